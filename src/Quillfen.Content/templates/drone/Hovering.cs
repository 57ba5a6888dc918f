/*
 * Each late frame poses the model on its own, apart from the Drone's object above it, and restarts
 * the rotor sound when a flight begins.
 */
namespace Quillfen.Content;

/// <summary>Softens a drone's straight lines: its model drops from the sky, bobs, and leans into its turns.</summary>
sealed class Hovering : Component
{
    private const float DropHeight = 6;
    private const float DropRate = 9;
    private const float BobHeight = 0.2f;
    private const float BobRate = 4;
    private const float Lean = 14;
    private const float DegreesPerSecond = 320;

    private static readonly Quaternion TowardCamera = Rotations.FromAngles(-Lean, 180, 0);

    private Quaternion _rotation = TowardCamera;
    private float _time;
    private bool _flying;

    public required Drone Drone { get; init; }

    public required Speaker Rotors { get; init; }

    protected override void OnStart() => Rotors.Play();

    protected override void OnLateFrame()
    {
        // _flying still holds the last frame's state here, so the sound restarts once per flight.
        if (Drone.Began && !_flying)
            Rotors.Play();
        _flying = Drone.Began;
        _time += Clock.Delta;

        var aim = _flying ? Rotations.FromAngles(Lean, Drone.Owner.LocalAngles.Y, 0) : TowardCamera;
        // Setting the world rotation from a remembered one hides the parent's sudden turns.
        Owner.Rotation = _rotation = _rotation.Approach(aim, DegreesPerSecond * Clock.Delta);
        // The drop shrinks from 6 to about 0.63 after 0.25 s, leaving the bob.
        Owner.LocalPosition =
            Vector3.UnitY * (DropHeight * MathF.Exp(-DropRate * _time) + BobHeight * MathF.Sin(BobRate * _time));
    }
}
