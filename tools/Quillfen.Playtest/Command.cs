namespace Quillfen.Playtest;

/// <summary>One thing that this tool can do. Running it tells whether all went well.</summary>
sealed record Command(string Name, string Usage, Func<Arguments, bool> Run);

/// <summary>The command line makes no sense.</summary>
sealed class UsageException(string message) : Exception(message);
