namespace Quillfen;

/// <summary>A structure that is bought at a site and stands on its own ground.</summary>
abstract class Constructable<TState> : RevealedBuilding<TState>
    where TState : class, IState
{
    internal required SceneObject _construction;
    internal required SceneObject _standPivot;

    public bool IsConstructed => IsBuilt;

    public void Teleport(Player player) => player.StandAt(_standPivot);

    protected override void ShowSite(bool shown)
    {
        ShowZone(shown);
        _construction.Active = shown;
    }
}
