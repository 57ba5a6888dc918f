/*
 * Ties a pooled label to one accumulation at a time. Initialize moves the event handlers to the
 * new accumulation and draws it; from then on an update runs ShowGain and a claim runs UpdateText.
 * OnFrame also writes the current count while an accumulation is set.
 */
namespace Quillfen;

/// <summary>Shows how much of one resource has gathered so far.</summary>
sealed class UI_CurrentAccumulation : Poolable
{
    internal required Label _text;
    internal required Picture _icon;
    internal Picture? _fillImage;
    internal bool _shouldFill;
    internal required ITemplate<UI_ResourceGain> _gain;
    internal required SceneObject _holder;

    private CurrentAccumulation? _accumulation;
    private float _every;

    public void Initialize(float every, CurrentAccumulation accumulation)
    {
        // A copy that comes back from the pool can still hold its former accumulation, whose
        // events would go on changing this label.
        _accumulation?.OnUpdated -= ShowGain;
        _accumulation?.OnClaimed -= UpdateText;
        (_every, _accumulation) = (every, accumulation);
        accumulation.OnUpdated += ShowGain;
        accumulation.OnClaimed += UpdateText;
        ShowGain();
        _icon.Sprite = accumulation.Settings.Resource.Sprite;
    }

    protected override void OnFrame()
    {
        if (_accumulation is not null)
            _text.Write($"{_accumulation.Current}/{_accumulation.Settings.Max}");
    }

    private void ShowGain()
    {
        if (!_accumulation!.Settings.AutoCollect)
            _gain.Get(_holder, reset: true, active: true).Reset();
        UpdateText();
    }

    private void UpdateText()
    {
        var (current, row) = (_accumulation!.Current, _accumulation.Settings);
        // With an Amount of 5 every 2 seconds, auto-collect reads "5/2s"; otherwise 3 gathered out
        // of 10 reads "3/10".
        _text.Text = row.AutoCollect ? $"{row.Amount}/{_every:G7}s" : $"{current}/{row.Max}";
        if (_shouldFill)
            _fillImage?.Fill = Maths.Progress(0, row.Max, current);
    }
}

sealed class UI_CurrentAccumulationProvider : ObjectProvider<ResourceType, ITemplate<UI_CurrentAccumulation>>;
