namespace Quillfen;

/// <summary>Marks an object that a camera may follow.</summary>
sealed class Followable : Component;
