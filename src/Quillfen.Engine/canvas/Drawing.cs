namespace Quillfen.Engine;

/// <summary>Something shown in its object's <see cref="Element"/> while it is enabled. An object can have several.</summary>
public abstract class Drawing : Component
{
    private protected Drawing() { }

    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(in Brush brush, Rect rect);
}
