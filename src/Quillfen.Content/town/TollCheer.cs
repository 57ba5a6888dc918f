namespace Quillfen.Content;

/// <summary>Sees the toll bar off with a puff and a chime, at the moment when the toll is paid.</summary>
sealed class TollCheer : Component
{
    internal required GoToNextFloorGate _gate;
    internal required Emitter _puff;

    protected override void OnStart() => Enabled = !_gate.Unlocked;

    protected override void OnFrame()
    {
        if (!_gate.Unlocked)
            return;
        _puff.Play();
        Sfx.Of(Sounds.Build).Play();
        Enabled = false;
    }
}
