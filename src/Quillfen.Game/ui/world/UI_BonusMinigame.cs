namespace Quillfen;

/// <summary>The overlay of the bonus minigame.</summary>
sealed class UI_BonusMinigame : MonoService
{
    internal required SceneObject _visuals;

    public void Begin() => _visuals.Active = true;

    public void End() => _visuals.Active = false;
}
