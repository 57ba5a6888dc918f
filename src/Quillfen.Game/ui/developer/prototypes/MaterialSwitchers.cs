namespace Quillfen;

/// <summary>Wears the first of its materials until it is told to wear the third.</summary>
// Written with an @: the all-lower-case name is the one that scenes know it by.
sealed class @tarvikchangematerial : Component
{
    internal required Material[] material;
    internal int x;

    private Renderer rend = null!;

    public void SetMaterial() => x = 2;

    protected override void OnStart()
    {
        x = 0;
        rend = Owner.Require<Renderer>();
        rend.Enabled = true;
        rend.Material = material[x];
    }

    protected override void OnFrame() => rend.Material = material[x];
}

/// <summary>The outline of a look that would follow a shop's upgrades. It changes nothing.</summary>
sealed class TarvoMegaGoodChangingTechnique : Component
{
    // With nothing changed there is never anything to report.
    public event Action? OnUpdated
    {
        add { }
        remove { }
    }

    public MultipleUpgradeBuilding? UpgradePath { get; init; }

    public void SetMaterial() { }
}
