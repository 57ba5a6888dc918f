/*
 * Follows one ad unit through the channel's news: loaded, shown, hidden and loaded again. The
 * constructor subscribes and asks for the first ad, and from then on Handle drives everything.
 * Subclasses decide when to call Display, and may extend Handle.
 */
namespace Quillfen;

/// <summary>Keeps one of the kit's ad units loaded, waiting twice as long after each failure.</summary>
abstract class MediationUnit : IDisposable
{
    private const int MostDoublings = 6;

    private readonly IAdChannel _channel;
    private readonly WaitAndExecute _retry;
    private int _retries;

    protected MediationUnit(Component host, IAdChannel channel, string unitID)
    {
        (_channel, _retry, UnitID) = (channel, new WaitAndExecute(host), unitID);
        if (Unproceed)
            return;
        channel.Reported += Handle;
        Load();
    }

    public event Action? OnShowed;
    public event Action? OnHidden;

    public string UnitID { get; }

    /// <summary>Without a unit there is nothing to ask the kit for.</summary>
    public bool Unproceed => UnitID.Length == 0;

    public bool Showing { get; private set; }

    protected bool IsLoaded => _channel.IsLoaded(UnitID);

    public void Dispose() => _channel.Reported -= Handle;

    protected void Display() => _channel.Show(UnitID);

    protected virtual void Handle(AdNews news)
    {
        switch (news)
        {
            case AdNews.Loaded:
                _retries = 0;
                break;
            case AdNews.LoadFailed:
                // The count goes up before it is used, so the waits run 2, 4, 8 seconds and so on,
                // and stay at 64 from the sixth failure in a row. A successful load starts them
                // over.
                _retry.Begin(MathF.Pow(2, Math.Min(MostDoublings, ++_retries)), Load);
                break;
            case AdNews.Displayed:
                // Set before the event, so listeners already see the ad as showing.
                Showing = true;
                OnShowed?.Invoke();
                break;
            case AdNews.DisplayFailed:
                Load();
                break;
            case AdNews.Hidden:
                Showing = false;
                Load();
                OnHidden?.Invoke();
                break;
        }
    }

    private void Load() => _channel.Load(UnitID);
}
