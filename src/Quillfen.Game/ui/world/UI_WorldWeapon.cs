/*
 * Places a weapon pickup, labels it, and unlocks its weapon when the button is pressed. Claiming
 * destroys the object.
 */
namespace Quillfen;

/// <summary>A weapon that lies in the world, with a button to take it.</summary>
sealed class UI_WorldWeapon : Dropable
{
    internal required SceneObject _visuals;
    internal required UI_Button _button;
    internal required PlayerDetection _detection;
    internal required Attack _weapon;
    internal required Picture _icon;
    internal required Label _text;

    /// <summary>
    /// Made at first use, once _detection is set, and then kept: End can only take off the handlers
    /// of the same watch that Begin put on.
    /// </summary>
    private ZoneWatch Watch => field ??= new ZoneWatch(_detection, shown => _visuals.Active = shown);

    public override void Drop(SceneObject pivot) => Drop(pivot.Position.Flat());

    public override void Drop(Vector3 position)
    {
        Owner.Position = position;
        _icon.Sprite = _weapon.Icon;
        _text.Text = $"GET {_weapon.Name}\nWEAPON";
    }

    public void Claim()
    {
        MonoServices.Get<Weapons>().Unlock(_weapon);
        Owner.Destroy();
    }

    protected override void OnEnabled()
    {
        // The watch reports changes only, so a hero who already stands here is looked up.
        _visuals.Active = Watch.HoldsHero;
        Watch.Begin();
        _button.OnPressed += Claim;
    }

    protected override void OnDisabled()
    {
        Watch.End();
        _button.OnPressed -= Claim;
    }
}
