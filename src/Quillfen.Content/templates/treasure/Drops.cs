namespace Quillfen.Content;

/// <summary>What droppers pay. All of it comes as pieces in the world, which are credited at once.</summary>
static class Drops
{
    /// <summary>Long enough for a piece to top its arc.</summary>
    private const float HangTime = 0.42f;

    public static ResourceDropSettings Of(ResourceType type, SceneObject? pivot, int amount = 0) =>
        new()
        {
            Type = type,
            GoldType = ResourceTypes.Gold,
            DropPivot = pivot,
            Amount = amount,
            Use3DParticles = true,
            FlyDelay = HangTime,
            ParticleYOffset = 1.5f,
        };

    /// <summary>Gold in a great shower: a sale, a chest or a boss.</summary>
    public static ResourceDropSettings Shower(SceneObject? pivot, int amount = 0) =>
        Of(ResourceTypes.Gold, pivot, amount) with
        {
            OverrideParticle = Pieces.GoldShower,
            FlyDelay = 0.9f,
            AudioFirstFrame = Sfx.Of(Sounds.Coin),
        };
}
