using System.Collections;

namespace Quillfen.Playtest;

/// <summary>
/// Tries to get the hero moving as a player would who has lost track: closes what is open, answers what is asked,
/// and pushes the joystick this way and that. A hero who hasn't moved within the time allowed is stuck.
/// </summary>
sealed class Rescue(GameRun run)
{
    private const float Patience = 15;
    private const float TurnEvery = 0.75f;

    /// <summary>Long enough for a button to answer, and for what it closes to go.</summary>
    private const float TapEvery = 0.5f;

    /// <summary>How far the hero must get from where it stood.</summary>
    private const float Distance = 1;

    /// <summary>Each way round in turn, an eighth of a turn apart.</summary>
    private static readonly Vector3[] Ways =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(static eighth => new Vector3(
                MathF.Sin(eighth * MathF.Tau / 8),
                0,
                MathF.Cos(eighth * MathF.Tau / 8)
            )),
    ];

    private readonly Thumb _thumb = new(run);

    /// <summary>Steps that end as soon as the hero has moved, or when there is no more hope.</summary>
    public IEnumerable Attempt(Action<bool> verdict)
    {
        Player? hero = null;
        var start = Vector3.Zero;
        float nextTap = 0;
        for (float waited = 0; waited < Patience; waited += Clock.RealDelta)
        {
            if (waited >= nextTap && Obstacle() is { } button)
            {
                _thumb.Touch(button);
                nextTap = waited + TapEvery;
                yield return null;
                continue;
            }
            if (!Sight.HasHero)
            {
                yield return null;
                continue;
            }
            if (Sight.Hero != hero)
                (hero, start) = (Sight.Hero, Sight.Here);
            if ((Sight.Here - start).Flat().Length() >= Distance)
            {
                _thumb.Lift();
                verdict(true);
                yield break;
            }
            if (Sight.HeroIsFree)
                _thumb.Steer(Ways[(int)(waited / TurnEvery) % Ways.Length]);
            else
                _thumb.Lift();
            yield return null;
        }
        _thumb.Lift();
        verdict(false);
    }

    /// <summary>What the hero is like when it can't be got moving.</summary>
    public static string Describe() =>
        Sight.HasHero
            ? $"on floor {Sight.Floor} at ({Sight.Here.X:0.0}, {Sight.Here.Z:0.0}), {Sight.Hero.StateMachine.Current?.GetType().Name ?? "no state"}, health {Sight.Hero.Health.Current:0}"
            : $"no hero, the game {Sight.One<InGameStateManager>().StateMachine.Current?.GetType().Name ?? "not yet begun"}";

    /// <summary>The button that closes or answers whatever is in the way, if a touch can reach it.</summary>
    private static Component? Obstacle()
    {
        if (Sight.One<UI_NewObjectClaim>() is { Active: true } popup && HitTest.Reaches(popup._claim))
            return popup._claim;
        if (Sight.One<UI_LevelUp_Weapon>() is { Active: true } levelUp)
        {
            foreach (var offer in (UI_LevelWeaponChoice[])[levelUp._choice01, levelUp._choice02])
            {
                if (HitTest.Reaches(offer._button))
                    return offer._button;
            }
        }
        if (CloseScreens.Exit is { } exit && HitTest.Reaches(exit))
            return exit;
        // A panel's close button sits on the panel itself, above all that the panel holds.
        return Scene
            .FindAll<UI_Button>()
            .Find(static button => button.Owner.Parent?.Name == "Dialog" && HitTest.Reaches(button));
    }
}
