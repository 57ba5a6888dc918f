namespace Quillfen;

/// <summary>Names a trophy. A monster that carries one is a boss.</summary>
sealed class TrophyName
{
    public required string Name { get; init; }
}

/// <summary>A boss's prize on the stairs gate, shown once that boss has fallen.</summary>
sealed class Trophy : Component
{
    internal required TrophyName _trophyName;
    internal required SceneObject _visuals;

    public TrophyName TrophyName => _trophyName;

    public bool Unlocked { get; private set; }

    private PreferencesBoolPersistence Persistence => new(_trophyName.Name + "_Trophy_Data", false);

    public void Unlock() => Persistence.Save(Unlocked = true);

    public void ActivateIfUnlocked() => _visuals.Active = Unlocked;

    protected override void OnCreate()
    {
        Unlocked = Persistence.Load();
        ActivateIfUnlocked();
    }
}
