using System.Runtime.InteropServices;

namespace Quillfen.Desktop;

/// <summary>Plays a stage in a window, in real time, until the player or the system asks it to end.</summary>
sealed class MainLoop : IDisposable
{
    private static readonly PosixSignal[] EndingSignals =
    [
        PosixSignal.SIGTERM,
        PosixSignal.SIGINT,
        PosixSignal.SIGHUP,
        PosixSignal.SIGQUIT,
    ];

    private readonly Window _window;
    private readonly Painter _painter;
    private readonly SoundOut _sound = new();
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _ending;

    public MainLoop(Window window)
    {
        _window = window;
        _painter = new Painter(window.Gl, window.Quality);
        _signals = Array.ConvertAll(EndingSignals, signal => PosixSignalRegistration.Create(signal, EndInGoodOrder));
    }

    public void Run(Stage stage)
    {
        var events = new EventPump(_window, stage);
        var pacer = new Pacer();
        while (!_ending && events.Pump())
        {
            stage.ScreenSize = _window.PixelSize;
            stage.Advance(pacer.BeginFrame());
            _sound.Play(stage.Heard);
            if (_window.IsShowing)
            {
                _painter.Paint(stage.Draw(), stage.ScreenSize);
                _window.Present();
            }
            pacer.Hold(_window.FrameRateCap);
        }
    }

    public void Dispose()
    {
        _sound.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    // The process is kept alive to finish its frame, unload and save.
    private void EndInGoodOrder(PosixSignalContext signal) => signal.Cancel = _ending = true;
}
