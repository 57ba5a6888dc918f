/*
 * Shows level rewards that are paid as soon as they are added, then pays them again by the way the
 * window is left: once through ExitPressed, twice through Receive. Close itself pays nothing.
 */
namespace Quillfen;

/// <summary>Lists the resources that come with a new level, and pays them again as it closes.</summary>
sealed class UI_ResourcesLevelUp : MonoService, IWindow
{
    internal required SceneObject _visuals;
    internal required SceneObject _holder;
    internal required UI_Button _ad;
    internal required UI_Button _exit;
    internal required UI_ResourceRewardProvider _provider;

    private readonly RewardRows _rewards = new();

    public void Open(int level)
    {
        MonoServices.Get<WindowsManager>().Add(this);
        _exit.Owner.Active = _visuals.Active = true;
        // Open must therefore come before Add, or the new rows would be thrown away here.
        _rewards.Clear();
    }

    public void Add(LevelRewardsSettings settings)
    {
        foreach (var reward in settings.Settings)
            _rewards.Add(_provider.Get(reward.Type), _holder, reward, credit: true);
    }

    public void ExitPressed()
    {
        Haptics.Tiny();
        _rewards.ReceiveX(1);
        Close();
    }

    public void Receive()
    {
        // A reward of 50 was already paid once in Add, so this brings it to 150, where ExitPressed
        // ends at 100.
        _rewards.ReceiveX(2);
        Close();
    }

    public void Watch() => Haptics.Tiny();

    public void Close()
    {
        MonoServices.Get<WindowsManager>().Remove(this);
        _visuals.Active = false;
    }

    protected override void OnEnabled()
    {
        _visuals.Active = false;
        _ad.OnPressed += Watch;
        _exit.OnPressed += ExitPressed;
    }

    protected override void OnDisabled()
    {
        _ad.OnPressed -= Watch;
        _exit.OnPressed -= ExitPressed;
    }
}
