namespace Quillfen;

/// <summary>Hands out vibrators, or the still one while the player has them switched off.</summary>
static class Haptics
{
    private static readonly IBoolPersistence _persistence = new PreferencesBoolPersistence("HapticsEnabled", true);
    private static readonly SceneLocal<DictionaryTypeCacheWithFactory<IVibrator>> _cache = new(() =>
    {
        Kits.Vibration.Start();
        return new();
    });

    public static bool Enabled
    {
        get => _persistence.Load();
        set => _persistence.Save(value);
    }

    /// <summary>The tiny vibration, at once.</summary>
    public static void Tiny() => Vibrator<TinyVibrator>().Vibrate();

    public static IVibrator Vibrator<T>()
        where T : IVibrator, new() => Enabled ? _cache.Value.Get<T>() : _cache.Value.Get<NullVibrator>();
}
