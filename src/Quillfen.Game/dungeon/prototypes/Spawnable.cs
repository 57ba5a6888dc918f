namespace Quillfen;

/// <summary>A pooled thing that is sent on its way, and vanishes after a distance.</summary>
abstract class Spawnable : Poolable
{
    public abstract float DisappearanceDistance { get; }

    public abstract void Spawn(
        Vector3 position,
        Vector3 direction,
        float startingDistanceTravelled,
        Action? onUnavailable,
        IState? state
    );
}
