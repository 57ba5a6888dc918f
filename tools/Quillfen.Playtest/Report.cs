namespace Quillfen.Playtest;

/// <summary>The tool's findings, printed as <c>name: value</c> lines.</summary>
static class Report
{
    /// <summary>How often components have thrown, over all runs. Any at all fail the command.</summary>
    public static int Exceptions { get; set; }

    public static void Line(string name, object value) =>
        Console.WriteLine(value is float or double ? $"{name}: {value:0.###}" : $"{name}: {value}");
}
