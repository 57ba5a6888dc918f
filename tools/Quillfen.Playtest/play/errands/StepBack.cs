namespace Quillfen.Playtest;

/// <summary>
/// Turns round when pushing gets the hero nowhere. A node that the full bag refused is not swung at until it has come
/// into reach anew.
/// </summary>
sealed class StepBack(Bot bot) : Errand(bot)
{
    private const float Patience = 1.5f;
    private const float Headway = 0.5f;

    private (Player? Hero, Vector3 Place, Deadline Until) _push;

    public override Plan? Propose()
    {
        var hero = Sight.Hero;
        bool busy = !Thumb.IsDown || Sight.One<Weapons>().Equipped!.Attack.Attacking;
        if (busy || hero != _push.Hero || Sight.DistanceTo(_push.Place) > Headway)
            _push = (hero, Sight.Here, new Deadline(Patience));
        if (!_push.Until.Passed)
            return null;
        _push = default;
        return new("step back", Legs.BackAwayFrom(Sight.Here + hero.Owner.Forward));
    }
}
