namespace Quillfen;

/// <summary>Gives its object a unit square that lies on the ground.</summary>
sealed class Tarvikmesh : Component
{
    protected override void OnStart() =>
        Owner.Require<MeshView>().Mesh = new Mesh(
            [Corner(0, 0), Corner(0, 1), Corner(1, 0), Corner(1, 1)],
            [0, 1, 2, 1, 3, 2]
        );

    private static Vertex Corner(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, Color.White.Pack());
}
