namespace Quillfen;

/// <summary>Lists the floor's lands, and lays them out on the grid of the puzzle map.</summary>
sealed class Tiles : MonoService
{
    private const int GridSide = 16;
    private const float CellSize = 12;

    private static readonly Vector3 CellBox = new(0.5f, LandProbe.HalfHeight, 0.5f);

    private Dungeon _dungeon = null!;

    /// <summary>A land was added.</summary>
    public event Action? OnChanged;

    public List<Land> Lands { get; } = [];

    /// <summary>The cells, row by row from the north-west.</summary>
    public List<Land?> LandByPosition { get; } = [];

    public int Total => Lands.Count;

    public int Maximum => Lands.Count;

    /// <summary>How many lands are left to buy.</summary>
    public int Current => Lands.Count(static land => !land.IsConstructed);

    public void Add(Land land)
    {
        if (Lands.Contains(land))
            return;
        Lands.Add(land);
        OnChanged?.Invoke();
    }

    /// <summary>Appends a grid whose north-west corner is at a position.</summary>
    public void Begin(Vector3 position)
    {
        for (int i = 0; i < GridSide * GridSide; i++)
        {
            var (row, column) = Math.DivRem(i, GridSide);
            var centre = position + new Vector3(column + 0.5f, 0, -row - 0.5f) * CellSize;
            LandByPosition.Add(LandProbe.First<Land>(centre, CellBox));
        }
    }

    public bool UnlockedAt(int cell) => LandAt(cell) is { IsConstructed: true };

    public bool StandingAt(int cell) => LandAt(cell)?.StandingAt() ?? false;

    public bool AnimatedAt(int cell) => LandAt(cell) is { Animated: true };

    public void SetAnimated(int cell) => LandAt(cell)?.SetAnimated();

    public void CreatePrimitive(int cell) { }

    protected override void Initialization() => _dungeon = MonoServices.Get<Dungeon>();

    protected override void OnEnabled() => _dungeon.OnIndexChanged += Lands.Clear;

    protected override void OnDisabled() => _dungeon.OnIndexChanged -= Lands.Clear;

    private Land? LandAt(int cell) =>
        LandByPosition.ElementAtOrDefault(cell) is { } land && land.Exists() ? land : null;
}
