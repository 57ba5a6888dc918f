/*
 * Takes rows from a template, lets them pay out their rewards, and returns them when cleared.
 */
namespace Quillfen;

/// <summary>The reward rows that a window is showing.</summary>
sealed class RewardRows
{
    private readonly List<UI_ResourceReward> _rows = [];

    public void Add(ITemplate<UI_ResourceReward>? template, SceneObject holder, LevelRewardSettings reward, bool credit)
    {
        // With no row there is no payment either, since the row does the crediting.
        if (template?.Get(holder, reset: true, active: true) is not { } row)
            return;

        row.Initialize(reward, credit);
        _rows.Add(row);
    }

    public void ReceiveX(int x)
    {
        foreach (var row in _rows)
            row.ReceiveX(x);
    }

    public void Clear() => _rows.ReturnAndClear();
}
