/*
 * Chooses loot and creates it at a pivot when the floor and the cooldown allow. The table overload
 * of DropIfCan rolls for a row and passes its template to the other overload, which judges by the
 * prototype's type and leaves the creating to Specific. OnFrame advances the timer that this check
 * reads.
 */
using System.Diagnostics;

namespace Quillfen;

/// <summary>Rolls loot tables. The first floor drops no weapons or power-ups, and power-ups have a cooldown.</summary>
sealed class DropTable : MonoService
{
    /// <summary>The table that the developer's key rolls.</summary>
    internal DropTableSettings? _dropTableSettings;
    internal float _duration = 35;

    private Dungeon _dungeon = null!;
    private float _timer;

    public void DropIfCan(DropTableSettings? settings, SceneObject pivot)
    {
        if (settings?.DropableSettings is not { Length: > 0 } rows)
            return;
        float roll = Dice.Fraction();
        // With rows at 0.2 and 0.5, a roll of 0.3 lands on the second. A roll of 0.7 matches none,
        // so Find returns a default row, whose null Dropable drops nothing.
        if (Array.Find(rows, row => row.Percentage >= roll).Dropable is { } dropable)
            DropIfCan(dropable, pivot);
    }

    public void DropIfCan(ITemplate<Dropable> dropable, SceneObject pivot)
    {
        bool allowed = dropable.Prototype switch
        {
            UI_WorldWeapon => _dungeon.Index > 0,
            WorldEffect => _dungeon.Index > 0 && _timer >= _duration,
            _ => true,
        };
        if (!allowed)
            return;
        Specific(pivot, dropable);
        _timer = 0;
    }

    /// <summary>Places a pick-up whatever the floor and the cooldown.</summary>
    public void Specific(SceneObject pivot, ITemplate<Dropable> dropable) => dropable.Create().Drop(pivot);

    protected override void Initialization() => _dungeon = MonoServices.Get<Dungeon>();

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        RollOnDeveloperKey();
    }

    [Conditional("DEBUG")]
    private void RollOnDeveloperKey()
    {
        if (!Keyboard.WentDown('g') || MonoServices.Get<SpawnedPlayer>().Player is not { } hero)
            return;
        // Fills the cooldown, so that only the floor can still refuse what is rolled.
        _timer = _duration;
        DropIfCan(_dropTableSettings, hero.Owner);
    }
}
