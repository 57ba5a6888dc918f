namespace Quillfen.Content;

/// <summary>Adds the parts of a screen that are not seen themselves: canvases, boxes and layouts.</summary>
static class Framing
{
    /// <summary>World units to a canvas unit. From the game's camera, a world canvas then matches the screen's scale.</summary>
    public const float WorldUnit = 0.037f;

    // The game camera's own pitch, so that a floating canvas is seen square on.
    private const float FacingPitch = 53;

    // Clear of the ground's own surface.
    private const float GroundLift = 0.06f;

    /// <summary>The top of a template that will be put on a canvas.</summary>
    public static SceneObject Box(string name, Spot spot) => new SceneObject(name).Add(new Element(spot)).Owner;

    extension(SceneObject parent)
    {
        public SceneObject AddScreen(string name, int order = 0) =>
            parent.AddChild(name).Add(new CameraCanvas { Order = order }).Owner;

        /// <summary>A canvas that floats in the world, tilted toward the camera.</summary>
        public SceneObject AddFloatingCanvas(Vector3 position, float width, float height, int order = 0) =>
            parent.AddWorldCanvas(new WorldCanvas(new(width, height)) { Order = order }, position, FacingPitch);

        /// <summary>A canvas that lies on the ground, to be read from the south.</summary>
        public SceneObject AddGroundCanvas(Vector3 position, float width, float height) =>
            parent.AddWorldCanvas(
                new WorldCanvas(new(width, height)) { OnGround = true },
                position + Vector3.UnitY * GroundLift,
                90
            );

        /// <summary>An empty element; without a spot it fills its parent.</summary>
        public SceneObject AddBox(string name, Spot? spot = null) => parent.Adopt(Box(name, spot ?? Spot.Fill()));

        /// <summary>Centres its items side by side.</summary>
        public SceneObject AddRow(Spot spot, float gap = 8) =>
            parent.AddBox("Row", spot).Add(new RowLayout { Gap = gap }).Owner;

        /// <summary>Stacks its items from its top.</summary>
        public SceneObject AddColumn(Spot spot, float gap = 8) =>
            parent.AddBox("Column", spot).Add(new ColumnLayout { Gap = gap, Gravity = new(0.5f, 1) }).Owner;

        public SceneObject AddGrid(Spot spot, int columns, float gap = 8) =>
            parent.AddBox("Grid", spot).Add(new CellLayout(columns) { Gap = gap }).Owner;

        private SceneObject AddWorldCanvas(WorldCanvas canvas, Vector3 position, float pitch)
        {
            var plane = parent.AddChild("Canvas", position);
            plane.LocalAngles = new Vector3(pitch, 0, 0);
            plane.LocalScale = new Vector3(WorldUnit);
            return plane.Add(canvas).Owner;
        }
    }
}
