using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Once the boss has fallen: the toll and the stairs, or at the very end the princess.</summary>
sealed class LeaveTheFloor(Bot bot) : Errand(bot)
{
    /// <summary>How long the boss's chest and its experience take to arrive.</summary>
    private const float Aftermath = 3;

    private int _lastFloorWon;

    public static ResourceAmountSettings Toll => Sight.One<Dungeon>().Floor.UnlockSettings;

    public static bool LacksToll =>
        !Sight.OnLastFloor && !Sight.Town.NextFloorGate!.Unlocked && Purse.Of(Toll.Type).Balance < Toll.Amount;

    /// <summary>Whether more than the boss keeps the bot here. It leaves the game with nothing undone.</summary>
    public static bool IsHeldUp =>
        Sight.OnLastFloor
            ? Sight.Quest is not null || Landmarks.Sites.Exists(site => !site.IsLand && !site.IsBuilt)
            : LacksToll;

    public override Plan? Propose()
    {
        if (!Sight.BossIsBeaten)
            return null;
        if (_lastFloorWon != Sight.Floor)
        {
            _lastFloorWon = Sight.Floor;
            return new("wait for the boss's chest", Pause.For(Aftermath));
        }
        if (IsHeldUp)
            return null;
        if (Sight.OnLastFloor)
            return Sight.One<Princess>() is { _detection.Owner.IsLive: true } princess
                ? new("greet the princess", Legs.Enter(princess._detection))
                : null;
        if (!Sight.Town.NextFloorGate!.Unlocked && Sight.One<UI_WorldButtonNextFloorUnlock>() is var toll)
            return new("pay the toll", Use(toll._detection, toll._button));
        return new("take the stairs", Climb(Sight.Town.NextFloorGate._detection));
    }

    private IEnumerable Climb(PlayerDetection threshold)
    {
        if (threshold.Player is not null)
            yield return Legs.BackAwayFrom(threshold.Owner.Position);
        yield return Legs.Enter(threshold);
    }
}
