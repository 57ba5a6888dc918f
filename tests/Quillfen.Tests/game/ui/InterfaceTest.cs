/*
 * Supplies bare scene objects, components and templates to the interface tests that inherit it.
 * Most helpers put one component into the scene through Place and hand it back, while Recipe wraps
 * a function that builds a fresh object each time it runs. Drag, MoveFinger and Lift steer finger
 * 0 of the stage's input and run frames after each step, so that the scene has reacted when they
 * return. Gold serves both as a purse currency and as the purchase type of the weapons.
 */
namespace Quillfen.Tests;

/// <summary>The small pieces that tests of the interface are put together from.</summary>
public abstract class InterfaceTest : StageTest
{
    private protected static readonly PercentageAnimationStructSettings HalfSecond = new(0.5f, Curve.Linear);
    private protected static readonly ResourceType Gold = new() { _name = "Gold", _upgradeIconText = "(g)" };
    private protected static readonly ResourceType Crystal = new() { _name = "Crystal", _upgradeIconText = "(c)" };

    private protected static SceneObject Thing() => Scene.Add(new SceneObject("Thing"));

    private protected static Label Label() => Place(new Label());

    private protected static Picture Picture() => Place(new Picture());

    private protected static UI_Button Button() => Place(new UI_Button());

    private protected static Animations Tween() => Animations.Scale(Thing(), 0, 1, HalfSecond);

    /// <summary>
    /// The new object is handed to the function before the component exists, so a recipe can add
    /// sibling components first and refer to them, as Beep does with its speaker.
    /// </summary>
    private protected static Template<T> Recipe<T>(Func<SceneObject, T> make)
        where T : Component =>
        new(() =>
        {
            var top = new SceneObject(typeof(T).Name);
            return top.Add(make(top));
        });

    private protected static Template<Audio> Beep(bool loop = false) =>
        Recipe(top =>
        {
            // The play and stop components both get this one speaker as their source, so a stop
            // acts on what a play started.
            var speaker = top.Add(new Speaker { Sound = new Sound(1, _ => { }), Loop = loop });
            top.Add(new AudioVolume());
            return new Audio
            {
                _play = top.Add(new InstantAudioPlay { _source = speaker }),
                _stop = top.Add(new InstantAudioStop { _source = speaker }),
            };
        });

    private protected static void AddBalances() => AddPurse(Gold, Crystal);

    private protected static DefaultCamera AddCamera()
    {
        var camera = Place(new Camera());
        // The same framing, offset 10, goes into each of the camera's settings, so a test can't
        // tell the camera's states apart by it.
        var framing = new CameraFollowSettings { _verticalOffset = 10 };
        return camera.Owner.Add(
            new DefaultCamera
            {
                _camera = camera,
                _playerSettings = framing,
                _upgradeSettings = framing,
                _questSettings = framing,
                _buildingSettings = framing,
                _workerUpgradeSettings = framing,
                _newBuildingSettings = framing,
                _newBuildingReturnSettings = framing,
                _upgradeBuildingButton = framing,
                _levelUpSettings = framing,
            }
        );
    }

    /// <summary>A joystick whose base is 100 pixels wide.</summary>
    private protected static Joystick AddJoystick()
    {
        var top = new SceneObject("Joystick");
        var canvas = top.Add(new PixelCanvas());
        var main = top.AddChild("Base").Add(new Element(Spot.Sized(100, 100)));
        var knob = main.Owner.AddChild("Knob").Add(new Element(Spot.Sized(40, 40)));
        var stick = top.Add(
            new UI_Joystick
            {
                _canvas = canvas,
                _main = main,
                _middle = knob,
            }
        );
        // The tree enters the scene last, with base, knob and stick already wired to each other.
        return Scene.Add(top.Add(new Joystick { _joystick = stick }));
    }

    /// <summary>A button in the middle of the screen.</summary>
    private protected static UI_Button ButtonOnScreen()
    {
        var face = Place(new PixelCanvas()).Owner.AddChild("Button");
        face.Add(new Element(Spot.Sized(100, 100)));
        return face.Add(new UI_Button());
    }

    /// <summary>
    /// A count of 3 gives Blade0, Blade1 and Blade2, in that order; tests pick them by index.
    /// </summary>
    private protected static Weapons AddWeapons(int count) =>
        Place(new Weapons { _attacks = [.. Enumerable.Range(0, count).Select(Blade)] });

    /// <summary>Puts a finger down on the first point and takes it through the rest, a frame for each.</summary>
    protected void Drag(params Vector2[] points)
    {
        // At least one point is needed, as an empty list fails here. With a single point the
        // finger is only pressed. It stays down afterwards until Lift.
        Stage.Input.Press(0, points[0]);
        Frames();
        foreach (var point in points[1..])
            MoveFinger(point);
    }

    protected void MoveFinger(Vector2 point)
    {
        Stage.Input.Move(0, point);
        Frames();
    }

    protected void Lift()
    {
        // The finger goes up wherever the mouse position is now, so callers needn't pass the last
        // point again.
        Stage.Input.Release(0, Mouse.Position);
        Frames(2);
    }

    /// <summary>
    /// Only the name differs between blades. The clips and the prefab are null, so a test that
    /// comes to use them has to supply its own.
    /// </summary>
    private static MeleeAttack Blade(int number) =>
        new()
        {
            _name = $"Blade{number}",
            _weaponType = "Sword",
            _rarity = WeaponRarity.Common,
            _eventName = "",
            _eventWeaponName = "",
            _icon = Sprite.White,
            _damageMultiplierSettings = default,
            _weaponLevelPrefabVisualization = [],
            _attackCombos = [],
            _specialClip = null!,
            _recoverySpecialClip = null!,
            _purchaseType = Gold,
            _prefab = null!,
            _hitColliderSettings = default,
            _knockbackSettings = default,
        };
}
