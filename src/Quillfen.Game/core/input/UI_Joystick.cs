/*
 * Draws the stick from the events that Joystick raises: a tap places base and knob under the
 * finger, a hold moves them, and a release hides the base. Joystick in turn reads Visible and the
 * distance limit from here. When the base moves, UpdateCenter passes its new centre on to the
 * movables.
 */
namespace Quillfen;

/// <summary>The stick on the screen. Its base follows the finger for a while, and then holds the knob on its rim.</summary>
sealed class UI_Joystick : MonoService
{
    private const float LeashInBaseWidths = 1.75f;

    internal required Element _main;
    internal required Element _middle;
    internal required PixelCanvas _canvas;

    private Joystick _joystick = null!;

    public bool Visible => _main.Owner.Active;

    private float BaseWidth => _main.GetWorldRect().Width;

    public float GetDistanceLimit() => LeashInBaseWidths * BaseWidth;

    protected override void Initialization()
    {
        _joystick = MonoServices.Get<Joystick>();
        _main.Owner.Active = false;
    }

    /// <summary>
    /// Needs the joystick that Initialization fetches, so that must have run first.
    /// </summary>
    protected override void OnEnabled()
    {
        _joystick.OnTapped += Tapped;
        _joystick.OnHolding += Holding;
        _joystick.OnReleased += Released;
    }

    protected override void OnDisabled()
    {
        _joystick.OnTapped -= Tapped;
        _joystick.OnHolding -= Holding;
        _joystick.OnReleased -= Released;
    }

    private void Tapped(Vector2 position)
    {
        _main.Owner.Active = true;
        _main.Owner.Position = OnCanvas(position);
        _middle.Owner.Position = OnCanvas(position);
    }

    private void Holding(Vector2 position) => _middle.Owner.Position = RecalculatePosition(OnCanvas(position));

    private void Released(Vector2 position) => _main.Owner.Active = false;

    private Vector3 OnCanvas(Vector2 position) => new(position, _canvas.Distance);

    private Vector3 RecalculatePosition(Vector3 finger)
    {
        float radius = BaseWidth / 2;
        var center = _main.Owner.Position;
        float distance = Vector3.Distance(finger, center);
        // Overlimit measures from the very first touch, not from the moving base, so the base
        // can't be dragged on without end.
        if (distance <= radius || _joystick.Overlimit())
            return center + (finger - center).Capped(radius);

        // Moves the base by just the excess: with a radius of 100 and the finger 130 away, it
        // shifts by 30.
        _main.Owner.Position += center.Direction(_middle.Owner.Position) * (distance - radius);
        _joystick.UpdateCenter(_main.Owner.Position.AsVector2());
        return finger;
    }
}
