namespace Quillfen;

/// <summary>Gathers offline earnings for their window, and picks the one that a bonus would multiply.</summary>
sealed class OfflineEarningsManager : MonoService
{
    private const float BonusMultiplier = 5;

    /// <summary>Never raised: time away earns nothing, so the window has no reason to open.</summary>
    public static event Action<OfflineEarningsManager>? OnBegin
    {
        add { }
        remove { }
    }

    public List<OfflineEarnings> Earnings { get; } = [];

    public OfflineEarnings? Bonus { get; private set; }

    public bool LaunchChecked { get; private set; }

    public void Add(OfflineEarnings earning)
    {
        if (earning.Earned <= 0)
            return;
        Earnings.Add(earning);
        Bonus = Earnings.Random();
    }

    public string GetTotalString() => AbbrevationUtility.AbbreviateNumber(BonusMultiplier * (Bonus?.Earned ?? 0));

    public void ReceiveWithoutBonus() => Earnings.ForEach(static earning => earning.Claim());

    public void ReceiveWithBonus()
    {
        foreach (var earning in Earnings)
        {
            if (earning == Bonus)
                earning.Claim5x();
            else
                earning.Claim();
        }
    }

    public void Launch() => LaunchChecked = true;

    public void Check() => _ = MonoServices.Get<OfflineTime>().TimeSpan;
}
