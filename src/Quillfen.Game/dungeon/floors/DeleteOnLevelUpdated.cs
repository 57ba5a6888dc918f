namespace Quillfen;

/// <summary>The save keys that belong to the current floor. Their owners list them again in every run.</summary>
sealed class DeleteOnLevelUpdated : MonoService
{
    private readonly HashSet<string> _paths = [];

    public void Add(string path) => _paths.Add(path);

    public void DeleteAll()
    {
        foreach (string path in _paths)
            Preferences.Delete(path);
        _paths.Clear();
    }
}
