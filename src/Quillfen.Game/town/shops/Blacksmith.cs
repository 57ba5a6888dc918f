/*
 * Supplies the shared button shop with a damage upgrade; ButtonShop and ButtonShopState do the
 * rest.
 */
namespace Quillfen;

/// <summary>Sells more damage.</summary>
sealed class Blacksmith : ButtonShop<BlacksmithState>
{
    internal required SceneObject _pivot;

    public SceneObject Pivot => _pivot;

    protected override BlacksmithState CreateWorkingState() =>
        new(_ui_upgrade, new DamageUpgrade("Blacksmith_Upgrade", _type, _settings), _constructionSettings);
}

/// <summary>
/// A type of its own, by which Shop.IsBuilt recognises the working state.
/// </summary>
sealed class BlacksmithState(UI_WorldButtonUpgrade button, DamageUpgrade upgrade, ConstructionSettings settings)
    : ButtonShopState(button, upgrade, settings);
