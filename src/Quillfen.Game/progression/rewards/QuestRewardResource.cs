/*
 * Prepares its drop in Initialize, which has to run before Claim because the pivot is only handed
 * over there.
 */
namespace Quillfen;

/// <summary>Pays an amount of a resource.</summary>
sealed class QuestRewardResource : PopupReward
{
    internal required ResourceDropSettings _settings;

    private ResourceDrop _drop = null!;

    public override string Description => field ??= $"+{_settings.Amount}";

    /// <summary>
    /// The with expression makes a copy, so the authored settings keep their own pivot.
    /// </summary>
    public override void Initialize(Component behaviour, SceneObject transform) =>
        _drop = new ResourceDrop(behaviour, _settings with { DropPivot = transform }, checkForGoldenBagEffect: false);

    public override void Claim()
    {
        Hero?.PlayUpgraded();
        _drop.Drop(false);
        PlayAudio();
    }
}
