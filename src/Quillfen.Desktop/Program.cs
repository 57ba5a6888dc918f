using Quillfen.Content;
using Quillfen.Desktop;

try
{
    // The window comes first: a start that fails for want of one must not have touched the save.
    using var window = new Window();
    using var loop = new MainLoop(window);
    string data = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    );
    using var stage = new Stage(
        new StageOptions
        {
            SaveFolder = Path.Combine(data, Window.Title),
            Seed = Random.Shared.Next(),
            ScreenSize = window.PixelSize,
        }
    );
    stage.Load(GameScene.Build);
    loop.Run(stage);
    return 0;
}
catch (DisplayException problem)
{
    Console.Error.WriteLine(problem.Message);
    Window.ShowError(problem.Message);
    return 1;
}
