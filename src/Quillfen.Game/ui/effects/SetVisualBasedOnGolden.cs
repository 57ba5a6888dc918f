/*
 * Gathers the renderers below its object once, at creation. Each frame then compares the event's
 * state with the one last applied, and materials are swapped only when the two differ.
 */
namespace Quillfen;

/// <summary>Coats everything below it in gold for as long as the gold event runs.</summary>
sealed class SetVisualBasedOnGolden : Component
{
    internal required Material _golden;
    internal bool _tickUpdate = true;

    private RendererMaterialGroup[] _groups = [];
    private SpecialRegularEvent? _event;
    private bool _isDefault = true;

    protected override void OnCreate() =>
        _groups = RendererMaterialGroup.Of(Owner.AllBelow<Renderer>(includeInactive: true));

    protected override void OnStart() => _event = MonoServices.GetOptional<SpecialRegularEvent>();

    protected override void OnFrame()
    {
        // A missing event counts as not gold, so each group's own material comes back if the event
        // goes away while gold.
        bool isDefault = !_event.Exists() || !_event.IsGold;
        if (!_tickUpdate || isDefault == _isDefault)
            return;

        _isDefault = isDefault;
        foreach (var group in _groups)
            group.Renderer.Material = isDefault ? group.Material : _golden;
    }
}
