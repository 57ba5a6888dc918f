namespace Quillfen;

/// <summary>A revealed building whose site is one object, which comes and goes with the paying zone.</summary>
abstract class SiteBuilding<TState> : RevealedBuilding<TState>
    where TState : class, IState
{
    internal required SceneObject _construction;

    protected override void ShowSite(bool shown)
    {
        ShowZone(shown);
        _construction.Active = shown;
    }
}
