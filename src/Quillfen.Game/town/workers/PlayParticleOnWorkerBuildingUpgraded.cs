namespace Quillfen;

/// <summary>Sparkles whenever the workers get an upgrade. It must come into play after their shop.</summary>
sealed class PlayParticleOnWorkerBuildingUpgraded : Component
{
    internal required WorkerUpgradeBuilding _building;

    private Emitter _particle = null!;

    public void Play() => _particle.Play();

    protected override void OnCreate() => _particle = Owner.Require<Emitter>();

    protected override void OnEnabled() => _building.BuildingState.OnUpgraded += Play;

    protected override void OnDisabled() => _building.BuildingState.OnUpgraded -= Play;
}
