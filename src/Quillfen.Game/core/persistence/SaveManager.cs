/*
 * Empties the preferences before raising OnDeleted, so listeners that reload find no old values.
 */
namespace Quillfen;

/// <summary>Wipes all progress.</summary>
sealed class SaveManager : MonoService
{
    public event Action? OnDeleted;

    public void Clear()
    {
        Preferences.Wipe();
        OnDeleted?.Invoke();
    }
}
