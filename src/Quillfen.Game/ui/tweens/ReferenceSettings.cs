/*
 * Lets a tween read its settings through one property, whether they sit in the object itself or in
 * an asset that several tweens hold.
 */
namespace Quillfen;

/// <summary>Settings that several tweens share.</summary>
abstract class ScriptableSettings<T>
{
    public required T Settings { get; init; }
}

/// <summary>A tween's settings, written in place or taken from a shared asset.</summary>
abstract class ReferenceSettings<T>
{
    internal bool _useScriptable = true;
    internal T _structSettings = default!;
    internal ScriptableSettings<T>? _scriptableSettings;

    protected ReferenceSettings() { }

    /// <summary>
    /// Giving a value here also turns the asset off; otherwise Settings looks for the asset first.
    /// </summary>
    protected ReferenceSettings(T inline) => (_structSettings, _useScriptable) = (inline, false);

    public T Settings
    {
        get
        {
            if (!_useScriptable)
                return _structSettings;
            if (_scriptableSettings is not null)
                return _scriptableSettings.Settings;

            Debugger.Warn("Using scriptable percentage animation, but it's null. Must fix.");
            // Falls back to the inline value, which is null for a class type until something sets
            // it.
            return _structSettings;
        }
    }
}
