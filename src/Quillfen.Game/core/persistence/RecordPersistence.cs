namespace Quillfen;

/// <summary>
/// A small record kept as JSON text under one key. What cannot be read comes from the default record, and what is
/// read is settled into the owner's ranges, so that no stored number can take the game where play never could.
/// </summary>
sealed class RecordPersistence<T>(string path, T @default, Func<T, T>? settle = null)
{
    // No text at all needs no parsing to be the default, which spares a fresh game hundreds of round trips.
    private readonly PreferencesStringPersistence _text = new(path, "");

    public T Load() =>
        _text.Load() is { Length: > 0 } text ? (settle ?? Unchanged)(Json.Read(text, @default)) : @default;

    public void Save(T data) => _text.Save(Json.Write(data));

    public void DeleteSaves() => _text.DeleteSaves();

    private static T Unchanged(T data) => data;
}
