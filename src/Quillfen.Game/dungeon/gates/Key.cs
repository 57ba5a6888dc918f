namespace Quillfen;

/// <summary>Marks the floor key's model.</summary>
sealed class Key : Component;
