namespace Quillfen;

/// <summary>Every asset of one class in an asset folder.</summary>
sealed class ResourcesDatabase<T>
{
    public ResourcesDatabase(string path)
    {
        Data = AssetFolders.Read<T>(path);
        if (Data.Length == 0)
            Debugger.Warn($"Resource :: {typeof(T).FullName} Is Null Or Empty. Must Fix.");
    }

    public T[] Data { get; }
}
