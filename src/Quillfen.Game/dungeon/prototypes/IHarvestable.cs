namespace Quillfen;

/// <summary>Something that a harvesting tool can work on.</summary>
interface IHarvestable
{
    SceneObject Transform { get; }

    bool Harvestable { get; }

    void Harvest(IHarvester? harvester, bool isPlayer);
}

/// <summary>Whoever holds a harvesting tool.</summary>
interface IHarvester
{
    SceneObject Transform { get; }

    float TimeNotMoving { get; }

    /// <summary>Where the harvest is to be dropped.</summary>
    SceneObject Drop { get; }

    bool IsMoving { get; }

    bool Available { get; }

    void FixedTick();
}
