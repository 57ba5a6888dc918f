/*
 * Opens and closes the tester's panel and fills its read-outs. The two buttons are listened to
 * only while this is enabled, but the remote config from initialization until destruction. The
 * durations and the timestamp are rewritten every frame, while the config lines change only when a
 * config is shown.
 */
namespace Quillfen;

/// <summary>The tester's panel: buttons that hand things out, and a few read-outs.</summary>
sealed partial class UI_Debug : MonoService
{
    internal required SceneObject _visuals;
    internal required UI_Button _showButton;
    internal required UI_Button _exitButton;
    internal required Label _text01;
    internal required Label _text02;
    internal required Label _text03;
    internal required Label _text04;
    internal required Label _text05;
    internal required Label _text06;
    internal required Label _text07;

    private AnalyticsEvents _events = null!;

    public bool IsActive => _visuals.Active;

    public void Show() => _visuals.Active = true;

    public void Hide() => _visuals.Active = false;

    protected override void Initialization()
    {
        _events = MonoServices.Get<AnalyticsEvents>();
        // A config that loaded before the subscription below would not be announced again to this
        // listener, so it is shown at once.
        if (_events.RemoteConfig.RemoteConfigLoaded)
        {
            _text04.Text = "Loaded :: True";
            ShowRemoteConfig(_events.AB_Testing_Default);
        }

        _events.RemoteConfig.OnSet += ShowRemoteConfig;
    }

    protected override void OnEnabled()
    {
        _showButton.OnPressed += Show;
        _exitButton.OnPressed += Hide;
    }

    protected override void OnFrame()
    {
        _text05.Write($"Level Duration :: {Maths.Round(MonoServices.Get<LevelTotalTimeDuration>().Duration)}");
        _text06.Write($"Total Duration :: {Maths.Round(MonoServices.Get<InGameStateManager>().Duration)}");
        _text07.Write($"Timestamp :: {Maths.Round(MonoServices.Get<MilestoneTimestamp>().SinceLastMilestone)}");
    }

    protected override void OnDisabled()
    {
        _showButton.OnPressed -= Show;
        _exitButton.OnPressed -= Hide;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _events.RemoteConfig.OnSet -= ShowRemoteConfig;
    }

    /// <summary>
    /// The duration and event count are those of the moment the config was shown. A null variant
    /// leaves nothing after the colons.
    /// </summary>
    private void ShowRemoteConfig(string? variant)
    {
        _text01.Text = $"Config :: {variant}";
        // Seven significant digits are kept, so 12.3456789 reads 12.34568.
        _text02.Text = $"Duration :: {Clock.Elapsed:G7}";
        _text03.Text = $"Events :: {_events.EventSent}";
    }
}
