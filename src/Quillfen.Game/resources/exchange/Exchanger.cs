namespace Quillfen;

/// <summary>The building where crystals become gold.</summary>
sealed class Exchanger : WreckableBuilding<ExchangerState>
{
    /// <summary>Shown whenever the building stands whole.</summary>
    internal required SceneObject _construction;
    internal ITemplate<Audio>? _hitAudio;
    internal Animations? _animations;

    /// <summary>The pay zone of the ruin only shows once the hero has come by here.</summary>
    internal required PlayerDetection _detectionWalkedPassed;
    internal required PlayerDetection _detection;

    /// <summary>The parent of the world buttons.</summary>
    internal SceneObject? _holder;
    internal ITemplate<UI_WorldExchangeButton>? _buttonTemplate;
    internal required ResourceDropSettings _dropSettings;
    internal required ExchangerSettings _exchangerSettings;

    public ExchangerState ExchangerState => WorkingState;

    public bool PlayerWalkedPassed { get; private set; }

    protected override string RepairedKey => "Exchanger_Building_Repaired";

    protected override ExchangerState CreateWorkingState() => new(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        _detectionWalkedPassed.OnEntered += NoteWalkedPassed;
    }

    protected override void OnFrame()
    {
        ShowZone(StandsCompleted ? Repaired : PlayerWalkedPassed);
        _constructionSettings.ConstructionObject?.Active = !StandsCompleted;
        _construction.Active = StandsCompleted;
        _constructed.Active = StandsCompleted && Repaired;
        base.OnFrame();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _detectionWalkedPassed.OnEntered -= NoteWalkedPassed;
    }

    private void NoteWalkedPassed() => PlayerWalkedPassed = true;
}
