/*
 * Exposes the hero's parts to the rest of the game and drives them from the engine's callbacks.
 * OnStart begins the state machine, OnStep moves the hero, and OnFrame advances experience,
 * effects and the current state. Level-ups and upgrades go through Cheer, while the Give methods
 * switch on effects that were built with the hero.
 */
namespace Quillfen;

/// <summary>The hero, who goes where the joystick points and swings at whatever is in the way.</summary>
sealed partial class Player : Component, IDamageableProvider
{
    public const string EntityName = "Player";

    public SceneObject transform => Owner;
    public StackingInventory StackingInventory => _stackingInventory;
    public ArrowPointingAtNextRaft Arrow => _arrow;

    public Experience Experience { get; private set; } = null!;
    public ISpeed Speed { get; private set; } = null!;
    public SaveableEntityDamage BaseDamage { get; private set; } = null!;
    public SaveableEntityHealth Health { get; private set; } = null!;
    public EntityMovableByJoystick MovableByJoystick { get; private set; } = null!;
    public IStateMachine StateMachine { get; private set; } = null!;
    public IDamageable Damageable { get; private set; } = null!;
    public EffectsHandler EffectsHandler { get; private set; } = null!;
    public Holster KeyHolster { get; private set; } = null!;
    public Holster CrownHolster { get; private set; } = null!;
    public GoldenBagEffect GoldenBagEffect { get; private set; } = null!;
    public MegaBombEffect MegaBombEffect { get; private set; } = null!;
    public GoldenSwordEffect GoldenSwordEffect { get; private set; } = null!;

    public void Animate() { }

    /// <summary>Parks the hero, cheering at the camera, until somebody makes it movable again.</summary>
    public void LevelUp()
    {
        StateMachine.Set<EntityIdleState>();
        Cheer(_levelUpEffects);
        _looker.LookAt(-Vector3.UnitZ);
    }

    /// <summary>
    /// Unlike LevelUp, this leaves the state alone, so a hero that is being steered stays
    /// steerable.
    /// </summary>
    public void PlayUpgraded() => Cheer(_upgradedParticles);

    public void PlayVictory() => _animator.Fire(CharacterParameters.Victory);

    public void GiveGoldenBagEffect() => EffectsHandler.Effects.Add(GoldenBagEffect);

    public void GiveGoldenSwordEffect() => EffectsHandler.Effects.Add(GoldenSwordEffect);

    public void GiveMegaBombEffect(Vector3 position)
    {
        // The position goes in first, so that the effect already has it when it is added.
        MegaBombEffect.UpdatePosition(position);
        EffectsHandler.Effects.Add(MegaBombEffect);
    }

    /// <summary>
    /// PlayerDeathState gets this as its callback and schedules it for 1.9 seconds after the fall
    /// begins.
    /// </summary>
    public void ReturnAndSetDefaultState() => MonoServices.Get<InGameStateManager>().Refresh();

    protected override void OnStart() => StateMachine.Begin();

    protected override void OnStep() => MovableByJoystick.TickFixedUpdate();

    protected override void OnFrame()
    {
        Experience.Tick();
        // Effects stand still during death, so regeneration cannot heal a fallen hero. The state
        // machine ticks on regardless.
        if (StateMachine.Current is not PlayerDeathState)
            EffectsHandler.Tick();
        StateMachine.Tick();
    }

    private void Cheer(Emitter? sparkles)
    {
        PlayVictory();
        _victorySound.Play();
        sparkles?.Play();
    }
}
