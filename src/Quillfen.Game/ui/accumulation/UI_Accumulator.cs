/*
 * Takes one pooled display for each accumulation in Initialize, gives them all back in Clear, and
 * has the main camera tilt its object each frame.
 */
namespace Quillfen;

/// <summary>Floats over an accumulator, with a display for each thing that it gathers.</summary>
sealed class UI_Accumulator : Component
{
    internal required ITemplate<UI_CurrentAccumulation> _prefab;

    private readonly List<UI_CurrentAccumulation> _displays = [];

    public void Initialize(ResourceAccumulator accumulator)
    {
        // Displays are added to those already listed, so call Clear before showing another
        // accumulator.
        foreach (var accumulation in accumulator.Accumulations)
        {
            var display = _prefab.Get(Owner, reset: true, active: true);
            display.Owner.Require<Element>().ResetOffsets();
            display.Initialize(accumulation.TimerSettings.Rate, accumulation);
            _displays.Add(display);
        }
    }

    public void Clear() => _displays.ReturnAndClear();

    protected override void OnFrame() => Camera.Main?.Tilt(Owner);
}
