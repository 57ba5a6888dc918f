namespace Quillfen;

/// <summary>Knows which counter shows which resource, and hides the empty ones but for the first.</summary>
sealed class UI_SpecificResourceProvider : MonoService
{
    internal UI_Resources? _resources;
    internal required UI_Resource[] _discludes;

    private PlayerResources _playerResources = null!;

    /// <summary>A counter with a fixed place is found even while it is hidden.</summary>
    public UI_Resource? Get(ResourceType type)
    {
        foreach (var counter in _discludes)
        {
            if (counter.Type == type)
                return counter;
        }

        return _resources?.Get(type);
    }

    protected override void Initialization() => _playerResources = MonoServices.Get<PlayerResources>();

    protected override void OnFrame()
    {
        for (int i = 1; i < _discludes.Length; i++)
            _discludes[i].Owner.Active = _playerResources.Resources.Get(_discludes[i].Type).Balance > 0;
    }
}
