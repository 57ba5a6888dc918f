namespace Quillfen;

/// <summary>One of a row of icons that can be lit or dark.</summary>
abstract class UI_Icon : Poolable
{
    public abstract void Activate();

    public abstract void Deactivate();
}

/// <summary>Shows a number as so many lit icons, in a row that grows and shrinks between two bounds.</summary>
sealed class UI_IconIntLabel : UI_IntLabel
{
    internal required SceneObject _holder;
    internal required ITemplate<UI_Icon> _prefab;
    internal UI_Icon[] _starting = [];
    internal int _min = 3;
    internal int _max = 3;

    private readonly List<UI_Icon> _list = [];

    public override void Set(int number, int max)
    {
        while (_list.Count < number && number < _max)
            _list.Add(_prefab.Get(_holder, reset: true, active: true));

        while (_list.Count > number && number > _min)
        {
            _list[0].Return();
            _list.RemoveAt(0);
        }

        for (int i = 0; i < _list.Count; i++)
        {
            if (i < number)
                _list[i].Activate();
            else
                _list[i].Deactivate();
        }
    }

    protected override void OnCreate() => _list.AddRange(_starting);
}
