/*
 * Gets crystals sold in a way that depends on where the hero is. Out of town it waits for a full
 * bag, then prefers the drone if its timer has run out, next a purchase from Shop, and last the
 * walk to the exchanger. In town it sells a bag that is full enough, and otherwise fetches the
 * storage's stock and sells that.
 */
using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Turns crystals into gold: the bag's, by drone or on foot, and then what the workers have stored.</summary>
sealed class Sell(Bot bot) : Errand(bot)
{
    /// <summary>The share of the bag that is worth a walk across town.</summary>
    private const float Worthwhile = 0.4f;

    public override Plan? Propose()
    {
        if (!Sight.One<Exchanger>().IsBuilt)
            return null;
        if (!Sight.InTown)
            return Sight.BagIsFull ? FromTheField() : null;
        if (Purse.All.Percentage >= Worthwhile)
            return AtTheExchanger();

        var storage = Sight.One<StorageBuilding>();
        var stock = storage.StorageState.Storage;
        // The smaller of the two capacities sets the bar: with room for 500 in the storage and 100
        // in the bag, a stock of 40 is enough.
        bool stocked =
            storage._detection.Owner.IsLive && stock.Current >= Worthwhile * Math.Min(stock.Maximum, Purse.All.Maximum);
        return stocked ? new("empty the storage", Collect(storage._detection)) : null;
    }

    public Plan AtTheExchanger() => new("sell at the exchanger", Exchange(Sight.One<Exchanger>()._detection));

    private Plan FromTheField() =>
        Sight.One<UI_Drone>() is { Timer: <= 0 } drone
            ? new("send the drone", Send(drone))
            : Bot.Errand<Shop>().Propose() ?? AtTheExchanger();

    private IEnumerable Exchange(PlayerDetection counter)
    {
        yield return Legs.Enter(counter, () => Purse.All.Crystals == 0);
        yield return Pause.Until(() => Purse.All.Crystals == 0, limit: 0.5f);
    }

    private IEnumerable Send(UI_Drone drone)
    {
        yield return Thumb.Tap(drone._openButton);
        yield return Thumb.Tap(drone._exchangeButton);
    }

    private IEnumerable Collect(PlayerDetection counter)
    {
        // A hero already inside the zone steps out first, so that the Enter below is a real entry.
        if (counter.Player is not null)
            yield return Legs.BackAwayFrom(counter.Owner.Position + Vector3.UnitZ, seconds: 0.6f);
        yield return Legs.Enter(counter);
        yield return AtTheExchanger().Steps;
    }
}
