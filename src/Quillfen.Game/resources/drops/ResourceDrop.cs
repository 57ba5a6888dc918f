/*
 * Credits a drop at a moment that depends on how it is shown. For pieces in the world, Drop adds
 * the balance at once under variant "A" and flies them for show, while under "B" the pieces carry
 * the amount and Particle pays it as the hero picks them up. Icons pay through the callback that
 * ShowIcons gives to their flight. DropForWorker credits first and shows a piece later. The
 * methods read the current DropSettings, so a caller that varies the amount calls UpdateSettings
 * before Drop.
 */
namespace Quillfen;

/// <summary>Turns loot into balance: it settles what is paid, how much, when, and what the player sees of it.</summary>
sealed class ResourceDrop(Component host, ResourceDropSettings settings, bool checkForGoldenBagEffect)
{
    private const float PieceSpeed = 30;
    private const float IconDelay = 1.8f;
    private const float IconSpeed = 70;

    private readonly PlayerResources _playerResources = MonoServices.Get<PlayerResources>();
    private readonly SpawnedPlayer _spawnedPlayer = MonoServices.Get<SpawnedPlayer>();
    private readonly AnalyticsEvents _events = MonoServices.Get<AnalyticsEvents>();
    private readonly WaitAndExecute _waitAndExecute = new(host);
    /// <summary>
    /// Taken once from the first settings, so that later ones with a null pivot, such as
    /// ExchangerState may pass, still have a place to drop from.
    /// </summary>
    private readonly SceneObject _defaultPivot = settings.DropPivot ?? host.Owner;
    private bool _specialGoldenCheck;

    /// <summary>Just before a drop of pieces is credited at once.</summary>
    public static event Action<ResourceType, int>? OnDropped;

    /// <summary>Never raised: a drop into a full bag passes in silence.</summary>
    public static event Action<SceneObject>? OnTriedDroppedButFailed
    {
        add { }
        remove { }
    }

    public ResourceDropSettings DropSettings { get; private set; } = settings;

    private Resources Resources => _playerResources.Resources;

    private SceneObject? Hero => _spawnedPlayer.Player?.Owner;

    private GoldenBagEffect? GoldenBag => checkForGoldenBagEffect ? _spawnedPlayer.Running<GoldenBagEffect>() : null;

    private Vector3 Origin => (DropSettings.DropPivot ?? _defaultPivot).Position;

    private Vector3 PieceOrigin => Origin + Vector3.UnitY * DropSettings.ParticleYOffset;

    public void UpdateSettings(ResourceDropSettings settings) => DropSettings = settings;

    public void Drop(bool isTree)
    {
        var type = ChooseType();
        if (DropSettings.Amount <= 0)
            return;

        // An amount of 4 under a multiplier of 1.5 becomes 6. Without a running golden bag the
        // amount stays as set.
        int amount = GoldenBag is { } bag ? Maths.Round(DropSettings.Amount * bag.Multiplier) : DropSettings.Amount;
        string? variant = DropSettings.DontUseAB ? "A" : _events.AB_Testing_Default;
        if (variant == "A")
        {
            // With 5 to pay and room for 2, a limited bag gets 2. A full one gets 0, which ends
            // the drop below. The three named types pass uncapped.
            if (_spawnedPlayer.IsBagLimited() && type.Name is not ("Gold" or "Stone" or "Apple"))
                amount = Math.Min(DropSettings.Amount, Resources.SpaceLeft);
            if (amount <= 0)
            {
                // Icons still fly for a full bag, but they carry 0, which Credit ignores.
                if (!DropSettings.Use3DParticles)
                    _waitAndExecute.Begin(DropSettings.Delay, () => ShowIcons(type, 0));
                return;
            }
            // Credits pieces in the world only. Icons bring the amount to Credit later, so adding
            // it here for them too would pay twice.
            if (DropSettings.Use3DParticles)
            {
                OnDropped?.Invoke(type, amount);
                Resources.Get(type).Add(amount);
            }
        }

        if (DropSettings.Use3DParticles)
            ShowPieces(type, amount, toPickUp: variant == "B");
        else
            ShowIcons(type, amount);
    }

