namespace Quillfen.Content;

/// <summary>A wheel that turns or a flag that sways about its own origin.</summary>
/// <param name="Spin">Degrees a second about each axis.</param>
/// <param name="Sway">Degrees to either side about each axis.</param>
sealed record MovingPart(Mesh Mesh, Vector3 Position, Vector3 Spin = default, Vector3 Sway = default)
{
    public static MovingPart Wheel(Shape wheel, Vector3 hub, float degreesPerSecond) =>
        new(wheel.ToMesh(), hub, Spin: Vector3.UnitZ * degreesPerSecond);

    public static MovingPart Flag(Mesh cloth, Vector3 mastTop) => new(cloth, mastTop, Sway: new(0, 24, 4));

    public void AddTo(SceneObject parent)
    {
        var view = parent.AddPart("Moving part", Mesh, Position);
        view.CastsShadow = false;
        view.Owner.Add(new Motion(this));
    }

    private sealed class Motion(MovingPart part) : Component
    {
        private const float SwaysPerSecond = 0.45f;

        // Each starts at a time of its own, or all the flags in town would wave as one.
        private float _time = part.Position.X;

        protected override void OnFrame()
        {
            _time += Clock.Delta;
            Owner.LocalAngles = part.Spin * _time + part.Sway * MathF.Sin(MathF.Tau * SwaysPerSecond * _time);
        }
    }
}
