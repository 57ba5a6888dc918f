namespace Quillfen;

/// <summary>The one instance of each currency, loaded when it is first asked for.</summary>
static class Wallet
{
    private static readonly SceneLocal<ListAndDictionaryTypeCacheWithFactory<ICurrency>> _cache = new(() => new());

    public static T Get<T>()
        where T : ICurrency, new() => _cache.Value.Get<T>();

    public static void Save() => _cache.Value.List.ForEach(static currency => currency.Save());

    public static void Load() => _cache.Value.List.ForEach(static currency => currency.Load());
}
