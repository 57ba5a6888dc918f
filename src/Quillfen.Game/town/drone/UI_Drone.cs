/*
 * Holds the state of the delivery, which is Position, Amount and Timer, and saves it as one
 * record. Exchange starts the cooldown and sends out a new Drone, which reads and writes Position
 * and Amount here and calls Save as it sets out. OnFrame counts the cooldown down, but only while
 * the dungeon builder has something instantiated, and OnLateFrame writes the text from it.
 * OnCreate loads the record and OnDisabled saves it.
 */
namespace Quillfen;

readonly record struct DronePosition(float x, float y, float z);

readonly record struct DroneData(DronePosition Position, int Amount, float Timer);

/// <summary>The panel that calls the delivery drone, and the keeper of its cooldown.</summary>
sealed class UI_Drone : Component
{
    internal required SceneObject _visuals;
    internal required Picture _fill;
    internal required ITemplate<Drone> _droneTemplate;
    internal required UI_Button _exitButton;
    internal required UI_Button _openButton;
    internal required UI_Button _exchangeButton;
    internal required Label _text;
    internal float _duration = 200;

    private DungeonBuilder _builder = null!;
    private PlayerResources _playerResources = null!;
    private RecordPersistence<DroneData> _persistence = null!;
    private Drone? _instantiated;

    /// <summary>Where the drone is.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The crystals that the drone has yet to sell.</summary>
    public int Amount { get; set; }

    /// <summary>The seconds until it can be called again.</summary>
    public float Timer { get; private set; }

    /// <summary>It is charged, there is something to sell, and the exchanger is not in ruins.</summary>
    public bool CanExchange =>
        Timer <= 0
        && _playerResources.Resources.Crystals > 0
        && MonoServices.Get<TownBuilder>().Town is not { Exchanger.IsBuilt: false };

    public void Exchange()
    {
        if (!CanExchange)
            return;
        // Set before the drone sets out, because InitAndBegin saves the panel and would otherwise
        // store a timer that has run out.
        Timer = _duration;
        Instantiate().InitAndBegin();
        Hide();
    }

    /// <summary>
    /// Unlike Exchange, this checks no cooldown and starts none: the drone goes out with the
    /// Position and Amount held now.
    /// </summary>
    public void InstantiateAndSimpleBegin() => Instantiate().SimpleBegin();

    public void Save() => _persistence.Save(new DroneData(new(Position.X, Position.Y, Position.Z), Amount, Timer));

    public void Load()
    {
        // Saved values are brought into range: with a _duration of 200, a timer of 500 becomes
        // 200, and an amount of -3 becomes 0.
        var ((x, y, z), amount, timer) = _persistence.Load();
        (Position, Amount, Timer) = (new Vector3(x, y, z), Math.Max(amount, 0), Math.Clamp(timer, 0, _duration));
    }

    protected override void OnCreate()
    {
        _builder = MonoServices.Get<DungeonBuilder>();
        _playerResources = MonoServices.Get<PlayerResources>();
        Hide();
        // With nothing saved, the first call is a whole _duration away.
        _persistence = new("Drone_Data", new DroneData(Position: default, Amount: 0, Timer: _duration));
        Load();
    }

    protected override void OnEnabled()
    {
        _openButton.OnPressed += Show;
        _exitButton.OnPressed += Hide;
        _exchangeButton.OnPressed += Exchange;
    }

    protected override void OnDisabled()
    {
        _openButton.OnPressed -= Show;
        _exitButton.OnPressed -= Hide;
        _exchangeButton.OnPressed -= Exchange;
        Save();
    }

    protected override void OnFrame()
    {
        if (_builder.Instantiated.Count == 0)
            return;
        Timer = MathF.Max(0, Timer - Clock.Delta);
        _openButton.Owner.Active = true;
        // The picture fills as the timer falls: 50 of 200 seconds left give 0.75.
        _fill.Fill = Maths.Progress(_duration, 0, Timer);
    }

    protected override void OnLateFrame()
    {
        if (Timer <= 0)
            _text.Text = "AVAILABLE NOW";
        else
            _text.Write($"AVAILABLE IN\n{Maths.Round(Timer)}s");
    }

    private void Show() => _visuals.Active = true;

    private void Hide() => _visuals.Active = false;

    private Drone Instantiate()
    {
        // The last drone goes first, since two at once would both move Position.
        _instantiated?.Owner.Destroy();
        _instantiated = _droneTemplate.Create();
        _instantiated.Initialize(this);
        return _instantiated;
    }
}
