/*
 * Reads the bag afresh on every late frame, so it needs no subscription to changes.
 */
namespace Quillfen;

/// <summary>The bar that shows how full the hero's bag is.</summary>
sealed class UI_ResourceCapacity : Component
{
    internal required Label _text;
    internal required Picture _fillImage;
    internal required Gradient _gradient;
    internal required Color _moreCapacity;

    private PlayerResources _playerResources = null!;

    protected override void OnCreate() => _playerResources = MonoServices.Get<PlayerResources>();

    protected override void OnLateFrame()
    {
        var bag = _playerResources.Resources;
        float fill = bag.Percentage;
        // A full bag takes its own colour; otherwise the gradient is read at the same fraction
        // that fills the bar.
        _fillImage.Color = bag.GetHasReachedMaximum() ? _moreCapacity : _gradient.At(fill);
        _fillImage.Fill = fill;
        _text.Write($"{bag.Crystals}/{bag.Maximum}");
    }
}
