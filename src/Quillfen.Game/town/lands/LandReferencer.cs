namespace Quillfen;

/// <summary>Leads from a ground collider to its land, three levels up.</summary>
sealed class LandReferencer : Component
{
    public Land? Land => Owner.Parent?.Parent?.Parent?.Get<Land>();
}
