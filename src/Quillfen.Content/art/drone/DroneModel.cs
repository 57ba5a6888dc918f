/*
 * Builds the drone from simple shapes, once as a still picture and, through Build, as a scene
 * object. Hull and Tray are joined in one cached mesh because they move together, while the blades
 * stay a mesh of their own so that each rotor can spin. Portrait leaves out the tray, hangs Parcel
 * there instead and sets still blades at the same Hub points.
 */
using static Quillfen.Content.Palette;
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>The delivery drone: four rotors, a pair of eyes, and a tray that hangs on ropes. The tray is at y = 0.</summary>
static class DroneModel
{
    private const float BodyHeight = 2.7f;
    private const float ArmReach = 1.25f;
    private const float HubHeight = BodyHeight + 0.5f;
    private const float RotorSpeed = 1500;

    /// <summary>
    /// The eyes are on +z, so a yaw of 192, a half turn and 12 degrees more, brings them round to
    /// the viewer. Nothing spins here, so the blades get fixed angles that differ: 0, 50, 100 and
    /// 150.
    /// </summary>
    public static readonly Sprite Portrait = Icon.Of(
        () => Group(Hull, Many(4, arm => Blades.Turned(yaw: 50 * arm).At(Hub(arm))), Parcel),
        new IconView(Yaw: 192, Pitch: 20, Size: 256, Outline: 0.025f)
    );

    private static Mesh Body => field ??= Group(Hull, Tray).ToMesh();

    private static Mesh Rotor => field ??= Blades.ToMesh();

    private static Shape Hull =>
        Group(
                Block(1.5f, 0.95f, 1.6f, Gold, 0.3f).Shaded(),
                Dome(0.52f, Red).Scaled(1, 0.6f, 1).At(0, 0.46f, -0.1f),
                Ball(0.14f, Lemon, 6).Glowing().At(0, 0.85f, -0.1f),
                Block(1.1f, 0.52f, 0.2f, Ink, 0.09f).At(0, 0.03f, 0.76f),
                Block(0.2f, 0.3f, 0.1f, BlueCrystal, 0.04f).Glowing().At(0.24f, 0.03f, 0.86f).Mirrored(),
                Group(
                        Beam(new(0.5f, 0, 0.5f), new(ArmReach, 0.1f, ArmReach), 0.22f, Iron),
                        Prism(0.27f, 0.55f, Red, 8, 0.08f).At(ArmReach, -0.12f, ArmReach)
                    )
                    .Around(4)
            )
            .At(0, BodyHeight, 0);

    private static Shape Blades => Group(Block(1.8f, 0.07f, 0.3f, White, 0.03f), Ball(0.14f, Iron, 6));

    /// <summary>
    /// The ropes lean inward and end at y = 2.3, which is 0.4 below the hull's origin, so they
    /// follow when BodyHeight changes.
    /// </summary>
    private static Shape Tray =>
        Group(
            Block(1.7f, 0.18f, 1.7f, Plank, 0.05f),
            Group(
                    Block(1.8f, 0.3f, 0.14f, Wood).At(0, 0.12f, 0.85f),
                    Beam(new(0.82f, 0.2f, 0.82f), new(0.4f, BodyHeight - 0.4f, 0.4f), 0.07f, Straw)
                )
                .Around(4)
        );

    /// <summary>Tucked close under the hull, so that the picture stays square.</summary>
    private static Shape Parcel =>
        Group(
                Box(1.3f, 0.6f, 1.1f, Plank, 0.06f).Shaded(),
                Crystal(0.26f, 0.7f, BlueCrystal).Turned(roll: -18).At(0.32f, 0.45f, 0.35f),
                Crystal(0.26f, 0.7f, PinkCrystal).Turned(roll: 18).At(-0.32f, 0.45f, 0.35f),
                Beam(new(0.62f, 0.5f, 0), new(0.4f, 1.4f, 0), 0.09f, Straw).Mirrored()
            )
            .At(0, BodyHeight - 1.8f, 0);

    public static SceneObject Build()
    {
        var model = new SceneObject("Model");
        model.AddPart("Body", Body);
        // Neighbouring rotors spin against each other, and diagonal pairs, 0 with 2 and 1 with 3,
        // spin alike. All four share one mesh.
        for (int arm = 0; arm < 4; arm++)
            new MovingPart(Rotor, Hub(arm), Spin: Vector3.UnitY * (arm % 2 == 0 ? RotorSpeed : -RotorSpeed)).AddTo(
                model
            );
        return model;
    }

    /// <summary>
    /// Goes round the corners in order: (+x, +z), (+x, -z), (-x, -z), (-x, +z). Build's alternating
    /// spin depends on no step crossing the diagonal.
    /// </summary>
    private static Vector3 Hub(int arm) =>
        new(arm < 2 ? ArmReach : -ArmReach, HubHeight, arm is 0 or 3 ? ArmReach : -ArmReach);
}
