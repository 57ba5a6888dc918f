namespace Quillfen;

/// <summary>The way back to the floor before, by the stairs' own transition.</summary>
sealed class ExitDungeonGate : Component
{
    internal required PlayerDetection _detection;
    internal required GoToNextFloorGate _nextFloorGate;
    internal required UI_Button _button;
    internal required SceneObject _visuals;

    /// <summary>While this is set some other button leads back, and the gate does nothing at all.</summary>
    internal bool _transitionWithButton = true;

    private Dungeon _dungeons = null!;

    /// <summary>Never raised: the stairs' transition tells the game flow by itself.</summary>
    public static event Action? OnEntered
    {
        add { }
        remove { }
    }

    public void Entered() => _nextFloorGate.BeginTransition(forward: false);

    public void Check() => _visuals.Active = _dungeons.IsPreviousGonnaBeAvailable();

    protected override void OnCreate()
    {
        _dungeons = MonoServices.Get<Dungeon>();
        if (_transitionWithButton)
            return;
        Check();
        if (!_detection.Player.Exists())
            HideButton();
    }

    protected override void OnEnabled()
    {
        if (_transitionWithButton)
            return;
        _detection.OnEntered += ShowButton;
        _detection.OnClosed += HideButton;
        _button.OnPressed += Entered;
        _dungeons.OnIndexChanged += Check;
    }

    protected override void OnDisabled()
    {
        _detection.OnEntered -= ShowButton;
        _detection.OnClosed -= HideButton;
        _button.OnPressed -= Entered;
        _dungeons.OnIndexChanged -= Check;
    }

    private void ShowButton() => _button.Owner.Active = true;

    private void HideButton() => _button.Owner.Active = false;
}
