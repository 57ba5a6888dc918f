using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>The shipped scene on any floor, with the opening and the tutorial behind it.</summary>
public abstract class ShippedFloorTest : ShippedTownTest
{
    public static TheoryData<int> EveryFloor => [0, 1, 2, 3, 4];

    private protected static List<Land> AllLands => MonoServices.Get<Tiles>().Lands;

    private protected static List<Room> Rooms => MonoServices.Get<DungeonBuilder>().Instantiated;

    private protected static Land? LandAt(Vector3 point) => AllLands.Find(land => Reach(land, point) <= Turf.Size / 2);

    /// <summary>How far a point is from a land's centre, along the axis on which it is further.</summary>
    private protected static float Reach(Land land, Vector3 point) =>
        MathF.Max(MathF.Abs(point.X - land.Pivot.Position.X), MathF.Abs(point.Z - land.Pivot.Position.Z));

    protected static bool IsOnBuiltLand(Vector3 point) => LandAt(point) is { IsConstructed: true };

    protected void Load(int floor)
    {
        Preferences.Write("Floors", Json.Write(new FloorsData(floor)));
        SkipAhead();
        Start();
        Play(1);
    }

    protected void BuildEveryLand()
    {
        AllLands.ForEach(land => land.ForceUnlock());
        Play(1);
    }

    /// <summary>Drags the joystick toward a point until the hero is there, or the time is up.</summary>
    protected void SteerToward(Vector3 target, float seconds = 5)
    {
        var thumb = Stage.ScreenSize * new Vector2(0.5f, 0.3f);
        Stage.Input.Press(0, thumb);
        for (float time = 0; time < seconds && WayLeft().Length() > 0.3f; time += FrameTime)
        {
            Stage.Input.Move(0, thumb + WayLeft().Unit() * 40);
            Frames();
        }
        Stage.Input.Release(0, thumb);
        Frames(2);

        Vector2 WayLeft() => new(target.X - Hero.Owner.Position.X, target.Z - Hero.Owner.Position.Z);
    }
}
