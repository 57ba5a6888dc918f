/*
 * Opens and closes with the player detector's events. Open lists the chest's rewards as rows that
 * pay nothing yet, and Receive pays them, closes the window and tells the chest. Walking away only
 * hides the window.
 */
namespace Quillfen;

/// <summary>Shows what is in the golden chest while the hero stands by it, and hands it over once.</summary>
sealed class UI_GoldenChest : Component, IWindow
{
    internal required SceneObject _visuals;
    internal required GoldenChest _chest;
    internal required PlayerDetection _detector;
    internal required SceneObject _holder;
    internal UI_Button? _ad;
    internal required ITemplate<UI_ResourceReward> _prefab;

    private readonly RewardRows _rewards = new();

    public void Open()
    {
        _visuals.Active = true;
        // Close leaves the rows in place, so without this a second visit would list the rewards
        // twice.
        Clear();
        Add(_chest.Settings);
    }

    public void Add(LevelRewardSettings[] settings)
    {
        foreach (var reward in settings)
            _rewards.Add(_prefab, _holder, reward, credit: false);
    }

    public void Receive()
    {
        // Must come before Clear, because only rows still in the list are paid.
        _rewards.ReceiveX(1);
        Clear();
        Close();
        _chest.CallTaken();
    }

    public void Clear() => _rewards.Clear();

    public void ShowAd() => Haptics.Tiny();

    public void Close() => _visuals.Active = false;

    protected override void OnCreate() => Close();

    protected override void OnEnabled()
    {
        _detector.OnEntered += Open;
        _detector.OnClosed += Close;
        _ad?.OnPressed += ShowAd;
    }

    protected override void OnDisabled()
    {
        _detector.OnEntered -= Open;
        _detector.OnClosed -= Close;
        _ad?.OnPressed -= ShowAd;
    }
}
