using System.Collections;

namespace Quillfen.Playtest;

/// <summary>Goes back to the strongest weapon when a weaker one has been put in the hero's hand.</summary>
sealed class WieldTheBest(Bot bot) : Errand(bot)
{
    public override Plan? Propose()
    {
        var weapons = Sight.One<Weapons>();
        var best = weapons.Usables.Where(weapon => weapon.Unlocked).MaxBy(weapon => Sight.MightOf(weapon.Attack))!;
        return Sight.MightOf(best.Attack) > Sight.MightOf(weapons.Equipped!.Attack)
            ? new($"wield the {best.Attack.Name}", Equip(Array.IndexOf(weapons.Usables, best)))
            : null;
    }

    private IEnumerable Equip(int place)
    {
        var screen = Sight.One<UI_Weapons>();
        yield return Thumb.Tap(screen._button);
        if (screen.Visuals.Active)
            yield return Thumb.Tap(screen._holder.AllBelow<UI_Weapon>()[place]._button);
    }
}
