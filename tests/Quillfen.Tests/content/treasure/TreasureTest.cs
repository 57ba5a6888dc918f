using Quillfen.Content;

namespace Quillfen.Tests;

/// <summary>The shipped scene, for a hero who is after its riches.</summary>
public abstract class TreasureTest : ShippedFloorTest
{
    /// <summary>The middle of the home land, with its clusters all round.</summary>
    protected static readonly Vector3 Home = new(0, 0, 24);

    protected static int Gold => Purse.Of(ResourceTypes.Gold).Balance;

    private protected static Harvest NearestNode =>
        Scene.FindAll<Harvest>().MinBy(node => Vector3.Distance(node.Owner.Position, Hero.Owner.Position))!;

    /// <summary>A floor with every land bought and no monster left.</summary>
    protected void LoadConquered(int floor)
    {
        Load(floor);
        BuildEveryLand();
        Play(1);
        Rooms[^1].Owner.AllBelow<MonsterBase>().ForEach(monster => monster.Owner.Destroy());
    }

    /// <summary>Walks up to something from the middle of its land.</summary>
    protected void Approach(IScenePart thing)
    {
        var (target, centre) = (thing.Owner.Position, LandAt(thing.Owner.Position)!.Pivot.Position);
        JumpTo(target + (centre - target).Flat().Unit() * 4.5f);
        SteerToward(target, seconds: 0.5f);
    }

    protected void JumpTo(Vector3 spot)
    {
        Hero.Owner.Position = spot.Flat();
        MonoServices.Get<DefaultCamera>().FixTeleportPosition();
        Play(0.1f);
    }

    /// <summary>Presses a button once it has popped up, and waits for its answer.</summary>
    protected void Take(IScenePart button)
    {
        Play(0.3f);
        Press(button);
        Play(0.2f);
    }

    private protected void MineOut(Harvest node)
    {
        Approach(node);
        PlayUntil(() => !node.Exists());
    }
}
