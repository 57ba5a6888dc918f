namespace Quillfen;

/// <summary>One level of a rotation.</summary>
abstract class Level
{
    internal bool _randomizable = true;

    /// <summary>Whether it may come up again once every level has been played.</summary>
    public bool Randomizable => _randomizable;

    public int Number { get; private set; }

    public void Set(int number) => Number = number;
}
