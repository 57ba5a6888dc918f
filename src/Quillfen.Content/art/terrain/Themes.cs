/*
 * Holds one shared instance of each theme and finds the one whose key a caller holds.
 */
namespace Quillfen.Content;

/// <summary>The five landscapes, in the order of the floors.</summary>
static class Themes
{
    public static readonly Theme Meadow = new MeadowTheme();
    public static readonly Theme Canyon = new CanyonTheme();
    public static readonly Theme Frost = new FrostTheme();
    public static readonly Theme Marsh = new MarshTheme();
    public static readonly Theme Ember = new EmberTheme();

    /// <summary>
    /// Static fields are set in written order, so this must stay below the five themes or it would
    /// hold nulls.
    /// </summary>
    private static readonly Theme[] All = [Meadow, Canyon, Frost, Marsh, Ember];

    /// <summary>
    /// A null or unknown key matches nothing and falls back to Meadow.
    /// </summary>
    public static Theme Of(MeshTheme? key) => Array.Find(All, theme => theme.Key == key) ?? Meadow;
}
