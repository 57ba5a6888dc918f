namespace Quillfen;

/// <summary>
/// The buttons above an exchanger: one for its recipe, and one for as many of those as the hero can afford.
/// </summary>
sealed class ExchangeButtons(
    ITemplate<UI_WorldExchangeButton> template,
    SceneObject? holder,
    ExchangerSettings recipe,
    PlayerDetection detection
)
{
    private readonly IResource _from = MonoServices.Get<PlayerResources>().Resources.Get(recipe.From.Type);
    private UI_WorldExchangeButton? _extraButton;

    public void AddDefault() => Create(recipe);

    public void RefreshExtra()
    {
        int affordable = recipe.From.Amount == 0 ? 0 : _from.Balance / recipe.From.Amount;
        if (affordable <= 1)
        {
            _extraButton?.Owner.Destroy();
            _extraButton = null;
        }
        else if (_extraButton is null)
        {
            _extraButton = Create(recipe.Times(affordable));
        }
        else
        {
            _extraButton.UpdateSettings(recipe.Times(affordable));
        }
    }

    private UI_WorldExchangeButton Create(ExchangerSettings offer)
    {
        var button = template.Create(holder);
        button.Initialize(offer, detection);
        return button;
    }
}
