/*
 * Supplies the shared button shop with a capacity upgrade, under the same name that
 * MultipleBuildingState gives its own, and leaves the button and the building's growth to the base
 * classes.
 */
namespace Quillfen;

/// <summary>Sells a bigger bag.</summary>
sealed class CapacityBuilding : ButtonShop<CapacityBuildingState>
{
    protected override CapacityBuildingState CreateWorkingState() =>
        new(_ui_upgrade, new CapacityUpgrade("Capacity_Upgrade", _type, _settings), _constructionSettings);
}

sealed class CapacityBuildingState(UI_WorldButtonUpgrade button, CapacityUpgrade upgrade, ConstructionSettings settings)
    : ButtonShopState(button, upgrade, settings);
