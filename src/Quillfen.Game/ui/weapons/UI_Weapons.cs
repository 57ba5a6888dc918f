/*
 * Runs the screen that lists the usable weapons and buys upgrades for the equipped one. Both ways
 * in, the HUD button and the building, go through ShowList, which builds a fresh card per weapon,
 * and Exit destroys the cards again. Reveal plays the new weapons' animations, but only on some
 * openings, depending on _firstPress. Initialization must fetch the services before CheckButton,
 * OpenBuilding or Exit can use them.
 */
namespace Quillfen;

readonly record struct UI_WeaponsData(bool FirstWeaponObtained);

/// <summary>The weapon collection. It opens from the HUD anywhere, or holds the hero at the weapon building.</summary>
sealed class UI_Weapons : MonoService
{
    internal required SceneObject _visuals;
    internal required Scrollbar _scrollbar;
    internal required UI_Button _button;
    internal required ITemplate<UI_Weapon> _prefab;
    internal required UI_EquippedWeapon _equipped;
    internal required UI_Button _exitButton;
    internal required SceneObject _holder;

    private readonly List<UI_Weapon> _ui_weapons = [];
    private readonly RecordPersistence<UI_WeaponsData> _persistence = new("UI_Weapons_Notification_Data", default);
    /// <summary>
    /// Null until the first CheckButton, which makes that call save whatever the count is.
    /// </summary>
    private bool? _firstWeaponObtained;
    private Weapons _weapons = null!;
    private BuildingVisit _visit = null!;
    private UI_WeaponButtonPressedFirstTime? _firstPress;
    private WeaponBuilding? _build;

    public event Action? onExited;

    public bool OpenedWithBuilding { get; private set; }

    public SceneObject Visuals => _visuals;

    public void Open() => OpenButton(null);

    public void OpenButton(WeaponBuildingState? state)
    {
        OpenedWithBuilding = false;
        ShowList();
        // Goes on only if the first-press service exists and still waits for its press; a missing
        // service counts as done.
        if (_firstPress is not { ButtonWasPressed: false })
            return;

        Reveal();
        _firstPress.SetFinished();
    }

    public void OpenBuilding(WeaponBuildingState state)
    {
        OpenedWithBuilding = true;
        // The subscription is made through _build, so it is set when the event arrives here.
        _visit.Begin(CameraState.UpgradeBuilding, _build!.Pivot, _build.Teleport);
        ShowList();
    }

    public void OpenAndAnimate()
    {
        Open();
        Reveal();
    }

    public void SetNotificationTrue()
    {
        // While the first press is still awaited nothing opens, and the reveal is left to
        // OpenButton.
        if (_firstPress is not { ButtonWasPressed: false })
            OpenAndAnimate();
    }

    public void Exit()
    {
        _visuals.Active = false;
        // Also called after a HUD opening, where OpenButton began no visit.
        _visit.End();
        onExited?.Invoke();
        _ui_weapons.DestroyAndClear();
    }

    /// <summary>Buys the equipped weapon's next level, if it can be had.</summary>
    public void CheckUpgrade()
    {
        if (_equipped.Equipped?.Attack is not { } attack || !attack.CanPurchase())
            return;

        // The payment is made while the attack is still at its old level.
        attack.Purchase();
        attack.LevelUp();
    }

    protected override void Initialization()
    {
        _weapons = MonoServices.Get<Weapons>();
        _visit = new BuildingVisit(Exit);
        _firstPress = MonoServices.GetOptional<UI_WeaponButtonPressedFirstTime>();
        _equipped.Initialize(_weapons);
        _visuals.Active = false;
    }

    protected override void OnEnabled()
    {
        _exitButton.OnPressed += Exit;
        CheckButton();
    }

    protected override void OnStart()
    {
        _build = Scene.Find<WeaponBuilding>();
        _build?.BuildingState.OnEntered += OpenBuilding;
        // Released in OnDestroyed, not OnDisabled, so the HUD button still opens the list while
        // this component is disabled.
        _button.OnPressed += Open;
    }

    protected override void OnLateFrame() => CheckButton();

    protected override void OnDisabled() => _exitButton.OnPressed -= Exit;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _build?.BuildingState.OnEntered -= OpenBuilding;
        _button.OnPressed -= Open;
    }

    private void CheckButton()
    {
        _button.Owner.Active = true;
        // One unlocked weapon does not count as obtained; two do.
        bool obtained = _weapons.UnlockedCount() > 1;
        if (obtained != _firstWeaponObtained)
            _persistence.Save(new UI_WeaponsData(obtained));
        _firstWeaponObtained = obtained;
    }

    private void ShowList()
    {
        _visuals.Active = true;
        // Opening twice without Exit would otherwise list the weapons twice.
        _ui_weapons.DestroyAndClear();
        foreach (var weapon in _weapons.Usables)
        {
            // Given its weapon before it wakes, or a new weapon's card would lose its authored look to the locked one.
            var card = _prefab.Build();
            card.Initialize(weapon, _scrollbar);
            _ui_weapons.Add(_holder.Adopt(card));
        }
    }

    private void Reveal()
    {
        foreach (var card in _ui_weapons)
            card.AnimateIfNotification();
    }
}
