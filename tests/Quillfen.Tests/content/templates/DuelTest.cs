using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>The shipped hero and monsters on the town's avenue, which for once gives him no shelter.</summary>
public abstract class DuelTest : ShippedTownTest
{
    protected static readonly Vector3 North = Vector3.UnitZ;

    private protected static float Wounds => Hero.Health.Maximum - Hero.Health.Current;

    /// <summary>Leaves the hero facing north, with room before and behind him.</summary>
    protected void Enter(int floor = 0)
    {
        Preferences.Write("Floors", Json.Write(new FloorsData(floor)));
        SkipAhead();
        Start();
        StandAt(North * 5);
        MonoServices.Get<IsPlayerInTown>().SetInsideTown(false);
    }

    private protected static T Summon<T>(ITemplate<T> template, float ahead)
        where T : Component
    {
        var summoned = template.Build();
        summoned.Owner.Position = Hero.Owner.Position + North * ahead;
        return Scene.Add(summoned);
    }

    private protected static MonsterKind Kind(string name) =>
        (MonsterKind)typeof(Monsters).GetField(name)!.GetValue(null)!;

    private protected static Func<int> CountHits(IDamageableProvider target)
    {
        int hits = 0;
        target.Damageable.OnDamaged += () => hits++;
        return () => hits;
    }
}
