namespace Quillfen;

/// <summary>A structure that is bought at a site and stands on its own ground.</summary>
abstract class Constructable<TState> : SiteBuilding<TState>
    where TState : class, IState
{
    internal required SceneObject _standPivot;

    public bool IsConstructed => IsBuilt;

    public void Teleport(Player player) => player.StandAt(_standPivot);
}
