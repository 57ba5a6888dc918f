/*
 * Measures harvested crystals against the floor's first-star threshold and shows the result as a
 * bar. Both OnUpdated and each late frame redraw it, so a change of floor shows without an event.
 */
namespace Quillfen;

/// <summary>A bar of the walls cleared on this floor, with a key at its end once there are enough.</summary>
sealed class UI_Harvested : Component
{
    internal required Picture _image;
    internal required SceneObject _ending;
    internal required SceneObject _rootKey;
    internal required SceneObject _key;

    private HarvestedCrystals _harvested = null!;
    private Dungeon _dungeon = null!;

    public void UpdateVisualization()
    {
        float share = Maths.Progress(0, _harvested.TotalCount, _harvested.HarvestedCount);
        // The bar measures progress to the threshold, not to the total: 30 of 100 harvested gives
        // a share of 0.3, which fills half the bar if the threshold is 0.6.
        _image.Fill = Maths.Progress(0, _dungeon.Floor.FirstStarPercentage, share);
        _rootKey.Position = _ending.Position;
        _key.Active = _image.Fill == 1;
    }

    protected override void OnCreate() =>
        (_harvested, _dungeon) = (MonoServices.Get<HarvestedCrystals>(), MonoServices.Get<Dungeon>());

    protected override void OnEnabled() => _harvested.OnUpdated += UpdateVisualization;

    protected override void OnLateFrame() => UpdateVisualization();

    protected override void OnDisabled() => _harvested.OnUpdated -= UpdateVisualization;
}
