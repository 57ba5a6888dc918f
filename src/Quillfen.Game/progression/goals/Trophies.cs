namespace Quillfen;

/// <summary>The row of trophies. A new one is saved when its boss falls, and shown when the stairs are taken.</summary>
sealed class Trophies : Component
{
    internal required Trophy[] _trophies;

    private Trophy? _lastUnlocked;

    public void Unlock(TrophyName? trophy)
    {
        if (trophy is null)
            return;
        _lastUnlocked = Array.Find(_trophies, display => display.TrophyName == trophy);
        _lastUnlocked?.Unlock();
    }

    public void ActivateIfUnlocked() => _lastUnlocked?.ActivateIfUnlocked();
}
