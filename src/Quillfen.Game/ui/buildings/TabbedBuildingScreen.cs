/*
 * Wires a row of buttons to pages so that a press shows one page and hides the rest.
 * Initialization reads Tabs once and stores a handler with each button, and OnEnabled and
 * OnDisabled add and remove those handlers. A subclass gets more pages by overriding Tabs.
 */
namespace Quillfen;

/// <summary>A building screen of at least three pages, one shown at a time.</summary>
abstract class TabbedBuildingScreen : BuildingScreen
{
    internal required UI_Button _tab01Button;
    internal required UI_Button _tab02Button;
    internal required UI_Button _tab03Button;
    internal required SceneObject _tab01;
    internal required SceneObject _tab02;
    internal required SceneObject _tab03;
    internal required Color _color;

    private (UI_Button Button, SceneObject Page, Action Select)[] _tabs = [];

    public virtual (UI_Button Button, SceneObject Page)[] Tabs =>
        [(_tab01Button, _tab01), (_tab02Button, _tab02), (_tab03Button, _tab03)];

    /// <summary>Tabs count from 1. Any other number hides every page.</summary>
    public void SelectTab(int number)
    {
        for (int i = 0; i < _tabs.Length; i++)
        {
            var (button, page, _) = _tabs[i];
            // The index counts from 0 and the number from 1: SelectTab(2) shows _tabs[1].
            page.Active = i + 1 == number;
            if (page.Active)
                button.SetColorTo(_color);
            else
                button.SetColorDefault();
        }
    }

    protected override void Initialization()
    {
        base.Initialization();
        // Each handler is made once and kept, because a fresh lambda in OnDisabled would not match
        // the subscribed one and would leave it attached.
        _tabs = [.. Tabs.Select((tab, i) => (tab.Button, tab.Page, new Action(() => SelectTab(i + 1))))];
        SelectTab(1);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Relies on Initialization having filled the list; while it is empty, no button is wired.
        foreach (var (button, _, select) in _tabs)
            button.OnPressed += select;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        foreach (var (button, _, select) in _tabs)
            button.OnPressed -= select;
    }
}
