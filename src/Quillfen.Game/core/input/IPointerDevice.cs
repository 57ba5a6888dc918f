namespace Quillfen;

/// <summary>The one finger, or mouse, that the game listens to. Positions are pixels from the bottom left.</summary>
interface IPointerDevice
{
    event Action<Direction>? OnSwipe;

    bool Tapped { get; }

    bool PointerVisible { get; }

    bool Holding { get; }

    bool Released { get; }

    Vector2 Position { get; }

    /// <summary>Looks for a swipe. Whoever wants swipes calls this once a frame.</summary>
    void Tick();
}
