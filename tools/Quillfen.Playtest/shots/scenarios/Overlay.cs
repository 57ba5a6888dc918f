namespace Quillfen.Playtest;

/// <summary>The HUD, at its emptiest and at its fullest.</summary>
static class Overlay
{
    [Scenario]
    public static void Crowded(Studio studio)
    {
        studio.Stage.Load(GameScene.Build);
        studio.Play(2);
        foreach (var type in ResourceTypes.All)
            Purse.Of(type).Add(888_888);
        MonoServices.Get<UI_ReachedGoal>().Show();
        MonoServices.Get<UI_JoystickTutorial>().ForceShow();
        studio.Stage.Input.Press(0, new(420, 200));
        studio.Frames(2);
        studio.Stage.Input.Move(0, new(460, 240));
        studio.Play(0.5f);
        studio.ShootEveryShape("hud-crowded");
    }

    [Scenario]
    public static void Settings(Studio studio)
    {
        studio.Stage.Load(GameScene.Build);
        studio.Play(2);
        Haptics.Enabled = false;
        Scene.Find<UI_Settings>()!.Open();
        studio.Play(0.5f);
        studio.ShootEveryShape("settings");
    }
}
