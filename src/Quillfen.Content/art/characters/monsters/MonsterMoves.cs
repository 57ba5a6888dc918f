/*
 * Hands out the repertoires, each built on first read and then kept, so monsters that move alike
 * share clips and animator layer. Strike and Roar give the shared timing into which the builders
 * put their own stances.
 */
using static Quillfen.Content.Choreography;

namespace Quillfen.Content;

/// <summary>The ways in which monsters move.</summary>
static partial class MonsterMoves
{
    /// <summary>
    /// Seconds into the strike at normal speed. Strike divides it by the length, so changing
    /// StrikeLength alone does not move the blow.
    /// </summary>
    private const float BlowLands = 0.75f;
    private const float StrikeLength = 1.05f;

    public static Repertoire Hopper => field ??= Hopping();

    public static Repertoire Brute => field ??= Clubbing();

    public static Repertoire Giant => field ??= Stomping();

    public static Repertoire Pincher => field ??= Scuttling();

    public static Repertoire Flier => field ??= Fluttering();

    public static Repertoire Scurrier => field ??= Scurrying();

    public static Repertoire Rooted => field ??= Swaying();

    public static Repertoire Winged => field ??= Soaring();

    /// <summary>A long wind-up that is held for the player to see, and then a very quick blow.</summary>
    private static Clip Strike(Stance ready, Stance wound, Stance lunging, Stance struck)
    {
        const float blow = BlowLands / StrikeLength;
        // Tips the hips 4 degrees further back, so the long hold creeps instead of freezing.
        var straining = wound with { Hips = wound.Hips + new Vector3(-4, 0, 0) };
        // Times are fractions and must rise. The blow is at 0.714, so straining falls at 0.554 and
        // lunging at 0.644; a blow at or below 0.48 would put straining before the wind-up.
        return Once(
            "Strike",
            StrikeLength,
            (0, ready),
            (0.32f, wound),
            (blow - 0.16f, straining),
            (blow - 0.07f, lunging),
            (blow, struck),
            (blow + 0.1f, struck),
            (1, ready)
        );
    }

    private static Clip Roar(Stance gathered, Stance roaring, float length = 1.4f)
    {
        // Six keys from 0.36 to 0.86 roll the hips 5 degrees to either side in turn. An eighth
        // would fall at 1.06, past the end.
        var shaken = Enumerable
            .Range(0, 6)
            .Select(i => (0.36f + 0.1f * i, roaring with { Hips = roaring.Hips with { Z = i % 2 == 0 ? 5 : -5 } }));
        return Once("Roar", length, [(0, gathered), (0.2f, gathered), .. shaken, (1, roaring)]);
    }
}
