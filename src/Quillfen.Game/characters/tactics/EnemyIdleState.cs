namespace Quillfen;

/// <summary>A monster on the lookout. Once it sees a target it goes on to another state.</summary>
class EnemyIdleState(Senses senses, Type typeGo, bool isInsideTown) : StateBase
{
    public override void Begin(bool starting) => Tick();

    public override void Tick()
    {
        if (senses.NearestTarget(isInsideTown) is { } target && senses.Sees(target))
            Machine.Set(typeGo);
    }
}
