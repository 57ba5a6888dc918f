namespace Quillfen.Engine;

/// <summary>A tinted picture in the world. It is centred on its object and spans that object's right and up.</summary>
public sealed class SpriteView : Renderer
{
    public required Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The width and height in its object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box that it takes up in the world.</summary>
    public Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Size / 2, 0)).Transformed(Owner.Matrix);

    internal override bool IsFlat => true;

    internal override void Draw(DrawList frame)
    {
        if (Sprite is null || !frame.View.Sees(Bounds))
            return;
        var (across, up) = (Owner.Matrix.X.AsVector3() * Size.X, Owner.Matrix.Y.AsVector3() * Size.Y);
        frame.QuadsFor(Material).Add(Sprite.Region, Owner.Position - (across + up) / 2, across, up, QuadColor(Color));
    }
}
