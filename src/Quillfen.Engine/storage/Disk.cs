namespace Quillfen.Engine;

/// <summary>The file operations that a save is made of.</summary>
internal interface IDisk
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Returns only when the bytes would survive a power cut.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file. Whatever had the new name is lost.</summary>
    void Rename(string from, string to);

    /// <summary>Renames a file over another, which becomes the backup. The target's name is never without a file.</summary>
    void Replace(string from, string to, string backup);

    bool Exists(string path);
}

internal sealed class Disk : IDisk
{
    public byte[]? Read(string path) => Exists(path) ? File.ReadAllBytes(path) : null;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup);

    public bool Exists(string path) => File.Exists(path);
}
