namespace Quillfen;

/// <summary>What an exchanger takes, and what it gives for it.</summary>
readonly record struct ExchangerSettings
{
    public bool ExchangeWithoutButtons { get; init; }

    /// <summary>Takes the whole bag at once, one gold for each crystal, instead of following the recipe.</summary>
    public bool ExchangeAllCrystals { get; init; }

    /// <summary>Where the hero's pile is thrown.</summary>
    public required SceneObject[] FlyToObjects { get; init; }

    public ResourceAmountSettings From { get; init; }

    public ResourceAmountSettings To { get; init; }

    /// <summary>The same recipe, several times over. A balance saved near the top can't take it past the top.</summary>
    public ExchangerSettings Times(int units) =>
        this with
        {
            From = From with { Amount = int.CreateSaturating((long)From.Amount * units) },
            To = To with { Amount = int.CreateSaturating((long)To.Amount * units) },
        };
}
