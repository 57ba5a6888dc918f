/*
 * Chooses each late frame between the active and the greyed-out look. A completed building always
 * shows as active, the quest check lets an unfinished one be offered, and otherwise it stays grey.
 * Offering goes through OfferSite, which queues the building once and keeps the site hidden until
 * the camera arrives.
 */
namespace Quillfen;

/// <summary>Where the weapons screen opens. It is greyed out until the first quest has been claimed.</summary>
sealed class WeaponBuilding : RevealedBuilding<WeaponBuildingState>
{
    internal required SceneObject _standPivot;
    internal required PlayerDetection _detection;
    internal required SceneObject _active;
    internal required SceneObject _inactive;

    private SingleQuests _quests = null!;

    public WeaponBuildingState BuildingState => WorkingState;

    public bool Weapon_Tutorial_Completed { get; set; }

    protected override string RepairedKey => "Weapon_Upgrade_Building_Repaired";

    public void Teleport(Player player) => player.StandAt(_standPivot);

    protected override void PreInitialization()
    {
        _quests = MonoServices.Get<SingleQuests>();
        // Registers itself whether or not it is built yet.
        MonoServices.Get<UnlockedBuildings>().WeaponQuest = this;
    }

    protected override WeaponBuildingState CreateWorkingState() => new(_detection, ConstructionState, this);

    protected override void OnLateFrame()
    {
        // Tested first, so a completed building stays shown whatever the quests say.
        if (StandsCompleted)
        {
            ShowSite(true);
            _constructed.Active = Repaired;
        }
        else if (_quests.IsBlacksmithQuest())
        {
            // Queued by the inherited Add, so the tour waits for the hero to enter the town,
            // unless one is already running.
            OfferSite();
        }
        else
        {
            // Keeps the zone hidden, which OfferSite later needs: it queues only a site that is
            // not showing.
            ShowSite(false);
        }
    }

    protected override void ShowSite(bool shown)
    {
        ShowZone(shown);
        // Exactly one of the two objects is switched on.
        _active.Active = shown;
        _inactive.Active = !shown;
    }
}
