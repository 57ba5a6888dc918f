/*
 * Presents one quest reward at a time. Get stores the reward, shows its model and starts a wait;
 * Claim grants the stored reward and hides the window, while Decline hides it without granting. If
 * the reward is a weapon, the end of the wait plays its animation in the collection.
 */
namespace Quillfen;

/// <summary>Shows a quest's reward, and grants it at the press of a button.</summary>
sealed class UI_NewObjectClaim : MonoService
{
    private const float WeaponDelay = 2;

    internal required UI_UnlockedCollection _collection;
    internal required SceneObject _visuals;
    internal required SceneObject _holder;
    internal required UI_Button _claim;

    private WaitAndExecute _waitAndExecute = null!;
    private SceneObject? _object;
    private QuestReward? _reward;

    public QuestReward? Reward => _reward;

    public bool Active => _visuals.Active;

    public void Get(QuestReward reward)
    {
        _reward = reward;
        _visuals.Active = true;
        // The previous reward's model would otherwise stay in the holder beside the new one.
        _object?.Destroy();
        _object = reward.VisualObject?.CreateReset(_holder);
        _waitAndExecute.Begin(WeaponDelay, AnimateWeapon);
    }

    public void Claim()
    {
        _reward?.Claim();
        Decline();
    }

    public void Decline() => _visuals.Active = false;

    protected override void Initialization()
    {
        Decline();
        _waitAndExecute = new WaitAndExecute(this);
    }

    protected override void OnEnabled() => _claim.OnPressed += Claim;

    protected override void OnDisabled() => _claim.OnPressed -= Claim;

    private void AnimateWeapon()
    {
        // Reads the reward held when the wait ends; other kinds of reward pass without an
        // animation.
        if (_reward is QuestRewardUnlockWeapon weapon)
            _collection.Animate(weapon.Attack);
    }
}
