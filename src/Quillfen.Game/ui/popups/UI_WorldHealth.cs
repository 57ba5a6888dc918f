/*
 * Fills and tints a bar from an `IHealth` whenever that health reports a change, not every frame,
 * so `Initialize` must give it one first.
 */
namespace Quillfen;

/// <summary>A character's health bar, shown only while its owner is hurt but alive.</summary>
sealed class UI_WorldHealth : Component
{
    internal required SceneObject _visuals;
    internal required Picture _image;
    internal bool _shouldEvaluateColor;
    internal Gradient? _gradient;

    private IHealth? _health;

    public void Initialize(IHealth health)
    {
        // A second call moves the subscription, so the bar never listens to two healths at once.
        _health?.OnCurrentHealthUpdated -= Refresh;
        _health = health;
        health.OnCurrentHealthUpdated += Refresh;
        Refresh(health);
    }

    protected override void OnDestroyed() => _health?.OnCurrentHealthUpdated -= Refresh;

    private void Refresh(IHealth health)
    {
        _image.Fill = health.Percentage;
        if (_shouldEvaluateColor && _gradient is not null)
            _image.Color = _gradient.At(health.Percentage);
        _visuals.Active = health.Current > 0 && health.Current < health.Maximum;
    }
}
