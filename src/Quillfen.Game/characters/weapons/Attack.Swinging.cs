namespace Quillfen;

abstract partial class Attack
{
    private const int UntrainedChainLength = 2;

    internal required AttackComboSettings[] _attackCombos;
    internal required Clip _specialClip;
    internal required Clip _recoverySpecialClip;
    internal string _attackName = CharacterParameters.Attack;
    internal ClipOverrides? _controller = null;

    public AttackComboSettings[] Settings => _attackCombos;
    public Clip SpecialClip => _specialClip;
    public Clip RecoverySpecialClip => _recoverySpecialClip;

    public bool Attacking { get; protected set; }
    public int CurrentAttackAnimationIndex { get; private set; }

    public AttackComboSettings AttackCombo =>
        _attackCombos[Math.Clamp(CurrentAttackAnimationIndex, 0, _attackCombos.Length - 1)];

    /// <summary>Whoever initialised it last. One weapon serves every hero of a run.</summary>
    public Component? Wielder { get; protected set; }

    /// <summary>How many steps the hero can string together.</summary>
    protected static int ChainLength
    {
        get
        {
            var building = MonoServices.GetOptional<UnlockedSpecifiedBuildings>()?.PlayerUpgradeBuilding;
            long trained = building.Exists() ? building.BuildingState.LightsaberCombo.Index + 1L : UntrainedChainLength;
            return int.CreateSaturating(trained + (MonoServices.Get<Weapons>().Equipped?.Attack.ExtraCombo ?? 0));
        }
    }

    public abstract float GetTotalDamage();

    /// <param name="behaviour">Hosts the swings' routines.</param>
    /// <param name="host">What the hits land in front of.</param>
    public abstract void Initialize(
        IEntityDamage baseDamage,
        Animator animator,
        Component behaviour,
        SceneObject host,
        DamageableTeam damagerTeam
    );

    public abstract void Uninitialize();

    public abstract void Begin(Action? onCompleted);

    /// <summary>Whether a swing would be worth starting now. Ask once a frame: it also lets an unused combo lapse.</summary>
    public abstract bool Available();

    public abstract void End();

    /// <summary>Hands the centre, size and colour of each hit box to a tool that draws wire boxes.</summary>
    public abstract void DrawGizmos(SceneObject host, Action<Vector3, Vector3, Color> drawWireBox);

    public string GetAttackAnimationName() => _attackName;

    public void PlayComboAudio() => AttackCombo.AudioPrefab.Play();

    public void ResetAttackAnimation() => CurrentAttackAnimationIndex = 0;

    public void NextAttackAnimation()
    {
        if (++CurrentAttackAnimationIndex >= Math.Min(ChainLength, _attackCombos.Length))
            ResetAttackAnimation();
    }
}
