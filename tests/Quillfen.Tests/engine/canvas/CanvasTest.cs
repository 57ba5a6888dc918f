/*
 * Gives canvas tests a camera, a screen canvas and helpers to place elements and measure what is
 * drawn. The constructor sets up the view, InWorld and Box build the content, and Drawn with
 * Extent turns it into bounds to compare.
 */
namespace Quillfen.Tests;

/// <summary>A stage with a camera like the game's, and a canvas in front of it.</summary>
public abstract class CanvasTest : StageTest
{
    protected CanvasTest()
    {
        Hud = Place(new CameraCanvas());
        View = Place(new Camera(), new Vector3(0, 36, -27));
        View.Owner.LocalAngles = new Vector3(53, 0, 0);
    }

    protected Camera View { get; }

    protected CameraCanvas Hud { get; }

    protected static Element Box(IScenePart parent, Spot spot) => parent.Owner.AddChild("Box").Add(new Element(spot));

    /// <summary>
    /// Allows a distance of 0.1; null fails as well.
    /// </summary>
    protected static void AssertNear(float x, float y, Vector2? actual) =>
        Assert.True(actual is { } point && Vector2.Distance(new(x, y), point) < 0.1f, $"{actual} is not <{x}, {y}>.");

    protected static QuadVertex[] Drawn()
    {
        var quads = new QuadList();
        // The same list is passed three times, so all quads end up together.
        Canvases.Draw(quads, quads, quads);
        return quads.Vertices.ToArray();
    }

    /// <summary>
    /// Takes the smallest and largest X and Y separately. An empty array throws, so something must
    /// have been drawn.
    /// </summary>
    protected static (Vector2 Min, Vector2 Max) Extent(QuadVertex[] vertices)
    {
        var points = vertices.Select(vertex => vertex.Position.AsVector2()).ToList();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    protected static WorldCanvas InWorld(Vector3 position, bool onGround = false)
    {
        var canvas = Place(new WorldCanvas(new(100, 100)) { OnGround = onGround }, position);
        // Either flat on the ground or tilted by 53 degrees like the camera, and so parallel to
        // its picture.
        canvas.Owner.LocalAngles = new Vector3(onGround ? 90 : 53, 0, 0);
        // Makes the 100 units of the canvas 100 * 0.04 = 4 units in the world.
        canvas.Owner.LocalScale = new Vector3(0.04f);
        return canvas;
    }
}
