/*
 * Aims the arrow at the floor's stairs for a hero with the key. Show runs on enabling, when the
 * key is added and again each late frame, so a gate that the builder supplies later is still
 * picked up.
 */
namespace Quillfen;

/// <summary>Points a hero who holds the key toward the floor's own stairs, if it has any.</summary>
sealed class KeyHolsterNextLevelDoorArrow : Component
{
    internal required Player _player;
    internal required ArrowPointingAtNextRaft _arrow;

    private DungeonBuilder _builder = null!;

    public void Show()
    {
        // If either test fails the arrow keeps its last target; Hide is what clears it.
        if (_player.KeyHolster.Has && _builder.GetNextFloorGate() is { } gate)
            _arrow.Show(gate.Owner);
    }

    public void Hide() => _arrow.Show(null);

    protected override void OnCreate() => _builder = MonoServices.Get<DungeonBuilder>();

    protected override void OnEnabled()
    {
        Show();
        _player.KeyHolster.OnAdded += Show;
        _player.KeyHolster.OnRemoved += Hide;
    }

    protected override void OnLateFrame() => Show();

    protected override void OnDisabled()
    {
        _player.KeyHolster.OnAdded -= Show;
        _player.KeyHolster.OnRemoved -= Hide;
    }
}
