/*
 * Each late frame decides which of two hints the hero needs: the arrow to the land or the steering
 * hint. Both wait six seconds, but the arrow's timer runs from the start of this component, while
 * the steering hint follows the hero's own idle time. Building the land ends both.
 */
namespace Quillfen;

/// <summary>Leads a new player to the first land, and shows how to steer when the hero stands about.</summary>
sealed class GlimmerguardTutorial : Component
{
    private const float Patience = 6;

    internal required Land _land;

    private SpawnedPlayer _spawnedPlayer = null!;
    private UI_JoystickTutorial _joystickTutorial = null!;
    private float _landTimer;

    protected override void OnCreate()
    {
        _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
        _joystickTutorial = MonoServices.Get<UI_JoystickTutorial>();
    }

    protected override void OnFrame() => _landTimer += Clock.Delta;

    protected override void OnLateFrame()
    {
        if (_spawnedPlayer.Player is not { } hero)
            return;

        // Passing null clears the target, which hides the arrow.
        if (_land.IsConstructed)
            hero.Arrow.Show(null);
        else if (_landTimer >= Patience)
            hero.Arrow.Show(_land.Pivot);

        bool idling = hero.MovableByJoystick.TimeNotMoving >= Patience;
        if (idling && !_land.IsConstructed && hero.StateMachine.Current is MovableByJoystickState)
            _joystickTutorial.ForceShow();
        else
            _joystickTutorial.ForceHide();
    }
}
