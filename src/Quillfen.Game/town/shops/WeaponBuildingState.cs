/*
 * While this state runs, the weapon building counts as unlocked, provided it is repaired; ending
 * the state locks it and resets the construction, and Entered passes the event on with the state
 * as its argument.
 */
namespace Quillfen;

/// <summary>The weapon building at work.</summary>
sealed class WeaponBuildingState(
    PlayerDetection detection,
    ConstructionState constructionState,
    WeaponBuilding building
) : EntranceState(detection)
{
    private readonly UnlockedBuildings _buildings = MonoServices.Get<UnlockedBuildings>();

    public event Action<WeaponBuildingState>? OnEntered;

    public override void Begin(bool starting)
    {
        if (building.Repaired)
            _buildings.Unlock(BuildingType.Weapon);
    }

    public override void End()
    {
        _buildings.Lock(BuildingType.Weapon);
        constructionState.Reset();
    }

    protected override void Entered() => OnEntered?.Invoke(this);
}
