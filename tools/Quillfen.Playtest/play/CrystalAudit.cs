namespace Quillfen.Playtest;

/// <summary>Keeps books of its own on the crystals, from a fresh save and across restarts: none may be lost or made up.</summary>
sealed class CrystalAudit : IDisposable
{
    public CrystalAudit()
    {
        Resources.OnStaticGained += Credit;
        ExchangerState.OnExchangedJustNumber += Exchange;
    }

    public long Credited { get; private set; }

    public long Exchanged { get; private set; }

    /// <summary>The exchanger's repair is all that is priced in crystals.</summary>
    public static long Paid => Sight.One<Exchanger>().Created.Spent;

    public static long Carried => Purse.All.Crystals;

    public bool Balances => Credited == Carried + Exchanged + Paid;

    public override string ToString() => $"{Credited} credited, {Carried} carried, {Exchanged} exchanged, {Paid} paid";

    public void Dispose()
    {
        Resources.OnStaticGained -= Credit;
        ExchangerState.OnExchangedJustNumber -= Exchange;
    }

    private void Credit(IResource resource, int amount, Vector3 place)
    {
        if (Sight.IsCrystal(resource.Get()))
            Credited += amount;
    }

    private void Exchange(int amount) => Exchanged += amount;
}
