/*
 * Opens when OfflineEarningsManager announces earnings, and lists them in rows. The rows only
 * display amounts: Receive has the manager pay, and Decline pays nothing. Both restart the offline
 * time and go through Close, which takes the window off the WindowsManager.
 */
namespace Quillfen;

/// <summary>Lists what was earned while the player was away.</summary>
sealed class UI_OfflineEarnings : Component, IWindow
{
    internal required SceneObject _visuals;
    internal required SceneObject _holder;
    internal required UI_Button _ad;
    internal required UI_Button _exitButton;
    internal required UI_ResourceRewardProvider _provider;

    private readonly RewardRows _rewards = new();
    private OfflineEarningsManager? _manager;

    public void Open(OfflineEarningsManager manager)
    {
        _manager = manager;
        _exitButton.Owner.Active = _visuals.Active = true;
        // Rows from an earlier opening are still held, since Close doesn't clear them.
        _rewards.Clear();
        foreach (var earning in manager.Earnings)
        {
            var reward = new LevelRewardSettings(earning.Type, earning.Earned);
            // No credit here because the manager pays; paying in the row too would count the
            // earning twice.
            _rewards.Add(_provider.Get(reward.Type), _holder, reward, credit: false);
        }
        MonoServices.Get<WindowsManager>().Add(this);
    }

    public void Decline()
    {
        MonoServices.Get<OfflineTime>().ForceRestart();
        Haptics.Tiny();
        Close();
    }

    public void Receive()
    {
        MonoServices.Get<OfflineTime>().ForceRestart();
        _manager?.ReceiveWithoutBonus();
        Close();
    }

    public void ShowAd() => Haptics.Tiny();

    public void Close()
    {
        _visuals.Active = false;
        MonoServices.Get<WindowsManager>().Remove(this);
    }

    protected override void OnEnabled()
    {
        OfflineEarningsManager.OnBegin += Open;
        _exitButton.OnPressed += Decline;
        _ad.OnPressed += ShowAd;
    }

    protected override void OnDisabled()
    {
        // The event is static, so it would keep this window alive and go on calling it.
        OfflineEarningsManager.OnBegin -= Open;
        _exitButton.OnPressed -= Decline;
        _ad.OnPressed -= ShowAd;
    }
}
