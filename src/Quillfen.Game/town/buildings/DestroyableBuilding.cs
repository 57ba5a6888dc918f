namespace Quillfen;

/// <summary>Something that the town boss can knock down.</summary>
abstract class DestroyableBuilding : Component
{
    public virtual void DestroyBuilding() { }
}
