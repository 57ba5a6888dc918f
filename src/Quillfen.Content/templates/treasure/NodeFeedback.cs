namespace Quillfen.Content;

/// <summary>Makes a node answer each blow, however much it takes, with a punch, a flash and flying chips.</summary>
sealed class NodeFeedback : Component
{
    internal required Harvestable _node;
    internal required NodeLook _look;
    internal required Animations _punch;
    internal required MeshView[] _stages;

    private const float FlashTime = 0.07f;

    private Material _usual = Material.Plain;
    private Routine? _flash;

    // A wall sinks, but its chips must still fly from above the ground.
    private Vector3 Middle => Owner.Position with { Y = _look.Middle };

    protected override void OnCreate()
    {
        _node.CrystalDamageable.OnDamaged += Flinch;
        _node.OnHarvested += () => _look.Shattered.Get().Play(Middle);
    }

    private void Flinch()
    {
        _look.Struck.Get().Play(Middle);
        _punch.Play();
        _flash?.Stop();
        _flash = Run(Co_Flash());
    }

    private IEnumerator<Wait> Co_Flash()
    {
        Swap(_stages[0].Material, Coats.Struck);
        yield return Wait.Seconds(FlashTime);
        Swap(Coats.Struck, _usual);
    }

    /// <summary>Leaves alone a node that was gilded, or lost its gilding, in mid-flash.</summary>
    private void Swap(Material from, Material to)
    {
        if (from == to || _stages[0].Material != from)
            return;
        _usual = from;
        foreach (var stage in _stages)
            stage.Material = to;
    }
}
