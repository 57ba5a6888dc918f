/*
 * Reads the mute flag from the saved preferences at each get, and on each set saves it before
 * telling the listeners.
 */
namespace Quillfen;

/// <summary>The player's mute switch.</summary>
static class Volume
{
    private static readonly IBoolPersistence _persistence = new PreferencesBoolPersistence("Volume_Muted", false);

    public static event Action<bool>? OnUpdated;

    public static bool Muted
    {
        get => _persistence.Load();
        set
        {
            _persistence.Save(value);
            OnUpdated?.Invoke(value);
        }
    }
}
