namespace Quillfen;

/// <summary>Something that the joystick steers. It gets raw screen points, and works out its own direction.</summary>
interface IMovableByJoystick
{
    void OnTapped(Vector2 tappedPosition);

    /// <summary>The joystick's centre has moved, though the touch is the same.</summary>
    void OnOnlyTapped(Vector2 tappedPosition);

    void OnHolding(Vector2 holdingPosition);

    void OnReleased(Vector2 releasedPosition);

    /// <summary>Its work in a physics step. Its owner calls this, not the joystick.</summary>
    void TickFixedUpdate();
}
