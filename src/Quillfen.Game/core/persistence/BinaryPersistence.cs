using System.Runtime.Serialization;
using System.Xml;

namespace Quillfen;

/// <summary>One object in a binary file of its own. The file has no say in which type is read from it.</summary>
sealed class BinaryPersistence<T>(string name)
    where T : new()
{
    private static readonly DataContractSerializer Serializer = new(typeof(T));

    private readonly string _path = Preferences.Folder + name;

    public void Save(T data)
    {
        Directory.CreateDirectory(Preferences.Folder);
        using var writer = XmlDictionaryWriter.CreateBinaryWriter(File.Create(_path));
        Serializer.WriteObject(writer, data);
    }

    public T Load()
    {
        if (!File.Exists(_path) || File.ReadAllBytes(_path) is not { Length: > 0 } bytes)
            return new T();
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
        return (T)Serializer.ReadObject(reader)!;
    }
}
