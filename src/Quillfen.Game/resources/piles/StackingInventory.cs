namespace Quillfen;

/// <summary>The crystals on the hero's back. It glows when the bag is full, and flies off at an exchange.</summary>
sealed class StackingInventory : Pile
{
    private const int ItemsPerLayer = 6;
    private const float GlowMargin = 0.7f;
    private const float PieceDelay = 0.5f;
    private const float PieceSpeed = 40;

    internal SceneObject? _glowObject;
    internal SceneObject? _bagCenter;
    internal int _maxStackAddPerSource = 4;

    /// <summary>The glow's scale, but for its height, which follows the pile's.</summary>
    internal Vector3 _glowWidthLength = Vector3.One;

    protected override string SaveName => "Player_Stacking_Inventory_Data";

    public void AddToData(IResource resource, int amount)
    {
        var type = resource.Get();
        if (type == _goldType || PlayerResources.IsException(type))
            return;
        if (amount > 0)
        {
            Fill(type, Math.Min(amount, _maxStackAddPerSource));
            Save();
        }
        RefreshGlow();
    }

    public void ThrowAllWithException(SceneObject[] flyToObjects) =>
        ThrowWithExceptions(flyToObjects, PlayerResources.Exceptions);

    public void ThrowWithExceptions(SceneObject[] flyToObjects, ResourceType[] exceptions) =>
        BeginThrow(Co_Throw(flyToObjects, exceptions));

    public void ThrowAll(SceneObject[] flyToObjects) => ThrowWithExceptions(flyToObjects, []);

    /// <summary>Throws every item, and has another pile grow by each.</summary>
    public void ThrowAll(SceneObject[] flyToObjects, ExchangerStackingInventory inventory) =>
        BeginThrow(Co_Throw(flyToObjects, [], type => inventory.AddToData(PlayerResources.Resources.Get(type))));

    /// <summary>Shows one piece leaving the bag, for a type that has no items in the pile.</summary>
    public void CheckAndThrow(IResource resource, SceneObject[] throwTo)
    {
        var type = resource.Get();
        if (PlayerResources.IsException(type))
            type.Particle.Get().Play((_bagCenter ?? Owner).Position, throwTo[0], PieceDelay, PieceSpeed, null, 1, null);
        else
            RefreshGlow();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        HideGlow();
        RefreshGlow();
        PlayerResources.Resources.OnAddedObjectGain += AddToData;
        ExchangerState.OnExchanged += ThrowAllWithException;
    }

    protected override void OnDisabled()
    {
        PlayerResources.Resources.OnAddedObjectGain -= AddToData;
        ExchangerState.OnExchanged -= ThrowAllWithException;
    }

    /// <summary>
    /// A game quit in the middle of an exchange has saved the items that had not yet flown, though the crystals
    /// were all sold: those come back only while the hero still has some of their colour.
    /// </summary>
    protected override bool Restores(IResource resource) => resource.Balance > 0;

    protected override void Throw(PlaceableSlot slot, SceneObject[] targets, int thrown)
    {
        base.Throw(slot, targets, thrown);
        MonoServices.Get<HapticsWithTimer>().TinyVibrate();
    }

    private void BeginThrow(IEnumerator<Wait> steps)
    {
        HideGlow();
        Run(steps);
    }

    private void HideGlow() => _glowObject?.Active = false;

    private void RefreshGlow()
    {
        if (!PlayerResources.Resources.GetHasReachedMaximum())
            HideGlow();
        else if (_glowObject.Exists() && Containing.Count > 0)
            FitAroundItems(_glowObject);
    }

    private void FitAroundItems(SceneObject glow)
    {
        var sum = Vector3.Zero;
        var extent = Bounds.Around(Containing[0].Owner.Position, Vector3.Zero);
        foreach (var slot in Containing)
        {
            sum += slot.Owner.Position;
            extent = extent.Including(slot.Owner.Position);
        }

        glow.Active = true;
        glow.Position = sum / Containing.Count;
        glow.LocalScale = _glowWidthLength with
        {
            Y = Containing.Count <= ItemsPerLayer ? 1 : extent.Size.Y + GlowMargin,
        };
    }
}
