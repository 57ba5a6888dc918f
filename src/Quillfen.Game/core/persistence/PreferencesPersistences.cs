namespace Quillfen;

sealed class PreferencesIntPersistence(string name, int @default) : IIntPersistence
{
    public int Load() => Preferences.Read(name, @default);

    public void Save(int data) => Preferences.Write(name, data);
}

sealed class PreferencesFloatPersistence(string name, float @default) : IFloatPersistence
{
    public float Load() => Preferences.Read(name, @default);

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
