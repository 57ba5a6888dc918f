namespace Quillfen;

/// <summary>Draws loose things to the hero while a magnet booster is on.</summary>
sealed class Magnet : Component
{
    internal readonly List<SceneObject> _attractables = [];

    public void TryRemove(SceneObject item) => _attractables.Remove(item);

    protected override void OnFrame()
    {
        if (_attractables.Count > 0)
            MonoServices.Get<Boosters>().Get<MagnetBooster>()?.Attract(Owner, _attractables);
    }
}
