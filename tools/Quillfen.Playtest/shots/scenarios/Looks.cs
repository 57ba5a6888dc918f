/*
 * Builds small test scenes out of plain shapes to show what the renderer does with them.
 * DayAndNight fills one set with islands, samples, flat sprites, a trail and an overlay, then
 * pictures it twice, by daylight and by a single lamp. Colors is a sheet of balls alike but for
 * their colour. The helpers only add to the set they are given, so a new sample belongs in one of
 * them.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Playtest;

/// <summary>Plain test cards for the renderer itself: light, shadow, water, coats and particles.</summary>
static class Looks
{
    private static readonly Material Water = new() { Shading = Shading.Water, Color = Palette.Sea };

    [Scenario]
    public static void DayAndNight(Studio studio)
    {
        var set = studio.LoadSet();
        AddIslands(set);
        AddSamples(set);
        AddFlatsAndOverlay(set);
        studio.Play(1.5f);
        studio.Shoot("looks-day");

        // Puts out the ambient light, the reflections and the set's own light. That light is
        // looked up before the lamp is added, so the search cannot find the lamp. No time is
        // played between the two pictures, so only the lighting differs.
        Lighting.Current.Ambient = Lighting.Current.Reflection = set.FindBelow<Light>()!.Intensity = 0;
        set.AddChild("Lamp").Add(new Light { Reach = 7 }).Owner.Angles = new Vector3(50, 20, 0);
        studio.Shoot("looks-night");
    }

    [Scenario]
    public static void Colors(Studio studio) =>
        studio.Sheet(
            "looks-colors",
            from color in (Color[])[Palette.White, Palette.Red, Palette.Gold, Palette.Blue]
            select Studio.Model("Ball", Ball(1, color).ToMesh())
        );

    private static void AddIslands(SceneObject set)
    {
        const float seaLevel = -2;
        // The box is 3 high and stands at -3, so its grass lies at 0, two units above the sea.
        var land = Box(12, 3, 12, Palette.Soil, bevel: 0.2f).Topped(Palette.Grass).At(0, -3, 0).ToMesh();
        // One side of the shore: nearness is 1 along the land's edge, 6 from the centre, and falls
        // to 0 at 8.5. Around(4) repeats it for the other sides.
        ShapeCorner[] side = [Corner(-6, 6, 1), Corner(-8.5f, 8.5f, 0), Corner(8.5f, 8.5f, 0), Corner(6, 6, 1)];
        var skirt = new Shape(side, [side.Length]).Around(4).ToMesh();
        set.AddPart("Sea", Tile(300, 300, Color.White).ToMesh(), new Vector3(0, seaLevel, 0)).Material = Water;
        // The centres are 12 apart, the width of a land, so the three join in an L. Where two
        // meet, the shore of one runs inside the other's soil and does not show.
        foreach (var spot in (Vector3[])[new(0, 0, 0), new(0, 0, 12), new(-12, 0, 12)])
        {
            set.AddPart("Land", land, spot);
            set.AddPart("Shore", skirt, spot with { Y = seaLevel }).Material = Water;
        }

        static ShapeCorner Corner(float x, float z, float nearness) => new(new Vector3(x, 0, z), Color.White, nearness);
    }

    private static void AddSamples(SceneObject set)
    {
        var house = Group(Box(4, 3, 4, Palette.Cream, 0.1f), Roof(5, 2, 5, Palette.Red).At(0, 3, 0)).ToMesh();
        var ball = Ball(1.2f, Palette.Purple).At(0, 1.2f, 0).ToMesh();
        var crystal = Crystal(0.7f, 3, Palette.BlueCrystal).Glowing(0.5f).ToMesh();
        set.AddPart("House", house, new Vector3(3, 0, 12));
        set.AddPart("Crystal", crystal, new Vector3(-3, 0, 3));
        // The scale of -1 turns the triangles' winding round, which shows whether the renderer
        // still draws the right faces. It uses the same mesh as the coated and the glass ball, so
        // any other difference comes from their materials.
        set.AddPart("Mirrored", ball, new Vector3(0, 0, 0)).Owner.LocalScale = new Vector3(-1, 1, 1);
        set.AddPart("Coated", ball, new Vector3(4, 0, 3)).Material = new Material { Coat = Palette.Gold };
        set.AddPart("Glass", ball, new Vector3(-3, 0, -3)).Material = new Material
        {
            Blending = Blending.Alpha,
            Color = Color.White with { A = 0.5f },
        };

        var sparks = set.AddChild("Sparks", new Vector3(3, 0, -3));
        sparks.Add(
            new Emitter
            {
                PlayOnEnable = true,
                Loop = true,
                Rate = 20,
                Shape = Spray.Cone(20),
                Speed = (6, 10),
                Gravity = 15,
                Size = 0.3f,
                Spin = 200,
                Color = Palette.Orange,
            }
        );
        sparks.Add(new EmitterView { Material = new Material { Blending = Blending.Additive } });
    }

    private static void AddFlatsAndOverlay(SceneObject set)
    {
        // Paints a disc with a soft edge one pixel wide: at 30 pixels from the centre the alpha is
        // 1, at 30.5 it is 0.5, and from 31 on it is 0.
        var dot = Sprite.Painted(
            64,
            64,
            at => Color.White with { A = Maths.Saturate(31 - Vector2.Distance(at, new(32))) }
        );
        set.AddChild("Sprite", new Vector3(-7, 2, 11))
            .Add(
                new SpriteView
                {
                    Sprite = dot,
                    Size = new(3),
                    Color = Palette.Pink,
                }
            );

        var blade = set.AddChild("Blade", new Vector3(-2, 1, 10)).Add(new Trail { Tip = new Vector3(0, 0, 3) });
        // A trail needs movement to leave anything behind, so the blade is kept turning.
        blade.Owner.Add(new Whirl());

        // Lies at -8, below both the land and the sea, so that it can only be seen if the overlay
        // material draws it over them.
        var prize = set.AddPart("Prize", Star(3, 1, Palette.Gold).ToMesh(), new Vector3(0, -8, -6));
        prize.Material = new Material { Overlay = true };
    }

    private sealed class Whirl : Component
    {
        /// <summary>
        /// Scaled by the frame's time, so the speed does not depend on the frame rate: the 1.5
        /// seconds before the day picture turn the blade by 1200 degrees.
        /// </summary>
        protected override void OnFrame() => Owner.LocalAngles += Vector3.UnitY * 800 * Clock.Delta;
    }
}
