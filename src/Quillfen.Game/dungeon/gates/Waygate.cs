namespace Quillfen;

/// <summary>
/// One end of the portal between the floor and the town. The floor's end links up when the hero finds it.
/// </summary>
sealed partial class Waygate : Component
{
    internal SceneObject? _visuals;
    internal required SceneObject _activeObject;
    internal required SceneObject _inactiveObject;
    internal SceneObject? _textObject;
    internal required UI_Button _transitionButton;
    internal SceneObject? _buttonRoot;
    internal PlayerDetection? _portalDetection;
    internal PlayerDetection? _buttonDetection;
    internal bool _town = false;

    /// <summary>Without it, the hero travels by walking in.</summary>
    internal bool _useButton = true;

    private readonly PreferencesBoolPersistence _persistence = new("Non_Town_Waygate", false);
    private Dungeon _dungeon = null!;
    private bool _isBeingDestroyed;

    public Waygate? To { get; private set; }

    public bool Linked { get; private set; }

    public void ShowButton()
    {
        LinkSelfAndTown();
        _transitionButton.Owner.Active = true;
    }

    public void HideButton() => _transitionButton.Owner.Active = false;

    public void LinkSelfAndTown()
    {
        // Linked with itself, the town's gate would forget the way to the floor.
        if (MonoServices.Get<TownBuilder>().Town?.Waygate is not { } town || town == this)
            return;
        Link(town);
        town.Link(this);
    }

    public void Link(Waygate gate)
    {
        if (!_town)
            SaveLinked(true);
        To = gate;
        Activate();
    }

    public void Unlink()
    {
        (Linked, To) = (false, null);
        Deactivate();
    }

    /// <summary>The pair goes on working until the scene is loaded again.</summary>
    public void UnlinkAndSave() => SaveLinked(false);

    public void Activate() => ShowAs(active: true);

    public void Deactivate()
    {
        if (!_isBeingDestroyed)
            ShowAs(active: false);
    }

    /// <summary>The first floor is too small to need a portal.</summary>
    public void HandleVisuals() => _visuals?.Active = _dungeon.Index > 0;

    protected override void OnCreate()
    {
        HideButton();
        _dungeon = MonoServices.Get<Dungeon>();
        _waitAndExecute = new WaitAndExecute(this);

        if (!_town)
        {
            Linked = _persistence.Load();
            _dungeon.OnIndexChanged += UnlinkAndSave;
            if (Linked)
                LinkSelfAndTown();
        }

        if (_useButton)
        {
            _buttonDetection?.OnEntered += ShowButton;
            _buttonDetection?.OnClosed += HideButton;
            _transitionButton.OnPressed += Entered;
        }
        else
        {
            _portalDetection?.OnEntered += Entered;
            _buttonRoot?.Destroy();
        }
    }

    protected override void OnEnabled() => HandleVisuals();

    protected override void OnFrame() => HandleVisuals();

    protected override void OnDestroyed()
    {
        _isBeingDestroyed = true;
        if (!_town)
            To?.Unlink();
        _dungeon.OnIndexChanged -= UnlinkAndSave;
        _buttonDetection?.OnEntered -= ShowButton;
        _buttonDetection?.OnClosed -= HideButton;
        _transitionButton.OnPressed -= Entered;
        _portalDetection?.OnEntered -= Entered;
    }

    private void SaveLinked(bool linked)
    {
        Linked = linked;
        _persistence.Save(linked);
    }

    private void ShowAs(bool active)
    {
        _activeObject.Active = active;
        _inactiveObject.Active = !active;
        _textObject?.Active = !active;
    }
}
