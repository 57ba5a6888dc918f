/*
 * Collects payments from the hero's balance while he stands on the zone. Construction.Begin
 * creates it and calls Initialize; until then OnFrame idles, having no construction. The overlap
 * events keep _player up to date, OnFrame counts up to RATE, and Pay then hands one payment to
 * Construction.Build, which calls UpdateText back when it lands.
 */
namespace Quillfen;

/// <summary>The patch of ground where a standing hero pays for a site, in ever larger steps.</summary>
sealed class ConstructionZone : Component
{
    public const float RATE = 0.12f;
    public const int AMOUNT = 1;

    internal required Label _text;
    internal Animations? _animations;
    internal required SceneObject _icon;
    internal required Picture _image;

    private Player? _player;
    private Construction? _construction;
    private PlayerResources _playerResources = null!;
    private Emitter? _particle;
    private float _timer;
    /// <summary>
    /// The size of the next step. With enough in the balance, payments of 1, 2, 3 and 4 settle a
    /// price of 10.
    /// </summary>
    private int _amount = AMOUNT;

    /// <summary>Where the payments land.</summary>
    public SceneObject Icon => _icon;

    /// <summary>The share of the price that has been paid.</summary>
    public float Percentage => _construction?.Percentage ?? 0;

    public void Initialize(Construction construction, SceneObject? pivot, Vector3 size)
    {
        _playerResources = MonoServices.Get<PlayerResources>();
        Owner.LocalPosition = pivot?.LocalPosition ?? Vector3.Zero;
        Owner.LocalScale = size;
        _particle = Owner.FindBelow<Emitter>();
        _construction = construction;
        _image.Sprite = construction.Settings.Type.Sprite;
        UpdateText();
    }

    public void TryPlayParticle() => _particle?.Play();

    /// <summary>
    /// Another collider must not displace the hero, so one without a Player keeps the current
    /// value.
    /// </summary>
    protected override void OnOverlapBegan(Collider other) => _player = other.Owner.Get<Player>() ?? _player;

    protected override void OnOverlapEnded(Collider other)
    {
        if (other.Owner.Get<Player>() is not null)
            _player = null;
    }

    // A hidden zone is never told that the hero has left.
    protected override void OnDisabled() => (_player, _timer, _amount) = (null, 0, AMOUNT);

    protected override void OnFrame()
    {
        if (!_player.Exists() || _construction is null)
        {
            (_timer, _amount) = (0, AMOUNT);
            return;
        }
        if (_construction.Built)
            return;

        _timer += Clock.Delta;
        // With an empty balance the timer runs on, so once it has passed RATE the first resource
        // to arrive is taken at once.
        if (_timer >= RATE && _playerResources.Resources.Get(_construction.Settings.Type) is { Balance: > 0 } resource)
            Pay(_construction, resource);
    }

    private void Pay(Construction construction, IResource resource)
    {
        _timer = 0;
        // The step is cut to the balance and then to what is left: a step of 5 with a balance of 9
        // and 3 left pays 3.
        int should = Math.Min(resource.Balance, _amount);
        int paid = Math.Min(should, construction.Left);
        Debugger.Trace($"Should :: {should}");
        Debugger.Trace($"Min :: {paid}");
        if (paid <= 0)
            return;
        construction.Build(resource, paid, UpdateText);
        _amount++;
    }

    private void UpdateText()
    {
        // Left is already reduced by the payments still in the air.
        _text.Text = $"{_construction?.Left}";
        _animations?.Play();
    }
}
