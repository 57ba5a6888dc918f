namespace Quillfen;

/// <summary>A balance that goes back to its starting value when all progress is wiped.</summary>
sealed class OwnedResource : Resource
{
    public OwnedResource(ResourceType type, BalanceProvider provider, string path)
        : base(type, provider, path) => MonoServices.Get<SaveManager>().OnDeleted += Reset;
}
