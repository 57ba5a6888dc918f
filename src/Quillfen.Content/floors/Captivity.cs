/*
 * Swaps the princess's cage for her audience zone once the captor's trophy is unlocked. AddTo
 * builds the parts, OnStart finds the trophy and sets the first state, and OnFrame then watches
 * for the change. The cage's Active flag is the only record of whether she is still held.
 */
namespace Quillfen.Content;

/// <summary>Keeps the princess in a cage until her captor has fallen, so that nobody wins by running past him.</summary>
sealed class Captivity : Component
{
    private const float CageScale = 1.25f;

    private Trophy _trophy = null!;

    public required TrophyName Captor { get; init; }

    public required SceneObject Cage { get; init; }

    /// <summary>The zone in which she crowns the hero.</summary>
    public required SceneObject Audience { get; init; }

    public required Emitter Release { get; init; }

    public static void AddTo(SceneObject place, TrophyName captor)
    {
        var princess = place.Adopt(Folk.PrincessWithCrown());
        var cage = place.AddPart("Cage", PrizeModels.Cage).Owner;
        cage.LocalScale = new Vector3(CageScale);
        cage.Add(new CollisionCapsule { Radius = PrizeModels.CageRadius, Height = 8 });
        place.Add(
            new Captivity
            {
                Captor = captor,
                Cage = cage,
                Audience = princess._detection.Owner,
                Release = place.Adopt(Sparks.Burst(Palette.Steel, size: 2), Vector3.UnitY * 2),
            }
        );
    }

    protected override void OnStart()
    {
        // First throws if the scene has no trophy of that name. One that is already unlocked frees
        // her here, without the burst.
        _trophy = Scene.FindAll<Trophy>().First(trophy => trophy.TrophyName == Captor);
        Confine(!_trophy.Unlocked);
    }

    protected override void OnFrame()
    {
        // Once the cage is inactive this returns early, so the burst isn't played again on each
        // later frame.
        if (!Cage.Active || !_trophy.Unlocked)
            return;
        Confine(false);
        Release.Play();
    }

    private void Confine(bool caged) => (Cage.Active, Audience.Active) = (caged, !caged);
}
