namespace Quillfen.Desktop;

/// <summary>This machine cannot show the game. The message is one line for the player.</summary>
sealed class DisplayException(string need, string? reason)
    : Exception($"{Window.Title} needs {need} ({reason?.ReplaceLineEndings(" ").Trim()}).");
