/*
 * Builds the pole minigame, in which a claim swings the mast and sends coins from its top to the
 * hero. Build assembles the scene object and hooks both effects to OnClaimed; ShedCoins looks the
 * hero up afresh at each claim.
 */
namespace Quillfen.Content;

/// <summary>The pole, which sheds coins when it is shaken.</summary>
static class Pole
{
    private const float Reach = 2.3f;

    /// <summary>
    /// Runs between the two turns given in Build. It starts and ends at 0.5, the midpoint, where
    /// -40 and 40 cancel out and the mast is at rest; 0.15 would be -40 + 80 * 0.15 = -28 degrees
    /// of yaw.
    /// </summary>
    private static readonly Curve Wobble = Curve.Through(
        (0, 0.5f),
        (0.15f, 1),
        (0.45f, 0.15f),
        (0.75f, 0.62f),
        (1, 0.5f)
    );

    public static PoleMinigame Build(int floor)
    {
        var place = new SceneObject("Pole");
        place.AddPart("Foot", PoleModel.Foot);
        place.Add(
            new CollisionCapsule
            {
                Radius = 0.7f,
                Height = 6,
                Center = Vector3.UnitY,
            }
        );
        var mast = place.AddPart("Mast", PoleModel.Mast).Owner;
        mast.Adopt(Sparks.Sparkle(Palette.Lemon, radius: 1.3f), Vector3.UnitY * 3);
        var shake = Animations.Turn(mast, new(0, -40, -14), new(0, 40, 14), new(0.5f, Wobble));

        var pole = place.Add(
            new PoleMinigame
            {
                _detector = place.AddZone("Zone", Vector3.Zero, Reach),
                _visualization = mast,
                _settings = Windfalls.Pole(floor),
                _type = ResourceTypes.Gold,
            }
        );
        // The position is read inside the handler because the pole still has no place in the world
        // while Build runs.
        pole.OnClaimed += () =>
        {
            shake.Play();
            ShedCoins(place.Position + Vector3.UnitY * PoleModel.Height);
        };
        return pole;
    }

    private static void ShedCoins(Vector3 from)
    {
        // Null while no player is spawned, and handed on as it is.
        var hero = MonoServices.Get<SpawnedPlayer>().Player?.Owner;
        ResourceTypes.Gold.Particle.Get().Play(from, hero, delay: 0.9f, speed: 30, Sfx.Of(Sounds.Coin), count: 2, null);
    }
}
