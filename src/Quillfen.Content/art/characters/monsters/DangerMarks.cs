using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The red patches that show on the ground where an attack is about to land. Each is a unit across.</summary>
static class DangerMarks
{
    private static readonly Material Paint = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    public static Mesh Square => field ??= Tile(1, 1, Color.White, cut: 0.16f).ToMesh();

    public static Mesh Round => field ??= Disc(0.5f, Color.White, sides: 28).ToMesh();

    /// <returns>The hidden mark, and the brighter patch inside it that is to grow.</returns>
    public static (SceneObject Mark, SceneObject Filling) AddTo(
        SceneObject monster,
        Mesh shape,
        float width,
        float ahead = 0
    )
    {
        var mark = Patch(monster, new Vector3(0, 0.09f, ahead), alpha: 0.3f);
        (mark.LocalScale, mark.Active) = (new Vector3(width, 1, width), false);
        return (mark, Patch(mark, Vector3.UnitY * 0.02f, alpha: 0.5f));

        SceneObject Patch(SceneObject parent, Vector3 at, float alpha)
        {
            var patch = parent.AddPart("Danger", shape, at);
            (patch.Material, patch.BaseColor, patch.CastsShadow) = (
                Paint,
                Color.Hex(0xFF1744) with
                {
                    A = alpha,
                },
                false
            );
            return patch.Owner;
        }
    }
}
