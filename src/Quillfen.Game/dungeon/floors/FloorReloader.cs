namespace Quillfen;

/// <summary>
/// Brings up the new floor after the stairs, by loading the scene afresh. It waits until the player is in control
/// again and has taken whatever was on offer, because a level-up or a reward left open would be lost.
/// </summary>
sealed class FloorReloader : Component
{
    private bool _floorChanged;

    private static bool HeroIsFree =>
        MonoServices.Get<SpawnedPlayer>().Player?.StateMachine.Current is MovableByJoystickState;

    private static bool RewardIsPending =>
        MonoServices.GetOptional<UI_LevelUp_Weapon>() is { Pending: true }
        || MonoServices.GetOptional<UI_NewObjectClaim>() is { Active: true };

    protected override void OnCreate() => MonoServices.Get<Dungeon>().OnIndexChanged += () => _floorChanged = true;

    protected override void OnLateFrame()
    {
        if (!_floorChanged || !HeroIsFree || RewardIsPending)
            return;
        MonoServices.Get<UI_Fader>().FadeInInstantly();
        Scene.Reload();
    }
}
