namespace Quillfen;

/// <summary>The short way to the hero's balances.</summary>
static class Purse
{
    public static Resources All => MonoServices.Get<PlayerResources>().Resources;

    public static IResource Of(ResourceType type) => All.Get(type);
}
