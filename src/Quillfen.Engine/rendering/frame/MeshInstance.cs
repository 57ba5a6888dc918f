namespace Quillfen.Engine;

/// <summary>One copy of a mesh. It carries its material along, so copies with different materials share a batch.</summary>
/// <param name="X">Dotted with a position whose w is 1, it gives the world's x; likewise the other two.</param>
/// <param name="Finish">Four packed bytes: glow, then whether it is unlit, opaque and additive.</param>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, uint Color, uint Coat, uint Finish)
{
    internal bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;

    internal static MeshInstance Of(in Matrix4x4 placement, Material material, Color color)
    {
        var columns = Matrix4x4.Transpose(placement);
        var finish = new Color(
            material.Glow,
            material.Shading == Shading.Unlit ? 1 : 0,
            material.Blending == Blending.Opaque ? 1 : 0,
            material.Blending == Blending.Additive ? 1 : 0
        );
        return new MeshInstance(columns.X, columns.Y, columns.Z, color.Pack(), material.Coat.Pack(), finish.Pack());
    }
}
