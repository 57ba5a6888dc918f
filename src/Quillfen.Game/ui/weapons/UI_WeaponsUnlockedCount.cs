namespace Quillfen;

/// <summary>Counts the weapons found, and with them the next one to find.</summary>
sealed class UI_WeaponsUnlockedCount : Component
{
    internal required Label _text;

    protected override void OnEnabled()
    {
        var weapons = MonoServices.Get<Weapons>();
        _text.Write($"Found {Math.Min(weapons.UnlockedCount() + 1, weapons.TotalCount)}/{weapons.TotalCount}");
    }
}
