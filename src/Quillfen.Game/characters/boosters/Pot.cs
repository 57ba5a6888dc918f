/*
 * Takes in resources for a randomly chosen order and shows the progress by moving and scaling an
 * object. Initialize must run before the first Tick, since it creates the Storage that Tick reads.
 * When the storage reports that all has arrived, ReceiveAndSwitch hands out the boosters, empties
 * the storage and gives it another order.
 */
namespace Quillfen;

/// <summary>The resources that a pot asks for.</summary>
sealed class Order
{
    public required CompositeResourceStorageSettings Settings { get; init; }
}

/// <summary>A cauldron whose brew rises as its order is filled, and that pays in boosters.</summary>
sealed class Pot : Component, IDisposable
{
    private const string StoragePath = "Pot";
    private const float SlowestBeat = 0.4f;
    private const float FastestBeat = 0.01f;
    private const float Quickening = 1.6f;

    internal required UI_CompositeResourceStorage _ui_storages;
    internal required ITemplate<UI_ResourceStorage> _prefab;
    internal required PlayerDetection _detector;
    internal required Booster[] _boosters;
    internal required Order[] _orders;

    internal required SceneObject _liftingObject;
    internal required Vector2 _fromToY;
    internal required Vector3 _scaleFrom;
    internal required Vector3 _scaleTo;
    internal required Curve _scaleCurve;
    internal required Curve _positionCurve;

    private float _every = SlowestBeat;
    private float _timer;

    /// <summary>There once it has been initialised.</summary>
    public CompositeResourceStorage Storage { get; private set; } = null!;

    public void Initialize()
    {
        var order = _orders.Random().Settings;
        Storage = new CompositeResourceStorage(order.Maximum, order.Settings, StoragePath);
        // One subscription is enough, because later orders are switched into this same storage
        // object.
        Storage.OnReceivedAll += ReceiveAndSwitch;
        _ui_storages.Initialize(Storage, _prefab);
        _liftingObject.LocalScale = _scaleFrom;
    }

    public void Begin() => (_every, _timer) = (SlowestBeat, 0);

    public void ReceiveAndSwitch()
    {
        MonoServices.Get<Boosters>().AssignAll(_boosters);
        Storage.SetAll(0);
        Begin();
        // The draw is made from all orders, so the same one can come up twice running.
        var order = _orders.Random().Settings;
        Storage.Switch(order.Maximum, order.Settings);
        _ui_storages.Initialize(Storage, _prefab);
    }

    public void Tick()
    {
        // With no player detected the beat returns to its slowest and the object stays at the
        // height it had.
        if (_detector.Player is null)
        {
            Begin();
            return;
        }
        _timer += Clock.Delta;
        // Each beat that passes shortens the next by 1.6 times the frame's time: at 60 frames a
        // second, 0.4 becomes about 0.373. It stops at 0.01.
        if (_timer > _every)
            (_every, _timer) = (MathF.Max(_every - Quickening * Clock.Delta, FastestBeat), 0);
        Lift(Storage.Percentage);
    }

    /// <summary>
    /// Storage is still null if the pot is disposed of before Initialize.
    /// </summary>
    public void Dispose() => Storage?.OnReceivedAll -= ReceiveAndSwitch;

    private void Lift(float fill)
    {
        float height = Maths.Mix(_fromToY.X, _fromToY.Y, _positionCurve.At(fill));
        _liftingObject.LocalPosition = _liftingObject.LocalPosition with { Y = height };
        // The curve's value is held between 0 and 1, so an overshooting curve cannot scale past
        // either end.
        _liftingObject.LocalScale = Vector3.Lerp(_scaleFrom, _scaleTo, Maths.Saturate(_scaleCurve.At(fill)));
    }
}
