namespace Quillfen;

/// <summary>Owns the hero's balances, which outlive any one hero.</summary>
sealed class PlayerResources : MonoService
{
    internal required ResourceType _goldType;
    internal required ResourceType[] _exceptions;
    internal required BalanceProvider _provider;
    internal int _maximum = 50;
    internal string _folder = "In_GameResources";

    public Resources Resources { get; private set; } = null!;

    /// <summary>The types that take no room in the bag.</summary>
    public ResourceType[] Exceptions => _exceptions;

    public bool IsException(ResourceType type) => _exceptions.Contains(type);

    protected override void Initialization() =>
        Resources = new Resources(_provider, _goldType, Owner, _folder, "Player-Resource_", _maximum, _exceptions);
}
