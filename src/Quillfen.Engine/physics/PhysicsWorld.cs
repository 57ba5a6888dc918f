namespace Quillfen.Engine;

/// <summary>
/// A scene's bodies and colliders. Bodies travel up to each step, and then on to the very moment that the frame shows,
/// so they move smoothly at any frame rate while what is drawn is where they truly are.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly PairTracker _pairs;

    // How much of the time between the last step and the next the bodies have travelled.
    private float _progress;

    public PhysicsWorld()
    {
        Slider = new WallSlider(Tree);
        _pairs = new PairTracker(Tree);
    }

    public ColliderTree Tree { get; } = new();

    public WallSlider Slider { get; }

    public List<Body> Bodies { get; } = [];

    public List<RayHit> SpareHits { get; } = [];

    public void MoveUpToStep()
    {
        MoveUpTo(1);
        _progress = 0;
    }

    public void MoveUpToFrame() => MoveUpTo(Clock.StepProgress);

    public void ReportCollisions()
    {
        _pairs.Update();
        foreach (var body in Bodies)
            body.ForgetTrail();
        _pairs.Report();
    }

    private void MoveUpTo(float progress)
    {
        float seconds = (progress - _progress) * Clock.Step;
        _progress = progress;
        if (seconds <= 0)
            return;
        foreach (var body in Bodies)
            body.Coast(seconds);
        _pairs.PushApart(seconds);
    }
}
