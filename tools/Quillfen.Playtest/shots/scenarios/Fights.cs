using Quillfen.Content;

namespace Quillfen.Playtest;

/// <summary>The hero and the monsters under the real rules.</summary>
static class Fights
{
    [Scenario]
    public static void Walk(Studio studio)
    {
        studio.Stage.Load(GameScene.Build);
        studio.Play(2);
        studio.Stage.Input.Press(0, new(270, 200));
        studio.Play(0.1f);
        studio.Stage.Input.Move(0, new(300, 260));
        studio.Play(1);
        studio.Shoot("walk");
    }
}
