/*
 * Experience.OnLevelUp starts Co_Open, which darkens the world, shows a banner and moves the
 * camera before Do puts up to two offers on the screen. A pick comes in through Begin, and timed
 * steps then lead through Animate and Decline to Revert, which brings back the joystick and the
 * light. With nothing to offer, Do goes straight to Decline. The opening runs as _sequence, and
 * the steps after it share _waitAndExecute.
 */
namespace Quillfen;

/// <summary>The two weapons that one level-up offers.</summary>
readonly record struct LevelAttacks(Attack? Offer01, Attack? Offer02);

/// <summary>The level-up: the world goes dark, the camera closes in on the hero, and the player picks a weapon.</summary>
sealed class UI_LevelUp_Weapon : MonoService
{
    private const int FirstLevelGained = 2;
    private const float BannerTime = 2;
    private const float CloseUpTime = 1.2f;
    private const float ChoiceTime = 0.75f;
    private const float UnlockTime = 2;
    private const float ReturnTime = 2.45f;

    internal required SceneObject _visuals;
    internal required SceneObject _text;
    internal SpriteView? _backgroundSprite;
    internal SceneObject[] _stars = [];
    internal required Light[] _light;
    internal required UI_Button _button01;
    internal required UI_Button _button02;
    internal required UI_LevelWeaponChoice _choice01;
    internal required UI_LevelWeaponChoice _choice02;
    internal required LevelAttacks[] _offers;
    internal required UI_UnlockedCollection _collection;

    private WaitAndExecute _waitAndExecute = null!;
    private Routine? _sequence;
    private Attack _attack = null!;

    public event Action? OnBlackened;
    public event Action? OnUnblackened;

    public bool Blackened { get; private set; }

    /// <summary>Whether the offers are on the screen.</summary>
    public bool Active => _visuals.Active;

    /// <summary>Whether a level-up is under way. One that followed closely on another can go on in a lit world.</summary>
    public bool Pending => Blackened || Active || _sequence is { IsRunning: true };

    /// <summary>
    /// Looked up afresh at each use, because there may be no hero; the steps then skip him and
    /// carry on.
    /// </summary>
    private static Player? Hero => MonoServices.Get<SpawnedPlayer>().Player;

    public void Open()
    {
        _text.Active = true;
        // A level-up that comes during the opening starts it again from the banner, so two
        // openings never run side by side.
        _sequence?.Stop();
        _sequence = Run(Co_Open());
    }

    /// <summary>The player has picked a weapon.</summary>
    public void Begin(Attack attack)
    {
        // The buttons go at once, but _visuals stays up until Decline, so Active remains true
        // while the weapon is unlocked.
        _text.Active = _button01.Owner.Active = _button02.Owner.Active = false;
        _attack = attack;
        _waitAndExecute.Begin(ChoiceTime, Animate);
    }

    protected override void Initialization()
    {
        _visuals.Active = false;
        _waitAndExecute = new WaitAndExecute(this);
        Experience.OnLevelUp += Open;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static, so it would go on calling this object after its destruction.
        Experience.OnLevelUp -= Open;
    }

    private static void Frame(CameraState state) =>
        MonoServices.Get<DefaultCamera>().SetStateAndTarget(state, Hero?.Owner);

    private IEnumerator<Wait> Co_Open()
    {
        Blacken(true);
        Hero?.LevelUp();
        MonoServices.Get<UI_LevelStarted>().Show("LEVEL UP!");
        yield return Wait.Seconds(BannerTime);

        Frame(CameraState.LevelUp);
        yield return Wait.Seconds(CloseUpTime);

        Do();
    }

    private void Do()
    {
        var (first, second) = Offers();
        if (first is null && second is null)
        {
            // The level-up must still be closed here, or the world would stay dark.
            Decline();
            return;
        }

        (_button01.Owner.Active, _button02.Owner.Active) = (first is not null, second is not null);
        _visuals.Active = true;
        Hero?.StateMachine.Set<EntityIdleState>();
        _choice01.Set(first);
        _choice02.Set(second);
    }

    private LevelAttacks Offers()
    {
        // Level 2 gives index 0 and level 4 gives 2. A missing hero, or a level below 2, is held
        // at 0.
        int index = Math.Max((Hero?.Experience.Level ?? 0) - FirstLevelGained, 0);
        if (index < _offers.Length)
            return _offers[index];

        // Past the end of _offers, weapons still locked fill in. If fewer than two are left, the
        // missing one becomes null, and Do hides its button.
        var locked = MonoServices.Get<Weapons>().Get2NotUnlockedWeaponAttacks();
        return new LevelAttacks(locked.ElementAtOrDefault(0), locked.ElementAtOrDefault(1));
    }

    private void Animate()
    {
        _collection.Animate(_attack);
        _waitAndExecute.Begin(UnlockTime, Decline);
    }

    private void Decline()
    {
        _visuals.Active = false;
        Frame(CameraState.SmoothFollowPlayer);
        _waitAndExecute.Begin(ReturnTime, Revert);
    }

    private void Revert()
    {
        Hero?.StateMachine.Set<MovableByJoystickState>();
        Blacken(false);
    }

    private void Blacken(bool dark)
    {
        float intensity = dark ? 0 : 1;
        Lighting.Current.Reflection = Lighting.Current.Ambient = intensity;
        foreach (var light in _light)
            light.Intensity = intensity;
        _stars.SetActive(!dark);
        // Set before the events go out, so that a listener reading Blackened sees the new state.
        Blackened = dark;
        (dark ? OnBlackened : OnUnblackened)?.Invoke();
        _backgroundSprite?.Color = dark ? Color.Black : Color.White;
    }
}
