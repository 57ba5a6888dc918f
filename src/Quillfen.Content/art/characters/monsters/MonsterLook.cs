namespace Quillfen.Content;

/// <summary>One kind of monster: its body, made once for each set of colours, and its way of moving.</summary>
sealed class MonsterLook(
    string name,
    Func<MonsterColors, Anatomy> anatomy,
    Func<Repertoire> moves,
    MonsterColors? usualColors = null
)
{
    private readonly Dictionary<MonsterColors, Anatomy> _anatomies = [];

    public string Name { get; } = name;

    public CharacterModel Build(MonsterColors? colors = null)
    {
        colors ??= usualColors ?? MonsterColors.Meadow;
        if (!_anatomies.TryGetValue(colors, out var body))
            _anatomies[colors] = body = anatomy(colors);
        return new CharacterModel(Name, body, moves().NewAnimator());
    }
}
