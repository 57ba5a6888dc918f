/*
 * Polls the pointer each frame: a tap shows the mark and places it, holding moves it, and release
 * hides it.
 */
namespace Quillfen;

/// <summary>A mark that follows the finger while it is down.</summary>
sealed class UI_Cursor : Component
{
    internal required SceneObject _visuals;
    internal required Canvas _canvas;

    protected override void OnCreate() => _visuals.Active = false;

    protected override void OnFrame()
    {
        var pointer = Device.Pointer;
        if (pointer.Tapped)
        {
            _visuals.Active = true;
            Move();
        }
        else if (pointer.Holding)
        {
            Move();
        }
        else if (pointer.Released)
        {
            _visuals.Active = false;
        }
    }

    private void Move()
    {
        // With no point under the pointer the mark stays where it last was.
        if (_canvas.PointUnder(Mouse.Position) is { } point)
            Owner.Position = _canvas.Owner.ToWorld(new Vector3(point, 0));
    }
}
