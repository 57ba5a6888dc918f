namespace Quillfen;

/// <summary>Names a place on the HUD for experience to fly to.</summary>
sealed class UI_ExperienceTarget : MonoService
{
    internal required Element _target;

    public Element Target => _target;
}
