using System.Reflection;

namespace Quillfen.Engine;

[Flags]
internal enum Phases
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    LateFrame = 8,
}

/// <summary>Who gets called in each phase of a frame, in the order in which they came into play.</summary>
internal sealed class Schedule
{
    private static readonly Phases[] All = [Phases.Start, Phases.Step, Phases.Frame, Phases.LateFrame];
    private static readonly Dictionary<Type, Phases> Overridden = [];

    private readonly List<Component>[] _lists =
    [
        [],
        [],
        [],
        [],
    ];

    public void Enlist(Component component)
    {
        var wanted = PhasesOf(component.GetType());
        component.Started |= !wanted.HasFlag(Phases.Start);
        foreach (var phase in All)
        {
            if (wanted.HasFlag(phase) && !component.Listed.HasFlag(phase))
                ListOf(phase).Add(component);
        }
        component.Listed = wanted;
    }

    /// <summary>Starts whatever is waiting to, then calls everything that is in play for the phase.</summary>
    public void Run(Phases phase)
    {
        RunStarts();
        var list = ListOf(phase);
        int kept = 0;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.InPlay)
            {
                component.Listed &= ~phase;
                continue;
            }
            list[kept++] = component;
            if (component.Started && !component.Owner.IsDoomed)
                component.Tick(phase);
        }
        list.RemoveRange(kept, count - kept);
    }

    public void RunStarts()
    {
        // The list grows while it is walked: what a start callback brings into play starts in the same pass.
        var list = ListOf(Phases.Start);
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            component.Listed &= ~Phases.Start;
            if (component.Started || !component.InPlay || component.Owner.IsDoomed)
                continue;
            component.Started = true;
            component.Tick(Phases.Start);
        }
        list.Clear();
    }

    private static Phases PhasesOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var phases))
            return phases;
        foreach (var phase in All)
        {
            var method = type.GetMethod(Component.NameOf(phase), BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method!.DeclaringType != typeof(Component))
                phases |= phase;
        }
        return Overridden[type] = phases;
    }

    private List<Component> ListOf(Phases phase) => _lists[BitOperations.Log2((uint)phase)];
}
