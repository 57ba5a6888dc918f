/*
 * Keeps a label in step with one wallet currency, which the type argument chooses.
 */
namespace Quillfen;

/// <summary>Shows one currency of the wallet.</summary>
abstract class UI_Currency<T> : Component
    where T : class, ICurrency, new()
{
    internal required UI_IntLabel _label;

    private ICurrency _currency = null!;

    protected override void OnCreate() => _currency = Wallet.Get<T>();

    protected override void OnEnabled()
    {
        // Shown by hand first, since a change made while this was disabled did not reach Show.
        Show(_currency);
        _currency.OnUpdated += Show;
    }

    protected override void OnDisabled() => _currency.OnUpdated -= Show;

    private void Show(ICurrency currency) => _label.Set(currency.Amount, 0);
}

sealed class UI_Gems : UI_Currency<Gems>;

sealed class UI_Keys : UI_Currency<Keys>;
