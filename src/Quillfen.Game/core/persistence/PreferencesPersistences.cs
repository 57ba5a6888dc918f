namespace Quillfen;

/// <summary>A saved whole number, read back within the range that its owner gives.</summary>
sealed class PreferencesIntPersistence(string name, int @default, int least = int.MinValue, int most = int.MaxValue)
    : IIntPersistence
{
    public int Load() => Math.Clamp(Preferences.Read(name, @default), least, most);

    public void Save(int data) => Preferences.Write(name, data);
}

/// <summary>A saved number, read back within the range that its owner gives.</summary>
sealed class PreferencesFloatPersistence(
    string name,
    float @default,
    float least = float.MinValue,
    float most = float.MaxValue
) : IFloatPersistence
{
    public float Load() => Math.Clamp(Preferences.Read(name, @default), least, most);

    public void Save(float data) => Preferences.Write(name, data);
}

sealed class PreferencesBoolPersistence(string name, bool @default) : IBoolPersistence
{
    public bool Load() => Preferences.Read(name, @default.ToInt()).ToBoolean();

    public void Save(bool boolean) => Preferences.Write(name, boolean.ToInt());
}

sealed class PreferencesStringPersistence(string path, string @default) : IStringPersistence
{
    public string Load() => Preferences.Read(path, @default);

    public void Save(string data) => Preferences.Write(path, data);

    public void DeleteSaves() => Preferences.Delete(path);
}
