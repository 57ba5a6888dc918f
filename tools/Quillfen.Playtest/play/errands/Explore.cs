/*
 * Picks the first worthwhile thing on bought land, in the fixed order of the checks in Propose,
 * and returns a plan of steps for it. A full bag holds back all of it. Two records shape later
 * proposals: the places of emptied chests, and the last floor on which the pole was swung.
 */
using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Looks after what lies about on bought land: chests, cages, the waygate, the pole and fallen workers.</summary>
sealed class Explore(Bot bot) : Errand(bot)
{
    private const float Detour = 30;
    private const int SwipesAtThePole = 10;

    /// <summary>Chests come back at every load, and a player does not restart to rob them again.</summary>
    private readonly HashSet<(int Floor, Vector3 Place)> _emptied = [];
    /// <summary>
    /// Starts at 0, and floors count from 1, so the pole is open to a first visit on any floor.
    /// </summary>
    private int _lastFloorAtThePole;

    public override Plan? Propose()
    {
        if (Sight.BagIsFull)
            return null;
        if (
            Sight.Town.Waygate!.To is null
            && Sight.Around<Waygate>(GameLayers.Zones).Find(gate => !gate._town) is { } gate
        )
            return new("wake the waygate", Legs.Enter(gate._buttonDetection!));
        if (
            Sight
                .Around<Worker>(GameLayers.Zones, Detour)
                .Find(worker => worker.StateMachine.Current is WorkerDeathState) is
            { } fallen
        )
            return new("help a worker up", Revive(fallen));
        if (
            Sight.Around<Cage>(GameLayers.Zones, Detour).Find(cage => IsNew(cage.Owner.FindAbove<Harvest>()!)) is
            { } cage
        )
            return new("open a cage", Use(cage._detection, cage._button));
        if (Sight.Nodes().Find(IsWantedChest) is { } chest)
            return new("open a chest", Empty(chest));
        if (Sight.Around<GoldenChest>(GameLayers.Zones, Detour) is [var golden, ..])
            return new("take the golden chest", Take(golden));
        if (
            _lastFloorAtThePole != Sight.Floor
            && Sight.Around<PoleMinigame>(GameLayers.Zones, Detour) is [var pole, ..]
        )
            return new("swing on the pole", Swing(pole));
        return null;
    }

    /// <summary>
    /// A quest for chests overrides the memory, so places already emptied count again. Cages are
    /// judged by the chest they belong to.
    /// </summary>
    private bool IsNew(Harvest chest) =>
        Sight.Quest is OpenChestsQuest || !_emptied.Contains((Sight.Floor, chest.Owner.Position));

    private bool IsWantedChest(Harvest node) =>
        node._type == HarvestType.Chest
        && Sight.CanMine(node)
        && IsNew(node)
        && (Sight.DistanceTo(node) < Detour || Sight.Quest is OpenChestsQuest);

    /// <summary>
    /// The place is read first, because the chest may be gone after mining. One that still exists
    /// is not recorded and can be proposed again.
    /// </summary>
    private IEnumerable Empty(Harvest chest)
    {
        var place = chest.Owner.Position;
        yield return Bot.Errand<Mine>().Node(chest).Steps;
        if (!chest.Exists())
            _emptied.Add((Sight.Floor, place));
    }

    /// <summary>
    /// Enter stops at once if the zone already holds the hero, so the hero must step out before
    /// walking in can count.
    /// </summary>
    private IEnumerable Revive(Worker worker)
    {
        if (worker._detection.Player is not null)
            yield return Legs.BackAwayFrom(worker.Owner.Position, seconds: 0.6f);
        yield return Legs.Enter(worker._detection);
    }

    private IEnumerable Take(GoldenChest chest)
    {
        var panel = Scene.FindAll<UI_GoldenChest>().First(panel => panel._chest == chest);
        return Use(panel._detector, panel._visuals.FindBelow<UI_Button>(includeInactive: true)!);
    }

    private IEnumerable Swing(PoleMinigame pole)
    {
        var panel = Sight.One<UI_PoleMinigame>();
        yield return Visit(pole._detector, panel._visuals);
        for (int swipe = 0; swipe < SwipesAtThePole && panel._visuals.Active; swipe++)
        {
            // Noted only once the panel is showing, so a visit that fails to open it does not use
            // up the floor's turn.
            _lastFloorAtThePole = Sight.Floor;
            // Half the stroke, signed by the arrow. On a screen 1000 wide with the left arrow
            // active it is -250, so the swipe runs from 750 to 250.
            var stroke = new Vector2(Screen.Size.X / 4 * (panel._leftArrow.Active ? -1 : 1), 0);
            yield return Thumb.Swipe(Screen.Size / 2 - stroke, Screen.Size / 2 + stroke);
        }
    }
}
