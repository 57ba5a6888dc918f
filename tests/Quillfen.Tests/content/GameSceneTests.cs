using Quillfen.Content;

namespace Quillfen.Tests;

public class GameSceneTests : StageTest
{
    [Fact]
    public void The_scene_plays_its_tune_and_can_be_loaded_again()
    {
        for (int run = 0; run < 2; run++)
        {
            Stage.Load(GameScene.Build);
            Play(3);

            Assert.Contains(Stage.Heard.ToArray(), voice => voice.Sound == Tune.Loop);
        }
    }
}
