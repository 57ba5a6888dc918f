/*
 * Covers a pick-up's time on the ground. Drop places it and starts the wait that destroys it,
 * Throw lengthens that wait and leaves the flight to Throwable, and Pickup gives the effect and
 * destroys the object at once. The subclasses only choose which effect the hero gets.
 */
namespace Quillfen;

/// <summary>A power-up that lies on the ground for a while, waiting to be taken.</summary>
abstract class WorldEffect : Dropable
{
    internal ThrowableSettings _throwableSettings = default;

    private readonly WaitAndExecute _waitAndExecute;

    protected WorldEffect() => _waitAndExecute = new WaitAndExecute(this);

    public float DisappearAfter { get; set; } = 22;

    public override void Drop(SceneObject pivot) => Drop(pivot.Position.Flat());

    /// <summary>The origin stands for no place at all, and the pick-up is lost.</summary>
    public override void Drop(Vector3 position)
    {
        if (position.Unit() == Vector3.Zero)
        {
            Owner.Destroy();
            return;
        }
        _waitAndExecute.Begin(DisappearAfter, Owner.Destroy);
        Owner.Position = position;
    }

    public void Throw(Vector3 from, Vector3 to, float extendedTime)
    {
        // Raised before the throw, because Drop reads it when it starts the wait: 22 with 3 added
        // makes 25. Repeated throws add up.
        DisappearAfter += extendedTime;
        new Throwable(this, _throwableSettings).Throw(to, from);
    }

    public void Pickup()
    {
        // With no hero about, nothing is given, but the pick-up is still destroyed.
        if (MonoServices.Get<SpawnedPlayer>().Player is { } player)
            GiveTo(player);
        Owner.Destroy();
    }

    protected abstract void GiveTo(Player player);
}

sealed class GoldenBagWorldEffect : WorldEffect
{
    protected override void GiveTo(Player player) => player.GiveGoldenBagEffect();
}

sealed class GoldenSwordWorldEffect : WorldEffect
{
    protected override void GiveTo(Player player) => player.GiveGoldenSwordEffect();
}

sealed class MegaBombWorldEffect : WorldEffect
{
    protected override void GiveTo(Player player) => player.GiveMegaBombEffect(Owner.Position);
}
