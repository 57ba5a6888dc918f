namespace Quillfen;

/// <summary>
/// One more place to hit a node. Each piece that a swing touches shakes, but the node is damaged once.
/// </summary>
sealed class CrystalDamageablePiece : Component, IDamageableProvider
{
    internal required Harvestable _harvestable;

    private Animations? _animations;

    public SceneObject transform => Owner;

    public IDamageable Damageable => _harvestable.Damageable;

    public void Animate() => _animations?.Play();

    protected override void OnCreate() => _animations = Owner.Get<Animations>();
}
