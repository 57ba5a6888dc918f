namespace Quillfen;

/// <summary>Reveals an object to whoever taps an invisible button often enough, quickly enough.</summary>
sealed class UI_DebugButtonEnabler : Component
{
    internal required SceneObject _object;
    internal float _window = 3;
    internal int _taps = 7;

    private float _timer;
    private int _clicks;

    public void Click()
    {
        if (++_clicks >= _taps)
            _object.Active = true;
    }

    // The window comes round by the clock; it does not wait for a first tap.
    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer >= _window)
            (_timer, _clicks) = (0, 0);
    }
}
