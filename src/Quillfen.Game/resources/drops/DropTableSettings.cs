namespace Quillfen;

/// <param name="Percentage">The highest roll, within 0..1, that lands on this row or an earlier one.</param>
readonly record struct DropableSettings(ITemplate<Dropable> Dropable, float Percentage);

/// <summary>A loot table, its rows in ascending order.</summary>
sealed class DropTableSettings
{
    internal required DropableSettings[] _dropableSettings;

    public DropableSettings[] DropableSettings => _dropableSettings;
}
