namespace Quillfen;

/// <summary>Shows wounds, and word that the bag is full, one at a time.</summary>
sealed class UI_DamagedGainGlobalAnimation() : PopupLauncher(spread: 0.3f)
{
    // Never shown: it only keeps the popup at its smallest.
    private const int FullAmount = -5;

    internal required ITemplate<UI_ResourceGainWithIcon> _gainFull;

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

    private void Full(SceneObject? where) => Queue(FullAmount, where, Color.White, setTextFull: true);

    private void Queue(int amount, SceneObject? where, Color color, bool setTextFull = false)
    {
        if (where is not null)
            _infos.Push(new GainInfo(null, amount, where.Position, color, setTextFull));
    }
}
