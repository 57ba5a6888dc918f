/*
 * Turns a Coastline and a Theme into the shape of one side of a land. Along picks the parts by
 * kind: a cliff in each case, with a wood on top or a beach at its foot. Cliff and Beach trace
 * lines through the coastline's stations and fill the space between two lines with Band, while
 * plants and flotsam are set down by Planted. Variation is drawn from the line's seed, station and
 * a salt, and ends where sides meet get none.
 */
using static Quillfen.Content.Shapes;

namespace Quillfen.Content;

/// <summary>One side of a land, from the turf down to the sea, with whatever grows beyond the hero's reach.</summary>
static class Cliffs
{
    private const float BeachLevel = Ocean.Level + 0.42f;

    public static Shape Along(Coastline line, Theme theme) =>
        line.Kind switch
        {
            Coast.Wooded => Group(Cliff(line, theme), Wood(line, theme)),
            Coast.Beach => Group(Cliff(line, theme), Beach(line, theme)),
            _ => Cliff(line, theme),
        };

    private static Shape Cliff(Coastline line, Theme theme)
    {
        // The brink lies a hair lower than the ground, so that a neighbour's top covers it.
        var side = line.Line(_ => 0, _ => 0);
        var brink = line.Line(i => line.Brink(i) - 0.16f, _ => -0.02f);
        var shoulder = Ring(0.06f, -0.2f);
        var fringe = line.Line(i => line.Brink(i) + 0.06f, i => -0.58f + line.Rough(i, 1, 0.2f));
        // Lies 0.26 further in than the fringe, so the lip of turf overhangs the rock.
        var nook = Ring(-0.2f, -0.4f);
        var ledge = line.Line(
            i => line.Brink(i) - 0.08f + line.Rough(i, 2, 0.14f),
            i => -1.35f + line.Rough(i, 3, 0.2f)
        );
        // Uses the same salt, 3, as the ledge's height, so both rise and fall together and the
        // step stays exactly 0.17 below it.
        var step = line.Line(i => line.Brink(i) + 0.14f + line.Rough(i, 4, 0.1f), i => -1.52f + line.Rough(i, 3, 0.2f));
        return Group(
            Band(side, brink, theme.Ground),
            Band(brink, shoulder, theme.LightGround),
            Band(shoulder, fringe, theme.Lip),
            Band(nook, ledge, theme.UpperCliff).Mottled(0.1f, line.Seed),
            Band(ledge, step, theme.UpperCliff.Lighter(0.12f)),
            Band(step, Ring(0.22f, Ocean.Level - 0.1f), theme.LowerCliff).Mottled(0.1f, line.Seed + 1)
        );

        Vector3[] Ring(float beyond, float height) => line.Line(i => line.Brink(i) + beyond, _ => height);
    }

    private static Shape Wood(Coastline line, Theme theme)
    {
        // Trees take the two widest spots that are not side by side.
        int first = Enumerable.Range(3, 3).MaxBy(line.Brink);
        // The candidates run from three past the first tree up to station 9: for a first of 4 they
        // are 7, 8 and 9. At least two stations thus lie between the trees.
        int second = Enumerable.Range(first + 3, 7 - first).MaxBy(line.Brink);
        return Many(
            9,
            i =>
            {
                int station = i + 2;
                // Stations stay below 16, so lines with different seeds never share a number here.
                // The second tree's offset cancels its own station, so the two trees get
                // consecutive seeds: with a line seed of 2, a first of 4 and a second of 8, they
                // are 36 and 37.
                int seed = station + 16 * line.Seed;
                float width = line.Brink(station);
                if (station == first || station == second)
                    return Planted(
                        theme.Tree(seed + (station == first ? 0 : 1 + first - second)),
                        line,
                        station,
                        width - 0.9f
                    );
                return (station + line.Seed) % 2 == 0
                    ? Planted(theme.Shrub(seed / 2), line, station, MathF.Min(width / 2, 0.9f))
                    : Planted(theme.Sprig(seed), line, station, width - 0.6f);
            }
        );
    }

    private static Shape Beach(Coastline line, Theme theme)
    {
        var back = line.Line(_ => 0, _ => BeachLevel);
        var crest = line.Line(i => MathF.Max(line.Brink(i), line.Sand(i) - 0.6f), _ => BeachLevel - 0.05f);
        // Must keep the same 0.1 beyond Sand as Coastline.Shallows, where the foam begins, or a
        // gap opens between sand and water.
        var waterline = line.Line(i => line.Sand(i) + 0.1f, _ => Ocean.Level);
        return Group(
            Band(back, crest, theme.Beach),
            Band(crest, waterline, theme.Beach.Darker(0.08f)),
            Many(3, i => OnSand(theme.Flotsam(i + 3 * line.Seed), 3 + 3 * i)),
            OnSand(Scenery.Boulder(0.62f, theme.Rock, line.Seed), 5 + line.Seed % 2 * 3),
            Many(2, i => Planted(theme.Shrub(i + line.Seed).Scaled(0.72f), line, 3 + line.Seed % 2 + 5 * i, 0.5f))
        );

        // Sets things halfway between cliff and water. Planted leaves them at ground level, so
        // they are then lowered to the beach. The shrubs skip this and stand on the turf above.
        Shape OnSand(Shape shape, int station) =>
            Planted(shape, line, station, (line.Brink(station) + line.Sand(station)) / 2).At(0, BeachLevel, 0);
    }

    private static Shape Planted(Shape shape, Coastline line, int station, float reach) =>
        shape
            .Scaled(1 + line.Rough(station, 5, 0.13f))
            .Turned(yaw: line.Rough(station, 6, 180))
            .At(line.Point(station, reach));

    /// <summary>
    /// Both lines need the same number of points. Swapping inner and outer reverses the order of
    /// each face's corners, and with it the side it faces.
    /// </summary>
    private static Shape Band(Vector3[] inner, Vector3[] outer, Color color) =>
        Many(inner.Length - 1, i => Face(color, inner[i], outer[i], outer[i + 1], inner[i + 1]));
}
