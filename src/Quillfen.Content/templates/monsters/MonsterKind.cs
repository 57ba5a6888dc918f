namespace Quillfen.Content;

/// <summary>One kind of common monster, in the colours and at the strength of each floor.</summary>
/// <param name="arm">Gives a frame its way of fighting.</param>
sealed class MonsterKind(MonsterLook look, MonsterStats stats, float radius, Func<MonsterFrame, MonsterBase> arm)
{
    private readonly Template<MonsterBase>[] _byFloor =
    [
        .. Enumerable
            .Range(0, MonsterColors.ByFloor.Length)
            .Select(floor => new Template<MonsterBase>(() =>
                arm(new MonsterFrame(look, stats.OnFloor(floor), floor, radius))
            )),
    ];

    public ITemplate<MonsterBase> On(int floor) => _byFloor[floor];
}
