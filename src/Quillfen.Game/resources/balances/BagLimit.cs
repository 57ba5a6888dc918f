namespace Quillfen;

static class BagLimit
{
    /// <summary>Whether the bag's maximum holds just now. Any running power-up lifts it.</summary>
    public static bool IsBagLimited(this SpawnedPlayer spawned) =>
        spawned.Player?.EffectsHandler.Effects.ShouldLimitSpace() ?? true;
}
