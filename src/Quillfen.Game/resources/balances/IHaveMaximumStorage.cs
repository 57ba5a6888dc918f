namespace Quillfen;

/// <summary>Something whose capacity an upgrade can raise.</summary>
interface IHaveMaximumStorage
{
    int Maximum { get; }

    void IncreaseMaximum(int amount);
}
