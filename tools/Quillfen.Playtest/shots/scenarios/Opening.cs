namespace Quillfen.Playtest;

/// <summary>What a new player sees first.</summary>
static class Opening
{
    [Scenario]
    public static void FirstSeconds(Studio studio)
    {
        studio.Stage.Load(GameScene.Build);
        studio.Play(2);
        studio.ShootEveryShape("opening");
    }
}
