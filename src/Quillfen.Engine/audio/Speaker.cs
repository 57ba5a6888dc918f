namespace Quillfen.Engine;

/// <summary>Plays sounds from a scene object, and falls silent when that leaves play. A pause does not stop it.</summary>
public sealed class Speaker : Component
{
    public Sound? Sound { get; set; }

    public float Loudness { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Muted { get; set; }

    public bool Loop { get; init; }

    /// <summary>How far from the middle of the view it can be heard. With none it is heard everywhere.</summary>
    public float? Reach { get; init; }

    public bool IsPlaying => Voices.Current.AnyOf(this);

    /// <summary>Plays its sound from the start, in place of whatever it was playing.</summary>
    public void Play()
    {
        Stop();
        PlayOver(Sound);
    }

    /// <summary>Plays a sound on top of whatever it is playing.</summary>
    public void PlayOver(Sound? sound)
    {
        if (sound is not null && Enabled && Owner.IsLive)
            Voices.Current.Begin(this, sound);
    }

    public void Stop() => Voices.Current.EndAllOf(this);

    private protected override void OnDetach() => Stop();
}
