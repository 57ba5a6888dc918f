using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>Plays in the town of the shipped scene.</summary>
public abstract class ShippedTownTest : StageTest
{
    internal static Player Hero => MonoServices.Get<SpawnedPlayer>().Player!;

    internal static Room Town => MonoServices.Get<TownBuilder>().Town!;

    internal static T InTown<T>()
        where T : class => Town.Owner.FindBelow<T>(includeInactive: true)!;

    internal static void Give(ResourceType type, int amount) => Purse.Of(type).Add(amount);

    /// <summary>Leaves a save in which the opening and the tutorial are over and all these sites are paid for.</summary>
    protected static void SkipAhead(params string[] built)
    {
        Preferences.Write("BigBadBoss_Data", Json.Write(new BigBossData(true, true, true)));
        Preferences.Write("Tutorial_Monsters_Defeated", 1);
        Preferences.Write("Tutorial_Persistence_Data", 12);
        Preferences.Write("Storage_Building_Repaired", 1);
        Preferences.Write("Player_Upgrade_Building_Repaired", 1);
        foreach (string id in built)
            Preferences.Write($"{id}_Construction", Json.Write(new ConstructionData(Built: true, Spent: 0)));
    }

    protected static void SkipToFloor(int index) => Preferences.Write("Floors", Json.Write(new FloorsData(index)));

    /// <summary>Loads the scene, or loads it again as a restart would, and waits for the hero.</summary>
    protected void Start()
    {
        Stage.Load(GameScene.Build);
        PlayUntil(() => MonoServices.Get<SpawnedPlayer>().Player is not null);
        Frames(3);
    }

    protected void StandAt(Vector3 spot)
    {
        Hero.Owner.Position = spot;
        Play(0.1f);
    }

    /// <summary>Drags the joystick one way for a while.</summary>
    protected void Walk(Vector2 direction, float seconds)
    {
        var thumb = Stage.ScreenSize * new Vector2(0.5f, 0.6f);
        Stage.Input.Press(0, thumb);
        Frames();
        Stage.Input.Move(0, thumb + direction * 100);
        Play(seconds);
        Stage.Input.Release(0, thumb + direction * 100);
        Frames(2);
    }

    protected void Press(IScenePart button)
    {
        PlayUntil(() => HitTest.Reaches(button), limit: 3);
        Tap(HitTest.ScreenPointOf(button)!.Value);
        Play(0.2f);
    }
}
