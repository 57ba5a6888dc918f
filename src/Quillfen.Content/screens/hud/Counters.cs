/*
 * Makes a counter row for each resource type, and the components that manage the column as a
 * whole. The rows are all built at the same top position and SlidingColumn spreads them, so the
 * order of ResourceTypes.All is the order down the screen. UI_SpecificResourceProvider gets the
 * same array of counters.
 */
namespace Quillfen.Content;

/// <summary>The hero's balances, one under another.</summary>
static class Counters
{
    private const float Height = 36;
    /// <summary>
    /// A row's 36 and a gap of 8: three shown rows lie at 0, -44 and -88.
    /// </summary>
    private const float Pitch = 44;
    private const float IconSize = 46;

    public static void Add(SceneObject canvas)
    {
        var column = canvas.AddBox("Counters", HudPlaces.Counters);
        UI_Resource[] counters = [.. ResourceTypes.All.Select(type => AddCounter(column, type))];
        column.Add(new UI_SpecificResourceProvider { _discludes = counters });
        column.Add(new SlidingColumn { Items = [.. counters.Select(c => c.Owner.Require<Element>())], Pitch = Pitch });
    }

    private static UI_Resource AddCounter(SceneObject column, ResourceType type)
    {
        var counter = column.AddBox(type.Name, Spot.TopBand(0, Height));
        // The pivot near the right end makes the punch grow the row from about where its icon is,
        // and not from its middle.
        var body = counter.AddBox("Body", Spot.Fill() with { Pivot = new(0.85f, 0.5f) });
        var pill = body.AddPill(Spot.Right(10, 0, 0, Height));

        // A label that knows no inline pictures leaves a gap for one, and the large icon stands there.
        var amount = body.AddBox("Amount", Spot.Fill(10, 0, 10, 0))
            .Add(
                new Label
                {
                    Size = TextStyle.Button.Size,
                    Outline = Palette.Ink,
                    Align = Align.Right,
                }
            );
        pill.Add(new SnugPill { Amount = amount });
        var icon = body.AddIcon(type.Sprite, Spot.Right(-4, 0, IconSize, IconSize));
        return counter.Add(
            new UI_Resource
            {
                _type = type,
                _icon = icon,
                _label = counter.Add(new UI_DefaultIntLabel { _text = amount }),
                _attraction = icon.Owner,
                _animations = body.AddPunch(1.12f).Automatic(),
            }
        );
    }
}
