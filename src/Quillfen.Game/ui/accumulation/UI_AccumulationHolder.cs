namespace Quillfen;

/// <summary>Lists what an accumulator would gather.</summary>
sealed class UI_AccumulationHolder : Component
{
    internal required UI_AccumulationProvider _provider;

    private readonly List<UI_Accumulation> _labels = [];

    public void Add(AccumulationSettings settings)
    {
        foreach (var row in settings.ResourceSettings)
        {
            if (_provider.Get(row.Resource)?.Get(Owner, reset: true, active: true) is not { } label)
                continue;

            label.Owner.Require<Element>().ResetOffsets();
            label.Initialize(row, settings.Rate);
            _labels.Add(label);
        }
    }

    public void Clear() => _labels.ReturnAndClear();
}

/// <summary>The pace at which one resource gathers, or the most of it that can wait.</summary>
sealed class UI_Accumulation : Poolable
{
    internal required Label _text;

    public void Initialize(AccumulationResourceSettings row, float rate) =>
        _text.Text = row.AutoCollect ? $"{row.Amount}/{rate:G7}s" : $"{row.Max}";
}

sealed class UI_AccumulationProvider : ObjectProvider<ResourceType, ITemplate<UI_Accumulation>>;
