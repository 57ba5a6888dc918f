/*
 * Harvests, in the player's name, any ready harvestable that the tool's collider begins to
 * overlap, passing on the harvester from Initialize, and plays a sound for each harvest.
 */
namespace Quillfen;

/// <summary>The edge of the hero's harvesting tool.</summary>
sealed class HarvestHit : Component
{
    internal ITemplate<Audio>? _audio;

    private IHarvester? _harvester;

    public void Initialize(IHarvester harvester) => _harvester = harvester;

    protected override void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Get<IHarvestable>() is not { Harvestable: true } harvestable)
            return;
        harvestable.Harvest(_harvester, isPlayer: true);
        _audio.Play();
    }
}
