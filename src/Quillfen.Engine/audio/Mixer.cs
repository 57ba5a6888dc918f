namespace Quillfen.Engine;

/// <summary>Turns a stage's voices into samples. The game's thread tells it what plays, and the device's thread mixes.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.9f;

    // Changes of gain are spread over some 10 ms, so that nothing clicks, and the limiter lets go over some 0.3 s.
    private const float GainStep = 100f / Sound.SampleRate;
    private const float Recovery = 3f / Sound.SampleRate;

    private readonly Lock _lock = new();
    private readonly Dictionary<long, Channel> _channels = [];
    private readonly Dictionary<Sound, Task<float[]>> _samples = [];
    private float _limit = 1;

    public void Follow(ReadOnlySpan<Voice> voices)
    {
        lock (_lock)
        {
            foreach (var channel in _channels.Values)
                channel.Wanted = false;
            foreach (var voice in voices)
            {
                if (!_channels.TryGetValue(voice.Id, out var channel))
                    channel = _channels[voice.Id] = new Channel(SamplesOf(voice.Sound)) { Gain = voice.Gain };
                (channel.Voice, channel.Wanted) = (voice, true);
            }
            foreach (var (id, channel) in _channels)
            {
                if (channel is { Wanted: false, Gain: 0 })
                    _channels.Remove(id);
            }
        }
    }

    /// <summary>Fills a buffer with the next mono samples. However much plays at once, they never clip.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var channel in _channels.Values)
                channel.AddTo(output);
        }
        foreach (ref float sample in output)
        {
            _limit = MathF.Min(_limit + (1 - _limit) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= _limit;
        }
    }

    // A long tune takes a while to synthesise, and neither thread can wait for it.
    private Task<float[]> SamplesOf(Sound sound) =>
        _samples.TryGetValue(sound, out var samples) ? samples : _samples[sound] = Render(sound);

    private static Task<float[]> Render(Sound sound) => Task.Run(() => sound.Samples);

    private sealed class Channel(Task<float[]> rendering)
    {
        private double _position;

        public Voice Voice { get; set; }

        public bool Wanted { get; set; }

        public float Gain { get; set; }

        public void AddTo(Span<float> output)
        {
            float[] samples = rendering.IsCompletedSuccessfully ? rendering.Result : [];
            foreach (ref float sum in output)
            {
                Gain = Maths.Approach(Gain, Wanted ? Voice.Gain : 0, GainStep);
                if (Voice.Loop && _position >= samples.Length && samples.Length > 0)
                    _position %= samples.Length;
                int index = (int)_position;
                if (index >= samples.Length)
                    continue;
                float next = samples[(index + 1) % samples.Length];
                sum += Gain * float.Lerp(samples[index], next, (float)(_position - index));
                _position += MathF.Max(Voice.Pitch, 0);
            }
        }
    }
}
