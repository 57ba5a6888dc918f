namespace Quillfen;

/// <summary>Drifts a sprite along its up axis. Once it has sunk out of view it comes in again at the top.</summary>
sealed class ScrollingItems : Component
{
    internal required float speed;

    private float _low;
    private float _high;

    protected override void OnStart()
    {
        var camera = Camera.Main!;
        float depth = camera.ToScreen(Owner.Position).Z;
        float halfHeight = Owner.Require<SpriteView>().Bounds.Size.Y / 2;
        _low = camera.ToWorld(Vector2.Zero, depth).Y - halfHeight;
        _high = camera.ToWorld(Screen.Size, depth).Y + halfHeight;
    }

    protected override void OnFrame()
    {
        Owner.LocalPosition += Owner.Up * speed * Clock.Delta;
        if (Owner.Position.Y < _low)
            Owner.Position = Owner.Position with { Y = _high };
    }
}
