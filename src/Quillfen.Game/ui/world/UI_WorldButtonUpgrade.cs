/*
 * Shows the next level of one upgrade and sells it at a press. Initialize supplies the upgrade;
 * before that, drawing and pressing do nothing. Purchases do not redraw the panel themselves, as
 * the next late frame picks up the new level, cost and colour.
 */
namespace Quillfen;

/// <summary>Sells the next level of a small shop's one upgrade.</summary>
sealed class UI_WorldButtonUpgrade : WorldButton
{
    internal required Label _increaseText;
    internal required Label _costTextNormal;
    internal required Picture _costIcon;
    internal required Picture[] _levelImages;
    internal required string _name;
    internal required UI_UpgradeLevelSettings _off;
    internal required UI_UpgradeLevelSettings _on;

    private Upgrade? _upgrade;
    public Upgrade? Upgrade => _upgrade;

    public void Initialize(Upgrade upgrade)
    {
        _upgrade = upgrade;
        _costIcon.Sprite = upgrade.Type.Sprite;
        UpdateVisualization();
    }

    public void UpdateVisualization()
    {
        if (_upgrade is null)
            return;

        var next = _upgrade.GetSettings();
        _increaseText.Write($"+{next.Increase:G7} {_name}");
        _costTextNormal.Write(next.Cost);
        _costTextNormal.Color = _upgrade.CanUpgrade() ? Color.White : Color.Red;
        // Lights one image per level owned: at Index 2 with four images, the first two get _on and
        // the others _off.
        for (int i = 0; i < _levelImages.Length; i++)
            (i < _upgrade.Index ? _on : _off).Set(_levelImages[i]);
    }

    public override void Check()
    {
        // Needs a spawned player to hand to Purchase; without one, the press has no effect.
        if (_upgrade is not null && _upgrade.CanUpgrade() && MonoServices.Get<SpawnedPlayer>().Player is { } player)
            _upgrade.Purchase(player);
    }

    protected override void OnLateFrame()
    {
        // Skips the work while hidden; the panel catches up in the first late frame after it is
        // shown.
        if (_visuals.Active)
            UpdateVisualization();
    }
}
