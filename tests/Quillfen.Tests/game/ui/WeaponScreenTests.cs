/*
 * Plays through the two screens on which weapons are gained: the level-up screen with its choices,
 * and the collection with its cards. The constructor puts a camera, three weapons and a player
 * into the scene, and each test then builds one screen with LevelUpScreen or CollectionScreen.
 * Tests unlock weapons before opening or closing the screen, as that decides what is offered,
 * locked or equipped. Results are read from the equipped weapon, the lighting and the camera.
 */
namespace Quillfen.Tests;

public sealed class WeaponScreenTests : InterfaceTest
{
    private readonly DefaultCamera _camera;
    private readonly Weapons _weapons;

    /// <summary>
    /// The test framework makes a new instance for each test, so unlocked and equipped weapons
    /// don't carry over.
    /// </summary>
    public WeaponScreenTests()
    {
        (_camera, _weapons) = (AddCamera(), AddWeapons(3));
        Place(new SpawnedPlayer());
    }

    [Fact]
    public void A_level_up_darkens_the_world_until_a_weapon_has_been_picked_and_equipped()
    {
        var screen = LevelUpScreen();
        // With the second weapon unlocked, only the third is left to offer. That is why the first
        // button shows and the second stays hidden.
        _weapons.Usables[1].Unlock();

        screen.Open();
        // A second opening must change nothing: the dark sets in at once, and the offers still
        // come after about 3.2 seconds.
        screen.Open();
        Assert.Equal(0, Lighting.Current.Ambient);
        Assert.Equal(3.2f, PlayUntil(() => screen.Active), 0.1f);
        Assert.Equal((true, false), (screen._button01.Owner.Active, screen._button02.Owner.Active));

        screen._button01.OnTouchDown();
        // The pick is followed by about 5.2 seconds before the screen is done. By then the weapon
        // is equipped, and both the ambient light and the screen's own light are back at 1.
        Assert.Equal(5.2f, PlayUntil(() => !screen.Pending), 0.1f);
        Assert.Same(_weapons.Usables[2], _weapons.Equipped);
        Assert.Equal((1, 1), (Lighting.Current.Ambient, screen._light[0].Intensity));
    }

    [Fact]
    public void With_nothing_left_to_offer_the_level_up_goes_on_to_its_end()
    {
        var screen = LevelUpScreen();
        _weapons.UnlockAll();

        screen.Open();

        // No button is pressed here. With every weapon unlocked the sequence has to finish by
        // itself and give the camera back to the player.
        Assert.Equal(5.65f, PlayUntil(() => !screen.Blackened), 0.1f);
        Assert.Equal(CameraState.SmoothFollowPlayer, _camera.State);
    }

    [Fact]
    public void A_new_weapons_card_keeps_its_authored_look_and_equips_at_a_press()
    {
        var screen = CollectionScreen();
        _weapons.Usables[1].Unlock();

        screen.Open();
        Frames();
        var cards = screen._holder.AllBelow<UI_Weapon>();
        // The recipe authors the locked part as inactive, yet it must show on the third card, the
        // only one whose weapon is still locked.
        Assert.Equal([false, false, true], cards.Select(card => card._locked.Active));

        cards[1]._button.OnTouchDown();
        // Pressing the locked card must do nothing, so the weapon from the press before stays
        // equipped.
        cards[2]._button.OnTouchDown();
        Assert.Same(_weapons.Usables[1], _weapons.Equipped);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_revealed_weapon_is_equipped_by_closing_the_screen_but_not_by_quitting(bool quit, int equipped)
    {
        var screen = CollectionScreen();
        _weapons.Usables[1].Unlock();
        screen.SetNotificationTrue();

        // Unloading takes the screen away without Exit. The first weapon must then stay in hand,
        // so equipping can't be tied to the screen's mere removal.
        if (quit)
            Stage.Unload();
        else
            screen.Exit();
        Frames();

        Assert.Same(_weapons.Usables[equipped], _weapons.Equipped);
    }

    private static UI_Weapons CollectionScreen()
    {
        // The joystick isn't passed on to the screen; it only has to be in the scene.
        AddJoystick();
        // Most parts of a card are placed in the scene by themselves and not below the card. Only
        // the animation sits on the card's own object.
        return Place(
            new UI_Weapons
            {
                _visuals = Thing(),
                _scrollbar = new Scrollbar(),
                _button = Button(),
                _equipped = Place(new UI_EquippedWeapon()),
                _exitButton = Button(),
                _holder = Thing(),
                _prefab = Recipe(top => new UI_Weapon
                {
                    _unlocked = Thing(),
                    _locked = new SceneObject("Locked") { Active = false },
                    _perk = Label(),
                    _notification = Thing(),
                    _animation = top.Add(new InvokableAnimation()),
                    _equipped = Picture(),
                    _icons = [],
                    _button = Button(),
                    _icon = Picture(),
                    _background = Picture(),
                    _contour = Picture(),
                    _lockedBackground = Picture(),
                    _lockedContour = Picture(),
                    _twoColors = new TwoColors[4],
                }),
            }
        );
    }

    private UI_LevelUp_Weapon LevelUpScreen()
    {
        Place(
            new UI_LevelStarted
            {
                _animations = Tween(),
                _fadeAnimations = Tween(),
                _text = Label(),
                _group = new(),
            }
        );
        var visuals = new SceneObject("Offers");
        // The loop makes one card for each weapon, so the number of cards follows what AddWeapons
        // was given.
        foreach (var _ in _weapons.Usables)
        {
            visuals
                .AddChild("Card")
                .Add(
                    new UI_WeaponUnlocked
                    {
                        _animations = Tween(),
                        _equipped = Thing(),
                        _perkText = Label(),
                        _unlockedObject = Thing(),
                        _lockedObject = Thing(),
                        _unlockedImage = Picture(),
                        _lockedImage = Picture(),
                    }
                );
        }

        // Each choice and the screen share a button, so a touch on the screen's first button is a
        // touch on the first choice.
        var (first, second) = (Choice(), Choice());
        var screen = new SceneObject("Level-up").Add(
            new UI_LevelUp_Weapon
            {
                _visuals = visuals,
                _text = Thing(),
                _light = [Place(new Light())],
                _button01 = first._button,
                _button02 = second._button,
                _choice01 = first,
                _choice02 = second,
                _offers = [],
                _collection = visuals.Add(new UI_UnlockedCollection()),
            }
        );
        // The offers are put below the screen before it enters the scene, so they come in together
        // with it.
        screen.Owner.Adopt(visuals);
        // The choices were placed before the screen existed, so their link back to it can only be
        // set here. Both get the same screen, which is also returned.
        return first._weapon = second._weapon = Scene.Add(screen);

        static UI_LevelWeaponChoice Choice() =>
            Place(
                new UI_LevelWeaponChoice
                {
                    _colorText = Label(),
                    _tmpBonus = Label(),
                    _button = Button(),
                }
            );
    }
}
