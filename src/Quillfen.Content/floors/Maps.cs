/*
 * Holds the plan of each floor as a theme and a drawn map, from which lots are made and then
 * filled by Settlement. Letters are the values of LotKind, and a dot leaves the place without a
 * land. North is at the top: every map has one home land, in its bottom row, and one boss.
 */
namespace Quillfen.Content;

/// <summary>
/// The five floors. Saves know a land by its floor and its place, so moving one makes the player buy it again.
/// </summary>
static class Maps
{
    /// <summary>
    /// The order matters: the zero-based floor number also selects wall types, bosses and trophy
    /// names, and is part of spawn point ids. A digit after a letter must not exceed 4, because
    /// Spots has only four places for monsters and slices them by that count.
    /// </summary>
    public static readonly FloorPlan[] ByFloor =
    [
        new(
            Themes.Meadow,
            """
            .  B  .
            t4 c3 .
            .  w  .
            r3 c2 a2
            .  h  .
            """
        ),
        new(
            Themes.Canyon,
            """
            .  .  .  B  +
            .  .  o  c3 .
            .  .  .  w2 .
            a2 c2 w1 c2 t3
            r2 c2 .  p  .
            .  h  .  .  .
            """
        ),
        new(
            Themes.Frost,
            """
            .  +  B  +  .
            .  .  w2 .  .
            t3 c2 c3 c2 o
            .  w1 .  w1 .
            a2 c2 .  c2 k3
            g2 r2 c2 c1 p
            .  .  h  .  .
            """
        ),
        new(
            Themes.Marsh,
            """
            +  B  +  .  .  .  .
            .  w2 .  .  t3 .  .
            o  c3 c2 w1 c2 k2 .
            .  a2 .  .  w2 .  .
            .  .  .  r2 c2 c2 p
            .  t3 .  .  .  w1 .
            .  c2 a1 c2 c1 c2 r1
            .  .  .  h  .  .  .
            """
        ),
        new(
            Themes.Ember,
            """
            .  .  .  P  .  .  .
            .  .  +  B  +  .  .
            .  .  .  w3 .  .  .
            .  t3 c2 c3 o  .  .
            .  .  w2 .  .  .  .
            .  r2 c2 .  t3 .  .
            .  .  c2 w2 c2 a2 .
            .  .  .  .  w2 .  .
            t3 c2 .  p  c3 c2 k3
            .  w1 .  .  w1 .  .
            .  a1 c2 c2 c2 r2 .
            .  .  .  h  .  .  .
            """
        ),
    ];
}
