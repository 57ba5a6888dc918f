/*
 * Each label looks its service up once, on creation, and then rewrites its text when enabled and
 * on every late frame, so it needs no change event.
 */
namespace Quillfen;

/// <summary>A label that keeps up with one service.</summary>
abstract class ServiceLabel<TService> : Component
    where TService : MonoService
{
    internal required Label _text;

    private TService _service = null!;

    protected override void OnCreate() => _service = MonoServices.Get<TService>();

    protected override void OnEnabled() => Show(_service);

    protected override void OnLateFrame() => Show(_service);

    protected abstract void Show(TService service);
}

sealed class UI_PuzzleTilesLeft : ServiceLabel<Tiles>
{
    /// <summary>
    /// `Current` counts the tiles still left, so 3 left of 10 reads "7/10 UNLOCKED".
    /// </summary>
    protected override void Show(Tiles tiles) =>
        _text.Write($"{tiles.Maximum - tiles.Current}/{tiles.Maximum} UNLOCKED");
}

sealed class UI_TilesLeft : ServiceLabel<Tiles>
{
    protected override void Show(Tiles tiles) => _text.Write($"<size=175%>{tiles.Current}\n</size>LEFT");
}

sealed class LevelCompletedLabel : ServiceLabel<Dungeon>
{
    /// <summary>
    /// The index starts from zero: index 0 reads "Level 1".
    /// </summary>
    protected override void Show(Dungeon dungeon) => _text.Write($"Level {dungeon.Index + 1} in this adventure!");
}