    /// <summary>Crystals go into the worker's own storage, gold straight to the hero.</summary>
    public void DropForWorker(SceneObject pivot, CompositeResourceStorage storage)
    {
        var type = ChooseType();
        if (DropSettings.Amount <= 0)
            return;

        var target = pivot;
        if (Resources.IsGold(type))
        {
            Resources.Get(type).Add(DropSettings.Amount);
            target = Hero ?? pivot;
        }
        else
        {
            storage.Add(type, DropSettings.Amount);
        }
        // The balance is settled by now, so a single piece is enough as a sign. It can't be 0,
        // because Particle.Play ignores such an amount. Type and target are fixed here, but the
        // settings are read when the delay is over.
        _waitAndExecute.Begin(DropSettings.Delay, () => Fly(FlyingPieces(type).Get(), target, 1, heroSound: false));
    }

    public void DropKey()
    {
        if (_events.AB_Testing_Default is "A" or "B")
            _spawnedPlayer.Player?.KeyHolster.Add();
    }

    /// <summary>Leaves a boss's chest where the boss fell.</summary>
    public void DropHarvest()
    {
        // The floor's own chest goes before the one in the settings, and with neither, nothing is
        // made.
        if ((MonoServices.Get<Dungeon>().Floor.BossChest ?? DropSettings.Harvest) is { } chest)
            chest.Create(MonoServices.Get<DungeonBuilder>().Instantiated.Last().Owner).Owner.Position = Origin;
    }

    private ResourceType ChooseType()
    {
        // Once set, the flag stays set: after one exceptional type, this object pays the authored
        // type for whatever settings follow.
        _specialGoldenCheck |= _playerResources.IsException(DropSettings.Type);
        bool asAuthored = _specialGoldenCheck || (checkForGoldenBagEffect && GoldenBag is null);
        return asAuthored ? DropSettings.Type : DropSettings.GoldType;
    }

    private void ShowIcons(ResourceType type, int amount)
    {
        if (MonoServices.Get<UI_SpecificResourceProvider>().Get(type) is not { } counter)
            return;
        var flight = type.UI_Multiple_Particle.Get();
        flight.Play(
            Origin + Vector3.UnitY,
            counter.Attraction,
            IconDelay,
            IconSpeed,
            Resources.Get(type),
            amount,
            Credit
        );

        static void Credit(IResource? resource, int amount)
        {
            if (amount > 0)
                resource?.Add(amount);
        }
    }

    private void ShowPieces(ResourceType type, int amount, bool toPickUp)
    {
        // The look follows the variant being played, even for a dropper that keeps to the rules of "A".
        var template = _events.AB_Testing_Default switch
        {
            "A" => FlyingPieces(type),
            "B" => DropSettings.OverrideParticleB ?? type.ParticleB,
            _ => null,
        };
        if (template?.Get() is not { } pieces)
            return;

        var drop = DropSettings;
        if (toPickUp)
            pieces.PlayAndGain(PieceOrigin, Hero, drop.FlyDelay, PieceSpeed, drop, amount, type, drop.AudioFirstFrame);
        else
            Fly(pieces, Hero, amount, heroSound: true);
    }

    private ITemplate<Particle> FlyingPieces(ResourceType type) => DropSettings.OverrideParticle ?? type.Particle;

    /// <summary>
    /// Particle.Play credits nothing, so the balance must have been added before this is called.
    /// </summary>
    private void Fly(Particle pieces, SceneObject? to, int amount, bool heroSound) =>
        pieces.Play(
            PieceOrigin,
            to,
            DropSettings.FlyDelay,
            PieceSpeed,
            amount,
            DropSettings.AudioFirstFrame,
            null,
            heroSound
        );
}
