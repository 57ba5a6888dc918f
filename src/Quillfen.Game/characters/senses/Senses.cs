namespace Quillfen;

/// <summary>What a monster's states know of the world: who is within range, and who is in sight.</summary>
sealed class Senses(IDamageableProvider monster, EntityInRangeCheckerSettings settings)
{
    private readonly CompositeEntityInRangeChecker<IDamageableProvider> _checker = new(settings);
    private readonly InbetweenChecker _inbetweenChecker = new(monster);

    /// <summary>The monster's own object.</summary>
    public SceneObject Self => monster.transform;

    /// <summary>The nearest thing within range that the monster may hit, in sight or not.</summary>
    public IDamageableProvider? NearestTarget(bool isInsideTown) =>
        _checker.Check(monster, isInsideTown) ? _checker.GetClosest(Self.Position) : null;

    public bool Sees(IDamageableProvider target) => !_inbetweenChecker.Blocking(target);
}
