namespace Quillfen;

/// <summary>The sign at the stairs, with a circle for each floor that turns green once it is done.</summary>
sealed class UI_WorldProgressPopup : ZonePanel
{
    private const float PopDelay = 1;

    internal required SceneObject _ftueVisuals;
    internal required SceneObject _nonFtueVisuals;
    internal required Picture[] _circles;

    private readonly WaitAndExecute _waitAndExecute;

    public UI_WorldProgressPopup() => _waitAndExecute = new WaitAndExecute(this);

    private static int Floor => MonoServices.Get<Dungeon>().Index;

    public void Open()
    {
        Look(firstFloor: Floor <= 0);
        if (Floor > 0)
            Paint(Floor);
    }

    public void Close() => _visuals.Active = _ftueVisuals.Active = _nonFtueVisuals.Active = false;

    /// <summary>Shows the circles, and a moment later counts this floor as done.</summary>
    public void Begin()
    {
        Look(firstFloor: false);
        _waitAndExecute.Begin(PopDelay, Pop);
    }

    public void Pop() => Paint(Floor + 1);

    protected override void Show(bool shown)
    {
        if (shown)
            Open();
        else
            Close();
    }

    private void Look(bool firstFloor) =>
        (_visuals.Active, _ftueVisuals.Active, _nonFtueVisuals.Active) = (true, firstFloor, !firstFloor);

    private void Paint(int floorsDone)
    {
        for (int i = 0; i < _circles.Length; i++)
            _circles[i].Color = i < floorsDone ? Color.Green : Color.White;
    }
}
