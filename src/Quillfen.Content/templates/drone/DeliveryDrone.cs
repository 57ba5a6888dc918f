/*
 * Builds the drone as two nested objects: the outer one holds the Drone component and the rotor
 * speaker, the inner model holds the tray and Hovering.
 */
namespace Quillfen.Content;

/// <summary>The drone that fetches the hero's crystals.</summary>
static class DeliveryDrone
{
    public static readonly Template<Drone> Template = new(Build);

    private static Drone Build()
    {
        var top = new SceneObject("Drone");
        var model = top.Adopt(DroneModel.Build());
        var drone = top.Add(
            new Drone
            {
                _inventory = model.AddChild("Tray", Vector3.UnitY * 0.4f).Adopt(Piles.Airborne(new Vector2(1.6f))),
                _verticalOffset = 4.5f,
                _movementSpeed = 14,
            }
        );
        // Hovering overwrites its own object's pose, so it sits on the model and the tray moves
        // along.
        model.Add(new Hovering { Drone = drone, Rotors = top.AddSpeaker(Sounds.Rotor) });
        return drone;
    }
}
