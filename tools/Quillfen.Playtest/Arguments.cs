/*
 * Answers each lookup by scanning the command line's words afresh, so an unknown option goes
 * unnoticed.
 */
namespace Quillfen.Playtest;

/// <summary>What follows a command's name: plain words first, then <c>--options</c>.</summary>
sealed class Arguments(string[] words)
{
    public string? Word(int index) => words.TakeWhile(word => !word.StartsWith("--")).ElementAtOrDefault(index);

    public bool Has(string option) => words.Contains($"--{option}");

    public T Value<T>(string option, T otherwise)
        where T : IParsable<T>
    {
        int index = Array.IndexOf(words, $"--{option}");
        if (index < 0)
            return otherwise;
        // An option in last place yields null here, which fails to parse and throws; the fallback
        // serves only an absent option.
        return T.TryParse(words.ElementAtOrDefault(index + 1), null, out var value)
            ? value
            : throw new UsageException($"--{option} needs a value such as {otherwise}.");
    }
}
