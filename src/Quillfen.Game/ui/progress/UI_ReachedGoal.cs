/*
 * Shows progress towards a `ReachedGoal` as text and a fill, following its `OnCurrentUpdated`.
 * `Showing` is loaded from a saved flag, and `Show` can only turn it on.
 */
namespace Quillfen;

/// <summary>The chest goal on the HUD. Once it has been shown it stays, in this run and all later ones.</summary>
sealed class UI_ReachedGoal : MonoService
{
    internal required SceneObject _visuals;
    internal InvokableAnimation? _invokableAnimation;
    internal required Label _text;
    internal required Picture _image;

    private readonly IBoolPersistence _persistence = new PreferencesBoolPersistence("UI_ReachedGoal_Data", false);
    private ReachedGoal _goal = null!;

    public bool Showing { get; private set; }

    public void Show()
    {
        if (Showing)
            return;

        _visuals.Active = Showing = true;
        _persistence.Save(true);
    }

    public void Set(ReachedGoal goal)
    {
        _invokableAnimation?.Begin();
        _text.Write($"{goal.Current}/{goal.Requirement}");
        _image.Fill = goal.Percentage;
    }

    protected override void Initialization() =>
        (_goal, Showing) = (MonoServices.Get<ReachedGoal>(), _persistence.Load());

    protected override void OnEnabled()
    {
        // Changes made while this was disabled went unheard, so the current state is written
        // before listening again. This begins the animation too.
        Set(_goal);
        _goal.OnCurrentUpdated += Set;
        _visuals.Active = Showing;
    }

    /// <summary>
    /// Reapplied each frame, so `Showing` wins over any other change to the visuals.
    /// </summary>
    protected override void OnLateFrame() => _visuals.Active = Showing;

    protected override void OnDisabled() => _goal.OnCurrentUpdated -= Set;
}
