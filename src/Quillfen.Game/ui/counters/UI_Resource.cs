namespace Quillfen;

/// <summary>One balance on the HUD, and the point that its flying icons leave from or land on.</summary>
sealed class UI_Resource : Poolable
{
    /// <summary>Only a counter with a fixed place has one. The bar gives its own counters theirs.</summary>
    internal ResourceType? _type;
    internal required Picture _icon;
    internal required UI_DefaultIntLabel _label;
    internal required SceneObject _attraction;
    internal required Animations _animations;

    private ResourceType? _initializedType;
    private IResource? _resource;

    // The counter shows a gain by its own bounce, and has nothing to add to that.
    public event Action? OnGained
    {
        add { }
        remove { }
    }

    public ResourceType Type => _initializedType ?? _type!;

    public SceneObject Attraction => _attraction;

    public void Initialize(ResourceType type)
    {
        _initializedType = type;
        _icon.Sprite = type.Sprite;
        Bind();
    }

    public void Play()
    {
        if (!_animations.Playing)
            _animations.Play();
    }

    protected override void OnEnabled()
    {
        if (_type is not null)
            Bind();
    }

    protected override void OnDisabled()
    {
        if (_type is not null)
            Unbind();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Unbind();
    }

    private void Bind()
    {
        Unbind();
        _resource = Purse.Of(Type);
        Show(_resource);
        _resource.OnUpdated += Show;
        _resource.OnAdded += Bounce;
        _resource.OnRemoved += Bounce;
    }

    private void Unbind()
    {
        if (_resource is null)
            return;

        _resource.OnUpdated -= Show;
        _resource.OnAdded -= Bounce;
        _resource.OnRemoved -= Bounce;
        _resource = null;
    }

    private void Show(IResource resource) => _label.Set(Type, resource.Balance);

    private void Bounce(int amount) => Play();
}

sealed class UI_ResourceProvider : ObjectProvider<ResourceType, ITemplate<UI_Resource>>;
