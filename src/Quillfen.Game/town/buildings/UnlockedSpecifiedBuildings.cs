namespace Quillfen;

/// <summary>Points at the hero's upgrade house for as long as that works.</summary>
sealed class UnlockedSpecifiedBuildings : MonoService
{
    public MultipleTabsUpgradeBuilding? PlayerUpgradeBuilding { get; set; }
}
