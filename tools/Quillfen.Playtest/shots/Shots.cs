using System.Reflection;

namespace Quillfen.Playtest;

/// <summary>Marks a static method that takes a <see cref="Studio"/>, and that <c>shots</c> should run.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ScenarioAttribute : Attribute;

/// <summary>The <c>shots</c> command: runs each scenario whose name holds the filter, on a stage of its own.</summary>
static class Shots
{
    public static bool Run(Arguments arguments)
    {
        string folder = arguments.Word(0) ?? throw new UsageException("Name a folder for the pictures.");
        string filter = arguments.Word(1) ?? "";
        var scenarios = Scenarios()
            .Where(method => NameOf(method).Contains(filter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (scenarios.Count == 0)
            throw new UsageException($"No such scenario. There are: {string.Join(", ", Scenarios().Select(NameOf))}.");

        using var window = new Window(hidden: true);
        var darkroom = new Darkroom(window.Gl, arguments.Has("software") ? Quality.Software : Quality.Full);
        Directory.CreateDirectory(folder);
        foreach (var scenario in scenarios)
        {
            using var studio = new Studio(darkroom, folder);
            try
            {
                scenario.CreateDelegate<Action<Studio>>()(studio);
            }
            catch (Exception exception)
            {
                // One scenario that goes wrong should not cost the pictures of all the others.
                Console.Error.WriteLine($"error: {NameOf(scenario)}: {exception}");
                Report.Exceptions++;
            }
        }
        return true;
    }

    private static IEnumerable<MethodInfo> Scenarios() =>
        typeof(Shots)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ScenarioAttribute)))
            .OrderBy(NameOf);

    private static string NameOf(MethodInfo scenario) => $"{scenario.DeclaringType!.Name}.{scenario.Name}";
}
