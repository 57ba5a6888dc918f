namespace Quillfen;

/// <summary>The fixed name under which a placed object keeps its saved values.</summary>
sealed class UniqueID : Component
{
    internal required string uniqueId;
}
