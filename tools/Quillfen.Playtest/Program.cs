/*
 * Picks a command by the first word, hands it the rest and turns the outcome into an exit code: 0
 * for success, 1 for a failed check, component exceptions or a display problem, 2 for wrong usage.
 */
using Quillfen.Playtest;

Command[] commands =
[
    new("loudness", Loudness.Usage, Loudness.Run),
    new("play", Play.Usage, Play.Run),
    new("monkey", Monkey.Usage, Monkey.Run),
    new("shots", "DIR [FILTER] [--software]", Shots.Run),
    new("touches", "", _ => TouchCount.Run()),
    new("bench", Bench.Usage, Bench.Run),
];

try
{
    if (args is not [var name, .. var rest] || Array.Find(commands, command => command.Name == name) is not { } chosen)
        throw new UsageException("Name one of these commands.");
    bool passed = chosen.Run(new Arguments(rest));
    // Read after the command returns, since runs add their faults when disposed.
    Report.Line("exceptions", Report.Exceptions);
    return passed && Report.Exceptions == 0 ? 0 : 1;
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    foreach (var command in commands)
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    return 2;
}
catch (DisplayException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
