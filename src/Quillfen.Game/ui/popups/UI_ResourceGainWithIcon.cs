namespace Quillfen;

/// <summary>A number that rises from a point of the world and fades: a gain, a wound, or word that the bag is full.</summary>
sealed class UI_ResourceGainWithIcon : Poolable
{
    private const float StartHeight = 6;
    private const float Rise = 4;
    private const float LargestScale = 1.35f;
    private const int LargestAmount = 7;

    internal required Animations _fade;
    internal required Animations _position;
    internal required Opacity _group;
    internal required Label _text;
    internal Picture? _icon;
    internal string _textFull = "Inventory Full";

    private int _amount;

    public void Begin(IResource? resource, int amount, Vector3 position, float xOffset, Color color, bool setTextFull)
    {
        if (resource is not null)
            _icon?.Sprite = resource.Get().Sprite;
        (_amount, _group.Alpha, _text.Color) = (0, 1, color);
        AddAmount(amount, resource, setTextFull);

        var start = position + new Vector3(xOffset, StartHeight, 0);
        _position.UpdateFromTo(start, start + Vector3.UnitY * Rise);
        Owner.LocalScale = new Vector3(Maths.Mix(1, LargestScale, Maths.Progress(1, LargestAmount, amount)));
        _fade.Play(Finish);
        _position.Play();
    }

    public void AddAmount(int amount, IResource? resource, bool setTextFull)
    {
        _amount += amount;
        _text.Text = setTextFull ? _textFull : $"{(resource is null ? '-' : '+')}{_amount}";
    }

    public void SetAlpha(float percentage) => _group.Alpha = 1 - percentage;

    /// <summary>The rise has a tween of its own, which leaves nothing to do here.</summary>
    public void Set(float percentage) { }

    private void Finish()
    {
        Debugger.Trace("Returning Gain");
        Return();
    }
}
