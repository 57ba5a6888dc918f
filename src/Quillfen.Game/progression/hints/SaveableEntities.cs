/*
 * Watches the tutorial monsters each frame and saves a flag as soon as one of them no longer
 * exists. The flag is acted on only in OnStart, so the scene stays as it is for the rest of that
 * run.
 */
namespace Quillfen;

/// <summary>Remembers that one of the tutorial's monsters fell, and clears their scene away on later runs.</summary>
sealed class SaveableEntities : Component
{
    internal required SceneObject?[] _monsters;
    internal required SceneObject[] _deleteEntities;

    private readonly PreferencesBoolPersistence _persistence = new("Tutorial_Monsters_Defeated", false);
    private bool _tutorialMonstersDefeated;

    protected override void OnCreate() => _tutorialMonstersDefeated = _persistence.Load();

    protected override void OnStart()
    {
        if (!_tutorialMonstersDefeated)
            return;
        foreach (var entity in _deleteEntities)
            entity.Destroy();
    }

    protected override void OnFrame()
    {
        // The flag is tested first, so the save happens only once.
        if (!_tutorialMonstersDefeated && Array.Exists(_monsters, static monster => !monster.Exists()))
            _persistence.Save(_tutorialMonstersDefeated = true);
    }
}
