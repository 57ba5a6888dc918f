namespace Quillfen;

/// <summary>A whole-number currency in the wallet.</summary>
interface ICurrency
{
    event Action<ICurrency>? OnUpdated;

    int Amount { get; }

    void Add(int amount);

    void Remove(int amount);

    void Load();

    void Save();
}
