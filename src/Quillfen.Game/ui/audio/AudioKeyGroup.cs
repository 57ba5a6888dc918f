namespace Quillfen;

/// <summary>A sound that goes with a key of the keyboard.</summary>
readonly record struct AudioKeyGroup(char Key, ITemplate<Audio> Audio);
