/*
 * Compares the bar's fill with the last one seen, and adds up frame time while they match.
 */
namespace Quillfen;

/// <summary>Times how long a quest's bar has stood still.</summary>
sealed class UI_QuestPulsation : Component
{
    private const float INACTIVE_DURATION = 15;

    internal required Picture _imageFill;

    private float _inactiveTimer;
    private float _fill;

    protected override void OnCreate() => _fill = _imageFill.Fill;

    protected override void OnLateFrame()
    {
        _inactiveTimer += Clock.Delta;
        // Starts over when the fill moves, or once the timer reaches 15.
        if (_inactiveTimer >= INACTIVE_DURATION || _fill != _imageFill.Fill)
            (_inactiveTimer, _fill) = (0, _imageFill.Fill);
    }
}
