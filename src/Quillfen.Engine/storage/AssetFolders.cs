namespace Quillfen.Engine;

/// <summary>Assets that a scene's recipe files under a name, for components to look up by it.</summary>
public static class AssetFolders
{
    private static readonly SceneLocal<Dictionary<string, object[]>> Folders = new(() => []);

    public static void Fill(string folder, IEnumerable<object> assets) => Folders.Value[folder] = [.. assets];

    public static T[] Read<T>(string folder) => [.. Folders.Value.GetValueOrDefault(folder, []).OfType<T>()];
}
