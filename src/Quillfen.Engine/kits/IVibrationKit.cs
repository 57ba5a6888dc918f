namespace Quillfen.Engine;

public enum BuzzStrength
{
    Faint,
    Normal,
    Strong,
}

/// <summary>The device's vibration motor.</summary>
public interface IVibrationKit
{
    void Start();

    void Buzz(BuzzStrength strength);
}

/// <summary>A motor that only notes each buzz, once it has been started.</summary>
public sealed class LocalVibrationKit : IVibrationKit
{
    private bool _started;

    public KitLog<BuzzStrength> Log { get; } = new();

    public void Start() => _started = true;

    public void Buzz(BuzzStrength strength)
    {
        if (_started)
            Log.Add(strength);
    }
}
