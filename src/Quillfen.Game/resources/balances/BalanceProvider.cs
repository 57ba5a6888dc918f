namespace Quillfen;

/// <summary>What a new player starts with. A type that is not listed starts at 0.</summary>
sealed class BalanceProvider : ObjectProvider<ResourceType, int>;
