/*
 * Reads the flag once, when made, and writes it back when Begin first sets it.
 */
namespace Quillfen;

/// <summary>A saved flag for something that happens once.</summary>
sealed class StructureUnlockedEvent
{
    private readonly PreferencesBoolPersistence _persistence;

    public StructureUnlockedEvent(string path, string name)
    {
        _persistence = new PreferencesBoolPersistence(path, false);
        (Name, Called) = (name, _persistence.Load());
    }

    public string Name { get; }

    public bool Called { get; private set; }

    public void Begin()
    {
        // The assignment is also the value saved. Later calls write nothing.
        if (!Called)
            _persistence.Save(Called = true);
    }
}
