using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The red outline that shows on the ground where an attack is about to land, and the patch that fills it.</summary>
/// <param name="corners">Of a shape that is a unit across.</param>
sealed class DangerMark(Vector3[] corners)
{
    /// <summary>How much of the width is left inside the outline.</summary>
    private const float Inside = 0.92f;

    public static readonly DangerMark Square = new(Rounded(cornerRadius: 0.16f));
    public static readonly DangerMark Round = new(Rounded(cornerRadius: 0.5f));

    private static readonly Color Danger = Color.Hex(0xFF2A48);
    private static readonly Material Paint = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    private Mesh Patch => field ??= Face(Danger, corners).ToMesh();

    private Mesh Outline => field ??= Many(corners.Length, Edge).ToMesh();

    /// <returns>The hidden outline, and the patch in it that is to grow.</returns>
    public (SceneObject Mark, SceneObject Filling) AddTo(SceneObject monster, float width, float ahead = 0)
    {
        var mark = Lay(monster, Outline, new Vector3(0, 0.1f, ahead), alpha: 1);
        (mark.LocalScale, mark.Active) = (new Vector3(width, 1, width), false);
        return (mark, Lay(mark, Patch, Vector3.Zero, alpha: 0.6f));
    }

    private static SceneObject Lay(SceneObject parent, Mesh mesh, Vector3 at, float alpha)
    {
        var view = parent.AddPart("Danger", mesh, at);
        (view.Material, view.BaseColor, view.CastsShadow) = (Paint, Color.White with { A = alpha }, false);
        return view.Owner;
    }

    private static Vector3[] Rounded(float cornerRadius) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, 8)
            let onArc = Rotations.FromAngles(0, (step + 0.5f) * 90 / 8, 0).Turn(Vector3.UnitZ * cornerRadius)
            select Rotations.FromAngles(0, 90 * quarter, 0).Turn(new Vector3(1, 0, 1) * (0.5f - cornerRadius) + onArc),
        ];

    private Shape Edge(int index)
    {
        var (from, to) = (corners[index], corners[(index + 1) % corners.Length]);
        return Face(Danger, from, to, to * Inside, from * Inside);
    }
}
