/*
 * Supplies the shared button shop with a health upgrade, and opts out of its purchase reports.
 */
namespace Quillfen;

/// <summary>Sells more health.</summary>
sealed class Hospital : ButtonShop<HospitalState>
{
    /// <summary>
    /// ButtonShop then never subscribes Report, and unsubscribing it on destruction does nothing.
    /// </summary>
    protected override bool ReportsPurchases => false;

    protected override HospitalState CreateWorkingState() =>
        new(_ui_upgrade, new HealthUpgrade("Hospital_Upgrade", _type, _settings), _constructionSettings);
}

sealed class HospitalState(UI_WorldButtonUpgrade button, HealthUpgrade upgrade, ConstructionSettings settings)
    : ButtonShopState(button, upgrade, settings);
