namespace Quillfen;

/// <summary>A chest of resources. Once initialised, it can be taken only once in the whole game.</summary>
sealed class GoldenChest : RoomSpawnable
{
    internal required LevelRewardSettings[] _settings;

    private readonly PreferencesBoolPersistence _wasTaken = new("1_Golden_Chest_Taken", false);
    private bool _chestInitialized;

    public static event Action<GoldenChest>? OnEntered;
    public static event Action? OnExited;

    public event Action? OnUnavailable;

    public LevelRewardSettings[] Settings => _settings;

    public void Initialize()
    {
        _chestInitialized = true;
        if (_wasTaken.Load())
            Owner.Destroy();
    }

    /// <summary>The chest has nothing to do once it stands in its room.</summary>
    public void Begin() { }

    public void Tick() { }

    public void CallTaken()
    {
        if (!_chestInitialized)
        {
            Return();
            return;
        }
        _wasTaken.Save(true);
        Owner.Destroy();
    }

    protected override void OnOverlapBegan(Collider other)
    {
        if (other.Owner.Get<Player>() is not null)
            OnEntered?.Invoke(this);
    }

    protected override void OnOverlapEnded(Collider other)
    {
        if (other.Owner.Get<Player>() is not null)
            OnExited?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnUnavailable?.Invoke();
    }
}
