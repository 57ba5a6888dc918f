namespace Quillfen;

readonly record struct FloorsData(int Index);

/// <summary>The floors in play order, and which of them the player is on.</summary>
sealed class Dungeon : MonoService
{
    internal required DungeonData[] _floors;

    private readonly RecordPersistence<FloorsData> _persistence = new("Floors", default);
    private DeleteOnLevelUpdated _deleteables = null!;

    /// <summary>After the new index is saved. The rooms of the old floor still stand.</summary>
    public event Action? OnIndexChanged;

    public int Index { get; set; }

    public DungeonData[] Floors => _floors;

    public int FloorsCount => _floors.Length;

    public DungeonData Floor => FloorOf(Index);

    public DungeonData FloorOf(int index) => _floors[index];

    public bool IsNextGonnaBeAvailable() => Index + 1 < FloorsCount;

    public bool IsPreviousGonnaBeAvailable() => Index > 0;

    public string GetLevelName() => $"Level_{Index + 1:000}";

    public string GetLevelNameMilestone() => $"Lv{Index + 1:00}";

    public void Next()
    {
        Leave(Index + 1);
        _deleteables.DeleteAll();
        OnIndexChanged?.Invoke();
    }

    /// <summary>Unlike a step forward, this keeps what was saved of the floor.</summary>
    public void Previous()
    {
        Leave(Index - 1);
        OnIndexChanged?.Invoke();
    }

    public void Load() => Index = Clamped(_persistence.Load().Index);

    public void Save() => _persistence.Save(new FloorsData(Index));

    protected override void Initialization()
    {
        _deleteables = MonoServices.Get<DeleteOnLevelUpdated>();
        Load();
    }

    private void Leave(int destination)
    {
        MonoServices.Get<InGameStateManager>().LevelCompleted();
        SetClampedIndexAndSave(destination);
    }

    private void SetClampedIndexAndSave(int index)
    {
        Index = Clamped(index);
        Save();
    }

    private int Clamped(int index) => Math.Clamp(index, 0, FloorsCount - 1);
}
