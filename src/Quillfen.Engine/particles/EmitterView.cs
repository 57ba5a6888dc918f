namespace Quillfen.Engine;

/// <summary>Draws the particles of the emitter on its object: as tumbling meshes, or else as its material's sprite.</summary>
public sealed class EmitterView : Renderer
{
    private Emitter? _emitter;

    public Mesh? Mesh { get; set; }

    /// <summary>No sprite is drawn taller than this share of the screen's height, however near it comes.</summary>
    public float LargestSize { get; set; } = 0.5f;

    /// <summary>Sprites lie on the ground plane, as rings and scorch marks do, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    public bool CastsShadow { get; init; }

    internal override bool IsFlat => Mesh is null && !Emitter.Motes.IsEmpty;

    private Emitter Emitter => _emitter ??= Owner.Require<Emitter>();

    internal override void Draw(DrawList frame)
    {
        var emitter = Emitter;
        foreach (ref readonly var mote in emitter.Motes)
        {
            var position = emitter.Local ? Owner.ToWorld(mote.Position) : mote.Position;
            float size = mote.Size * (emitter.SizeOverLife?.At(mote.Progress) ?? 1);
            size *= emitter.Local ? Owner.WorldScale.Y : 1;
            var color = mote.Color * (emitter.ColorOverLife?.At(mote.Progress) ?? Color.White);
            float radians = mote.Angle * Maths.ToRadians;
            if (Mesh is null)
            {
                DrawSprite(frame, position, size, radians, color);
                continue;
            }

            var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(mote.Axis, radians);
            frame.Add(Mesh, placement with { Translation = position }, Material, color * Tint, CastsShadow);
        }
    }

    private void DrawSprite(DrawList frame, Vector3 position, float size, float radians, Color color)
    {
        var view = frame.View;
        if (!view.Sees(Bounds.Around(position, new Vector3(size))))
            return;

        var sprite = Material.Sprite ?? Sprite.White;
        var (right, up) = LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        float height = MathF.Min(size, LargestSize * 2 * view.Slope.Y * view.DepthOf(position));
        var (sin, cos) = MathF.SinCos(radians);
        var across = (right * cos + up * sin) * (height * sprite.Width / sprite.Height);
        var along = (up * cos - right * sin) * height;
        frame.QuadsFor(Material).Add(sprite.Region, position - (across + along) / 2, across, along, QuadColor(color));
    }
}
