/*
 * Runs two hints at once: the arrow follows the nearest target that exists and is active, and the
 * joystick hint shows until the hero has been far enough from the town's spawn point. Only the
 * targets decide when the step is done, so walking off does not finish it. End hides the joystick
 * hint because the targets may be gone before the hero has left the zone.
 */
namespace Quillfen;

/// <summary>Points at the nearest target until all are gone, and shows how to steer until the hero has walked off.</summary>
sealed class WaitUntilObjectsDisabledState(int transition, SceneObject?[] objects) : GuideStep(transition)
{
    private const float StartingZoneRadius = 2.5f;

    private readonly TownBuilder _townBuilder = MonoServices.Get<TownBuilder>();
    private readonly UI_JoystickTutorial _joystickTutorial = MonoServices.Get<UI_JoystickTutorial>();
    /// <summary>
    /// Once true it stays true for this state, so walking back to the spawn point does not bring
    /// the hint back.
    /// </summary>
    private bool _wentOutOfStartingZone;

    /// <summary>
    /// The point does not matter here, since any remaining target gives a result; an empty array
    /// counts as done.
    /// </summary>
    protected override bool IsDone => NearestTo(Vector3.Zero) is null;

    public override void End()
    {
        _joystickTutorial.ForceHide();
        base.End();
    }

    protected override void Guide()
    {
        if (Hero is not { Owner.Position: var position })
            return;
        PointAt(NearestTo(position));

        if (_wentOutOfStartingZone || _townBuilder.Town?.GetPlayerSpawn() is not { } start)
            return;
        _wentOutOfStartingZone = (position - start.Position).Flat().Length() >= StartingZoneRadius;
        if (_wentOutOfStartingZone)
            _joystickTutorial.ForceHide();
        else
            _joystickTutorial.ForceShow();
    }

    private SceneObject? NearestTo(Vector3 point)
    {
        SceneObject? nearest = null;
        foreach (var target in objects)
        {
            if (!target.Exists() || !target.Active)
                continue;
            // The comparison is strict, so of two targets at the same distance the earlier one in
            // the array is kept.
            if (nearest is null || Vector3.Distance(point, target.Position) < Vector3.Distance(point, nearest.Position))
                nearest = target;
        }
        return nearest;
    }
}
