/*
 * Measures the game on screen, with a parent and a child side. Repeat starts this tool again
 * several times, parses the "name: value" lines each child prints and reports one figure per name.
 * Run is what each child executes: it times the start, arranges the busiest place, warms up, then
 * times fight frames and empty frames. The printed lines are the only channel for figures, so
 * their format must suit Repeat's parsing.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quillfen.Playtest;

/// <summary>
/// The busiest place in a real window, uncapped, in a process of its own: from the process's start to its first
/// frame, as the program would start from that save, then frame after frame of the fight, then empty frames.
/// </summary>
static class Screening
{
    private const int WarmUpFrames = 120;

    /// <summary>Measures in fresh processes of this tool, and gives the median of each figure.</summary>
    public static bool Repeat(string save, int times, int seed, int frames)
    {
        Dictionary<string, List<string>> figures = [];
        bool passed = true;
        for (int i = 0; i < times; i++)
        {
            using var process = Process.Start(Command(save, seed, frames))!;
            // Read to the end before waiting: a child that fills the pipe would otherwise block,
            // and never exit.
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            passed &= process.ExitCode == 0;
            foreach (string line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Split(": ", 2) is not [var name, var value])
                    continue;
                // Exceptions are summed into this process's own count rather than reduced to a
                // median, so one in any child fails the whole command.
                if (name == "exceptions")
                    Report.Exceptions += int.Parse(value);
                else
                    (figures.TryGetValue(name, out var values) ? values : figures[name] = []).Add(value);
            }
        }
        foreach (var (name, values) in figures)
        {
            // Text such as the renderer's name has no median, so the last child's value stands.
            // For times of 4, 9 and 5 the median is 5.
            bool numbers = values.TrueForAll(value => double.TryParse(value, out _));
            Report.Line(name, numbers ? Figures.Median(values.Select(double.Parse)) : values[^1]);
        }
        return passed;
    }

    public static bool Run(string save, int seed, int frames)
    {
        // Counting from the process's start includes the runtime's own loading in start_seconds.
        var began = Process.GetCurrentProcess().StartTime;

        // As the program starts: the window, the host's parts, then the stage from the save, and one frame.
        using var window = new Window();
        var painter = new Painter(window.Gl, window.Quality);
        using var sound = new SoundOut();
        using var run = new GameRun(seed, save);
        run.Stage.ScreenSize = window.PixelSize;
        run.Stage.Load(GameScene.Build);
        var events = new EventPump(window, run.Stage);
        Frame();
        Report.Line("start_seconds", (DateTime.Now - began).TotalSeconds);

        BusiestPlace.Arrange(run);
        // Waiting for the display would hide how long a frame really takes. It is switched off
        // only after the start has been timed.
        window.SyncToDisplay(false);
        var brawl = new Brawl(run);
        for (int i = 0; i < WarmUpFrames; i++)
        {
            brawl.Act();
            Frame();
        }

        var watch = new Stopwatch();
        var times = new double[frames];
        var calls = new double[frames];
        long allocated = 0;

        for (int i = 0; i < frames; i++)
        {
            brawl.Act();
            // Taken after the bot has acted, so its allocations stay out of the figure, as its
            // time does. Only this thread's allocations count.
            long before = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            Frame();
            times[i] = watch.Elapsed.TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            calls[i] = painter.DrawCalls;
        }

        var gl = window.Gl;
        var empty = new double[frames / 2];
        // The baseline for frame_ratio: events, a clear and a present, without game, sound or
        // painting.
        for (int i = 0; i < empty.Length; i++)
        {
            watch.Restart();
            events.Pump();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            window.Present();
            empty[i] = watch.Elapsed.TotalMilliseconds;
        }

        using var self = Process.GetCurrentProcess();
        double frame = Figures.Median(times);
        double emptyFrame = Figures.Median(empty);
        Report.Line("renderer", gl.GetStringS(StringName.Renderer));
        Report.Line("screen", $"{window.PixelSize.X} x {window.PixelSize.Y}");
        Report.Line("frame_ms", frame);
        Report.Line("empty_frame_ms", emptyFrame);
        Report.Line("frame_ratio", frame / emptyFrame);
        // With 1200 frames the 99th percentile is the 1188th fastest, so the twelve slowest cannot
        // sway this figure.
        Report.Line("worst_frame_ratio", Figures.Percentile(times, 0.99) / frame);
        Report.Line("draw_calls", calls.Max());
        Report.Line("bytes_per_frame", (double)allocated / frames);
        Report.Line("memory_mb", self.PeakWorkingSet64 / (1024.0 * 1024));
        return true;

        void Frame()
        {
            // Input and window size come before the advance, so the stage steps with current
            // values; sound and picture then come from the frame just advanced.
            events.Pump();
            run.Stage.ScreenSize = window.PixelSize;
            run.Stage.Advance(GameRun.FrameTime);
            sound.Play(run.Stage.Heard);
            painter.Paint(run.Stage.Draw(), run.Stage.ScreenSize);
            window.Present();
        }
    }

    private static ProcessStartInfo Command(string save, int seed, int frames)
    {
        var command = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the dotnet host the process path is the host itself, which needs the tool's
        // assembly as its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            command.ArgumentList.Add(typeof(Screening).Assembly.Location);
        // Naming the save makes the child's bench command go straight to Run; without it the child
        // would start children of its own.
        foreach (string word in (string[])["bench", save, "--seed", $"{seed}", "--frames", $"{frames}"])
            command.ArgumentList.Add(word);
        return command;
    }
}
