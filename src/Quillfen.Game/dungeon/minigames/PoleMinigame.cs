namespace Quillfen;

/// <param name="AmountToGet">What one step pays: at least the first number, and less than the second.</param>
readonly record struct PoleSettings((int Min, int Max) AmountToGet);

/// <summary>A pole that pays for every swipe in the right direction while the hero stands by it.</summary>
sealed class PoleMinigame : Component
{
    internal required PlayerDetection _detector;
    internal required SceneObject _visualization;
    internal float _rotationSpeed = 5;
    internal float _refreshTime = 20;
    internal required PoleSettings[] _settings;
    internal required ResourceType _type;

    private int _index;
    private bool _available;
    private float _timer;

    public static event Action<PoleMinigame>? OnStarted;
    public static event Action? OnEnded;

    public event Action? OnClaimed;

    public void SetAvailable(bool value)
    {
        if (!value)
            (_timer, Owner.LocalAngles) = (0, Vector3.Zero);
        _visualization.Active = _available = value;
    }

    public void Begin()
    {
        if (!_available)
            return;
        _index = 0;
        OnStarted?.Invoke(this);
    }

    public void End() => OnEnded?.Invoke();

    /// <summary>Pays one step and moves on to the next. The last step repeats.</summary>
    public void Claim()
    {
        var (min, max) = _settings[_index].AmountToGet;
        MonoServices.Get<PlayerResources>().Resources.Get(_type).Add(min + Dice.Index(max - min));
        _index = Math.Min(_index + 1, _settings.Length - 1);
        OnClaimed?.Invoke();
    }

    protected override void OnCreate() => SetAvailable(true);

    protected override void OnEnabled()
    {
        _detector.OnEntered += Begin;
        _detector.OnClosed += End;
    }

    protected override void OnFrame()
    {
        Owner.Rotation = Owner.Rotation.Approach(Quaternion.Identity, _rotationSpeed * Clock.Delta);
        if (!_available && (_timer += Clock.Delta) >= _refreshTime)
            SetAvailable(true);
    }

    protected override void OnDisabled()
    {
        _detector.OnEntered -= Begin;
        _detector.OnClosed -= End;
    }
}
