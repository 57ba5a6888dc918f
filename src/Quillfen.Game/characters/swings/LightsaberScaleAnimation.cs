/*
 * Grows a blade from nothing to full size and back, and keeps the hilt shown just while it is out.
 * The zone's events and the level-up's events all end in Check, which weighs the counts against
 * _sheeted and calls Slide when the blade has to change. Initialize makes the subscriptions and
 * OnDestroyed takes them back.
 */
namespace Quillfen;

/// <summary>A blade that comes out when foes are near, or when the world darkens for a level-up.</summary>
sealed class LightsaberScaleAnimation : Component
{
    internal required SceneObject _hilt;
    internal required SceneObject _scale0;
    internal required Animations _animations;
    internal required ITemplate<Audio> _ignition;
    internal required ITemplate<Audio> _retraction;

    private WalkedInZone? _walkedInZone;
    private UI_LevelUp_Weapon _levelUp = null!;
    private bool _sheeted;

    public void Initialize(WalkedInZone walkedInZone)
    {
        (_walkedInZone, _levelUp) = (walkedInZone, MonoServices.Get<UI_LevelUp_Weapon>());
        walkedInZone.OnEntered += Check;
        walkedInZone.OnExited += Check;
        _levelUp.OnBlackened += Check;
        _levelUp.OnUnblackened += Check;
    }

    public void Check()
    {
        if (_walkedInZone is not { Count: var near, PreviousCount: var before })
            return;
        // The first find of a look gives near 1 and before 0, which draws a sheathed blade; a
        // second gives 2 and 1, which changes nothing.
        if (_sheeted && (_levelUp.Blackened || (near > 0 && before == 0)))
            Slide(Vector3.Zero, Vector3.One, _ignition);
        else if (!_sheeted && near == 0 && before > 0)
            Slide(Vector3.One, Vector3.Zero, _retraction);
    }

    protected override void OnStart()
    {
        _sheeted = true;
        _scale0.LocalScale = Vector3.Zero;
        _hilt.Active = false;
    }

    protected override void OnDestroyed()
    {
        // Initialize sets both fields together, so this one test covers _levelUp too.
        if (_walkedInZone is null)
            return;
        _walkedInZone.OnEntered -= Check;
        _walkedInZone.OnExited -= Check;
        _levelUp.OnBlackened -= Check;
        _levelUp.OnUnblackened -= Check;
    }

    private void Slide(Vector3 from, Vector3 to, ITemplate<Audio> sound)
    {
        // Flipped first, since the hilt below follows the new state.
        _sheeted = !_sheeted;
        _animations.UpdateFromTo(from, to);
        _animations.Play(null);
        _hilt.Active = !_sheeted;
        sound.Play();
    }
}
