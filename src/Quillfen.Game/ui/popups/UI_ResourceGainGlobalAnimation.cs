/*
 * Queue stacks the gains from three events, and OnFrame empties the stack. A gain either starts a
 * popup through Launch or is added to the one still held in _previous.
 */
namespace Quillfen;

/// <summary>Shows gains over the hero. Those that follow closely on a popup join its number.</summary>
sealed class UI_ResourceGainGlobalAnimation() : PopupLauncher(spread: 2)
{
    internal required ResourceType[] _goldTypes;
    internal required ITemplate<UI_ResourceGainWithIcon> _gain;
    internal required ITemplate<UI_ResourceGainWithIcon> _goldGain;

    private UI_ResourceGainWithIcon? _previous;

    protected override void OnEnabled()
    {
        ResourceDrop.OnDropped += Queue;
        Particle.OnDropped += Queue;
        ExchangerState.OnDropped += Queue;
    }

    protected override void OnDisabled()
    {
        ResourceDrop.OnDropped -= Queue;
        Particle.OnDropped -= Queue;
        ExchangerState.OnDropped -= Queue;
    }

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        // Launch resets the timer but joining a popup doesn't, so a steady stream of gains still
        // gets a new popup once _every has passed.
        if (_timer >= _every)
            _previous = null;

        // The newest gain comes off first, so it decides between the gold and the plain template
        // when a popup starts.
        while (_infos.TryPop(out var info))
        {
            if (_previous is null)
                _previous = Launch(_goldTypes.Contains(info.Resource!.Get()) ? _goldGain : _gain, info);
            else
                _previous.AddAmount(info.Amount, info.Resource, setTextFull: false);
        }
    }

    private void Queue(ResourceType type, int amount)
    {
        if (MonoServices.Get<SpawnedPlayer>().Player is { } player)
            _infos.Push(new GainInfo(Purse.Of(type), amount, player.Owner.Position, Color.White));
    }
}
