namespace Quillfen;

/// <summary>A short bonus that is offered on a button of the HUD.</summary>
abstract class Booster
{
    internal required string _name;
    internal required Sprite _icon;
    internal required float _buttonCountdown;
    internal required float _boosterDuration;

    public string Name => _name;

    /// <summary>For how many seconds the offer stands.</summary>
    public float Countdown => _buttonCountdown;
    public float Duration => _boosterDuration;

    public void AssignIconToImage(Picture image) => image.Sprite = _icon;
}

sealed class SpeedBooster : Booster
{
    internal required float _extraSpeed;

    public float GetBoostedSpeed(float current) => current + _extraSpeed;
}

/// <summary>Keeps <see cref="Energy"/> from draining.</summary>
sealed class EnergyBooster : Booster;

sealed class MagnetBooster : Booster
{
    private const float CloseEnough = 0.1f;

    internal required float _attractPower;

    public void Attract(SceneObject target, List<SceneObject> attractables)
    {
        foreach (var item in attractables)
        {
            var way = (target.Position - item.Position).Flat();
            if (item.Exists() && way.Length() > CloseEnough)
                item.Position += way.Capped(_attractPower * Clock.Delta);
        }
    }
}
