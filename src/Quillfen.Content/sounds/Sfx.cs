namespace Quillfen.Content;

/// <summary>The sounds as the rules play them. All of them obey the mute.</summary>
static class Sfx
{
    /// <summary>A little over a screen's height: what happens further off is not heard.</summary>
    private const float Earshot = 30;

    private static readonly Dictionary<(Sound, float?), Template<Audio>> Templates = [];

    /// <summary>The pooled template of a sound that is heard wherever the hero is.</summary>
    public static Template<Audio> Of(Sound sound) => Pooled(sound, reach: null);

    /// <summary>The pooled template of a sound that is only heard near where it is played.</summary>
    public static Template<Audio> Near(Sound sound) => Pooled(sound, Earshot);

    /// <summary>Adds a child that plays one sound, for things that keep a speaker of their own.</summary>
    public static Speaker AddSpeaker(this SceneObject parent, Sound sound) =>
        parent.Adopt(Mutable(new Speaker { Sound = sound }));

    public static Template<Audio> Looping(Sound sound) => new(() => Copy(new Speaker { Sound = sound, Loop = true }));

    private static Template<Audio> Pooled(Sound sound, float? reach)
    {
        if (!Templates.TryGetValue((sound, reach), out var template))
            Templates[(sound, reach)] = template = new(() => Copy(new Speaker { Sound = sound, Reach = reach }));
        return template;
    }

    private static Audio Copy(Speaker speaker)
    {
        var owner = Mutable(speaker).Owner;
        return owner.Add(
            new Audio
            {
                _play = owner.Add(new InstantAudioPlay { _source = speaker }),
                _stop = owner.Add(new InstantAudioStop { _source = speaker }),
            }
        );
    }

    private static Speaker Mutable(Speaker speaker)
    {
        new SceneObject("Sound").Add(speaker).Owner.Add(new AudioVolume());
        return speaker;
    }
}
