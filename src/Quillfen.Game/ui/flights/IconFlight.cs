namespace Quillfen;

/// <summary>A burst of icons that scatter for a moment and then home in on a target. It gives itself back when done.</summary>
abstract class IconFlight : Poolable
{
    internal required Emitter _particle;
    internal ITemplate<Audio>? _audio;

    private Routine? _flight;

    /// <summary>Leaves the icons where they are: nobody is called back, and nothing goes back to the pool.</summary>
    public void Stop() => _flight?.Stop();

    protected void Fly(Vector3 from, SceneObject to, Course course)
    {
        Stop();
        _flight = Run(Co_Fly(from, to, course));
    }

    private IEnumerator<Wait> Co_Fly(Vector3 from, SceneObject to, Course course)
    {
        Owner.Position = from;
        _particle.Play();
        yield return Wait.Seconds(course.Delay);

        course.OnHoming?.Invoke();
        while (to.Exists())
        {
            int alive = Steer(to.Position, ref course);
            yield return Wait.Frame;
            if (alive > 0)
                continue;

            course.OnGone?.Invoke();
            break;
        }

        Return();
    }

    private int Steer(Vector3 target, ref Course course)
    {
        var icons = _particle.Motes;
        foreach (ref var icon in icons)
        {
            icon.Position = icon.Position.Approach(target, course.Speed * Clock.Delta);

            // Once for each icon, so that a large burst is over no later than a small one.
            course.Speed += course.Acceleration * Clock.Delta;
            if (Vector3.Distance(icon.Position, target) > course.Radius)
                continue;

            if (!course.Silent)
                _audio.Play();
            (course.Silent, icon.Life) = (true, 0);
            course.OnArrival?.Invoke();
        }

        return icons.Length;
    }

    protected record struct Course(float Delay, float Speed, float Acceleration, float Radius)
    {
        public bool Silent { get; set; }

        public Action? OnHoming { get; init; }

        /// <summary>For each icon that arrives.</summary>
        public Action? OnArrival { get; init; }

        /// <summary>A frame after the last icon has arrived or expired; never if the target went first.</summary>
        public Action? OnGone { get; init; }
    }
}
