namespace Quillfen;

/// <summary>The three colours of a skin.</summary>
sealed record SkinData(Color BaseColor, Color ShadeColorOne, Color ShadeColorTwo);
