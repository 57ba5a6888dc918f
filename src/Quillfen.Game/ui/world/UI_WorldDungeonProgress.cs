/*
 * Creates one icon per floor in OnCreate, and afterwards only swaps sprites to follow the
 * dungeon's index on each late frame.
 */
namespace Quillfen;

/// <summary>A row with an icon for each floor, lit for those that lie behind.</summary>
sealed class UI_WorldDungeonProgress : ZonePanel
{
    internal required SceneObject _holder;
    internal required ITemplate<Picture> _prefab;
    internal required Sprite _active;
    internal required Sprite _inactive;

    private readonly List<Picture> _icons = [];
    private Dungeon _dungeons = null!;

    public void ChangeVizualization()
    {
        // Floors are counted from 0 and the current one stays unlit: at Index 2, icons 0 and 1 are
        // active.
        for (int i = 0; i < _icons.Count; i++)
            _icons[i].Sprite = i < _dungeons.Index ? _active : _inactive;
    }

    protected override void OnCreate()
    {
        _dungeons = MonoServices.Get<Dungeon>();
        while (_icons.Count < _dungeons.FloorsCount)
            _icons.Add(_prefab.Create(_holder));
        ChangeVizualization();
    }

    protected override void OnLateFrame() => ChangeVizualization();
}
