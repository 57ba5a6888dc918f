using System.Runtime.InteropServices;

namespace Quillfen.Engine;

/// <summary>A sound that should be heard now. The host starts the ids that are new to it and stops those that are gone.</summary>
public readonly record struct Voice(long Id, Sound Sound, float Gain, float Pitch, bool Loop);

/// <summary>What a scene's speakers are playing.</summary>
internal sealed class Voices
{
    private static readonly SceneLocal<Voices> OfScene = new(() => new());
    private static long _lastId;

    private readonly List<Playing> _playing = [];
    private readonly List<Voice> _heard = [];

    public static Voices Current => OfScene.Value;

    public void Begin(Speaker speaker, Sound sound) =>
        _playing.Add(new Playing(++_lastId, speaker, sound, sound.Seconds));

    public bool AnyOf(Speaker speaker)
    {
        foreach (var voice in _playing)
        {
            if (voice.Speaker == speaker)
                return true;
        }
        return false;
    }

    public void EndAllOf(Speaker speaker)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Speaker == speaker)
                _playing.RemoveAt(i);
        }
    }

    public void Age(float seconds)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(_playing))
            voice.SecondsLeft -= seconds * voice.Speaker.Pitch;
        _playing.RemoveAll(static voice => voice is { SecondsLeft: <= 0, Speaker.Loop: false });
    }

    public ReadOnlySpan<Voice> Listen()
    {
        _heard.Clear();
        foreach (var (id, speaker, sound, _) in _playing)
            _heard.Add(new Voice(id, sound, GainOf(speaker), speaker.Pitch, speaker.Loop));
        return CollectionsMarshal.AsSpan(_heard);
    }

    private static float GainOf(Speaker speaker)
    {
        if (speaker.Muted)
            return 0;
        if (speaker.Reach is not { } reach || Camera.Main?.Owner is not { Forward.Y: < 0 } eye)
            return speaker.Loudness;

        // The listener stands where the camera's gaze meets the ground, not up with the camera.
        var ear = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y);
        return speaker.Loudness * Maths.Progress(reach, reach / 2, Vector3.Distance(ear, speaker.Owner.Position));
    }

    private record struct Playing(long Id, Speaker Speaker, Sound Sound, float SecondsLeft);
}
