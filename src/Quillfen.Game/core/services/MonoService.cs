namespace Quillfen;

/// <summary>A service in the scene. It is set up when it is created, or earlier if somebody asks for it first.</summary>
abstract class MonoService : Component, IService
{
    private bool _initializing;

    public bool Initialized { get; set; }

    public void Initialize()
    {
        if (Initialized || _initializing)
            return;
        _initializing = true;
        Initialization();
        MonoServices.Register(this);
        (Initialized, _initializing) = (true, false);
    }

    /// <summary>The service's own set-up: fetch other services, build plain objects, load saved values.</summary>
    protected virtual void Initialization() { }

    protected override void OnCreate() => Initialize();

    protected override void OnDestroyed() => MonoServices.Unregister(this);
}
