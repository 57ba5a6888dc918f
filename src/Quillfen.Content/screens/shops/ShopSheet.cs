namespace Quillfen.Content;

/// <summary>A building's panel. It keeps to the lower half of the screen, so that the building shows above it.</summary>
sealed class ShopSheet
{
    public static readonly Color SelectedTab = Tones.Offer;

    private const float Width = 512;
    private const float Rim = 78;
    private const float TabsHeight = 66;
    private const float ListHeight = 4 * (UpgradeRow.Height + RowGap) + RowGap;
    private const float RowGap = 6;

    private readonly SceneObject _page;
    private readonly SceneObject _list;
    private readonly int _tabCount;
    private int _tabsAdded;

    public ShopSheet(SceneObject scene, string title, Color accent, int tabs = 0)
    {
        Canvas = AddCanvas(scene, title);
        var dialog = AddDialog(Canvas, title, accent, Rim + ListHeight + (tabs > 0 ? TabsHeight : 0));
        (Visuals, Exit, _page, _tabCount) = (dialog.Owner, dialog.Close.Pressable(), dialog.Page, tabs);
        _list = _page.AddWell(Spot.BottomBand(0, ListHeight));
    }

    /// <summary>Always active: the screen's service goes here.</summary>
    public SceneObject Canvas { get; }

    public SceneObject Visuals { get; }

    public UI_Button Exit { get; }

    /// <summary>A canvas that makes way for a level-up.</summary>
    public static SceneObject AddCanvas(SceneObject scene, string name) =>
        scene.AddScreen(name, CanvasOrder.Screens).FadingInTheDark();

    /// <summary>The bare panel, for a screen that fills it in a way of its own.</summary>
    public static Dialog AddDialog(SceneObject parent, string title, Color accent, float height)
    {
        var dialog = parent.AddDialog(title, Spot.Bottom(0, 10, Width, height) with { Pivot = new(0.5f, 0) }, accent);
        dialog.Owner.PoppingIn().Active = false;
        return dialog;
    }

    /// <summary>A column with room for four rows. </summary>
    public SceneObject AddPage() => _list.AddColumn(Spot.Fill(RowGap), RowGap);

    /// <summary>Ends a short page with a line of advice.</summary>
    public static SceneObject AddTip(SceneObject page, string tip) =>
        page.AddLabel(
            tip,
            TextStyle.Body with
            {
                Size = 20,
                Color = Palette.Leather,
            },
            Spot.Sized(400, UpgradeRow.Height)
        ).Owner;

    public (UI_Button Button, SceneObject Page) AddTab(string caption)
    {
        float width = (Width - 40 + RowGap) / _tabCount;
        var face = _page.AddButtonFace(
            Tones.Idle,
            Spot.TopLeft(width * _tabsAdded++, 0, width - RowGap, TabsHeight - 8)
        );
        face.Top.AddLabel(caption, TextStyle.Button with { Size = 22 });
        return (face.Pressable(), AddPage());
    }

    /// <summary>A hand for the tutorial to switch on.</summary>
    public SceneObject AddHand(UI_Button button)
    {
        var pointer = Visuals.AddBox("Pointer", Spot.Sized(0, 0));
        pointer.Active = false;
        return pointer
            .Add(new ButtonPointer { _button = button.Owner, _hand = pointer.AddPointingHand(-6, -22) })
            .Owner;
    }
}
