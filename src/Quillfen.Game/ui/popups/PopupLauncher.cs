namespace Quillfen;

/// <summary>One popup that is waiting its turn. Wounds and word of a full bag have no resource.</summary>
readonly record struct GainInfo(
    IResource? Resource,
    int Amount,
    Vector3 Position,
    Color Color,
    bool SetTextFull = false
);

/// <summary>Turns a burst of events into a readable trickle of popups, newest first, each a little aside from the last.</summary>
/// <param name="spread">How far to the left and right the popups are set.</param>
abstract class PopupLauncher(float spread) : Component
{
    internal float _every = 0.15f;

    protected readonly Stack<GainInfo> _infos = [];
    protected float _timer;

    private readonly float[] _offsets = [-spread, 0, spread];
    private int _index;

    protected UI_ResourceGainWithIcon Launch(ITemplate<UI_ResourceGainWithIcon> template, GainInfo info)
    {
        var popup = template.Get();
        popup.Begin(info.Resource, info.Amount, info.Position, _offsets[_index], info.Color, info.SetTextFull);
        _index = (_index + 1) % _offsets.Length;
        _timer = 0;
        return popup;
    }
}
