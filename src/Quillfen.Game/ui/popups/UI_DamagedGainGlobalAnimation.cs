namespace Quillfen;

/// <summary>Shows wounds, and word that the bag is full, one at a time.</summary>
sealed class UI_DamagedGainGlobalAnimation() : PopupLauncher(spread: 0.3f)
{
    // Never shown: it only keeps the popup at its smallest.
    private const int FullAmount = -5;

    // Every blow at a crystal says the bag is full, and the copies of those words would blur into each other.
    private const float FullWordEvery = 1.2f;

    internal required ITemplate<UI_ResourceGainWithIcon> _gainFull;

    private double _fullSaidAt = double.NegativeInfinity;

    protected override void OnEnabled()
    {
        MeleeEnemy.OnDamaged += MonsterDamaged;
        RangedEnemy.OnDamaged += MonsterDamaged;
        EntityDamageable.OnPlayerDamaged += PlayerDamaged;
        CrystalDamageable.OnTriedHarvestButFull += Full;
        ResourceDrop.OnTriedDroppedButFailed += Full;
        Particle.OnTriedDroppedButFailed += Full;
    }

    protected override void OnDisabled()
    {
        MeleeEnemy.OnDamaged -= MonsterDamaged;
        RangedEnemy.OnDamaged -= MonsterDamaged;
        EntityDamageable.OnPlayerDamaged -= PlayerDamaged;
        CrystalDamageable.OnTriedHarvestButFull -= Full;
        ResourceDrop.OnTriedDroppedButFailed -= Full;
        Particle.OnTriedDroppedButFailed -= Full;
    }

    // The timer only runs while something waits, so the first of a burst waits its full turn too.
    protected override void OnFrame()
    {
        if (_infos.Count > 0 && (_timer += Clock.Delta) >= _every)
            Launch(_gainFull, _infos.Pop());
    }

    private void MonsterDamaged(float damage, SceneObject? where) => Queue((int)damage, where, Color.Yellow);

    private void PlayerDamaged(float damage, SceneObject? where) => Queue((int)damage, where, Color.Red);

    private void Full(SceneObject? where)
    {
        if (Clock.Elapsed - _fullSaidAt < FullWordEvery)
            return;
        _fullSaidAt = Clock.Elapsed;
        Queue(FullAmount, where, Color.White, setTextFull: true);
    }

    private void Queue(int amount, SceneObject? where, Color color, bool setTextFull = false)
    {
        if (where is not null)
            _infos.Push(new GainInfo(null, amount, where.Position, color, setTextFull));
    }
}
