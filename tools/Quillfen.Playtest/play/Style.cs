namespace Quillfen.Playtest;

/// <summary>How well the bot plays. None of the bad habits may lead to a dead end.</summary>
enum Style
{
    Sensible,

    /// <summary>Leaves its gold in pay zones that it can't fill, and likes best what helps least.</summary>
    Wasteful,

    /// <summary>Takes no notice of the tutorial.</summary>
    Headstrong,

    /// <summary>Claims no quest until the second floor is behind it.</summary>
    Incurious,

    /// <summary>Lets monsters kill it when it has the most to lose.</summary>
    Reckless,
}
