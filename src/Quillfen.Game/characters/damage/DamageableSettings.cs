namespace Quillfen;

/// <summary>The push that a hit gives.</summary>
readonly record struct KnockbackSettings
{
    /// <summary>For a target of weight 1.</summary>
    public required float Distance { get; init; }
    public required float Duration { get; init; }
}

/// <summary>Whose side something is on, and how it takes a hit.</summary>
readonly record struct DamageableSettings
{
    public required DamageableTeam Team { get; init; }
    public bool SpecialAttack { get; init; }

    /// <summary>Divides the distance of a knock-back. Without any, the target is only stunned.</summary>
    public float Weight { get; init; }

    /// <summary>Where a knock-back is measured from, and where the hero's damage numbers appear.</summary>
    public SceneObject? Pivot { get; init; }
    public DamagedEffects? Effects { get; init; }
    public bool ShouldVibrate { get; init; }
    public bool ShouldScreenShake { get; init; }
    public bool ShouldKnockback { get; init; }

    /// <summary>How far short of an obstacle a knock-back stops.</summary>
    public float ExtraCollisionDistance { get; init; }

    /// <summary>Marks the hero, who can only be hit in some states and places.</summary>
    public bool CheckJoystickState { get; init; }
    public bool DamageAlways1 { get; init; }
    public ITemplate<Audio>? Sfx { get; init; }

    /// <summary>The shake, buzz, sound and flash of a hit, as far as they are asked for.</summary>
    public void PlayFeedback()
    {
        if (ShouldScreenShake)
            MonoServices.Get<CameraShaker>().Shake();
        if (ShouldVibrate)
            Haptics.Vibrator<TinyVibrator>().Vibrate();
        Sfx.Play();
        if (Effects.Exists())
            Effects.Animate();
    }
}
