namespace Quillfen;

/// <summary>The short way to play a sound effect.</summary>
static class AudioTemplates
{
    /// <summary>Takes a copy and plays it. A missing template is silence.</summary>
    public static void Play(this ITemplate<Audio>? template) => template?.Get().Play();

    /// <summary>As <see cref="Play"/>, from a point of the world.</summary>
    public static void PlayAt(this ITemplate<Audio>? template, Vector3 position)
    {
        if (template?.Get() is not { } audio)
            return;

        audio.Owner.Position = position;
        audio.Play();
    }
}
