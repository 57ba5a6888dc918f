namespace Quillfen;

/// <summary>A recurring offer to turn the world to gold. Its timers run only for somebody who ticks it.</summary>
sealed class SpecialRegularEvent : MonoService
{
    internal float _offerEvery = 7;
    internal float _goldDuration = 15;

    private readonly PreferencesBoolPersistence _persistence = new("Special_Regular_Event_Show", false);
    private bool _show;
    private float _timer;
    private float _duration;

    public event Action? OnOffered;

    public bool IsGold { get; private set; }

    public void TurnGold() => (_timer, IsGold) = (0, true);

    /// <summary>Lets the offers begin, for good.</summary>
    public void Show() => _persistence.Save(_show = true);

    public void Tick()
    {
        if (!_show || MonoServices.Get<WindowsManager>().Windows.Count > 0)
            return;
        if ((_duration -= Clock.Delta) <= 0)
        {
            OnOffered?.Invoke();
            _duration = _offerEvery;
        }
        if (IsGold && (_timer += Clock.Delta) >= _goldDuration)
            (_timer, IsGold) = (0, false);
    }

    protected override void Initialization() => _show = _persistence.Load();

    protected override void OnStart() => _duration = _offerEvery;
}
