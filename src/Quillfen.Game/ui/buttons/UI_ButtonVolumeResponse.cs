/*
 * Ties an audio template to an event of the button on the same object. The base fetches the button
 * at creation and supplies Play; a subclass picks the event, subscribing while enabled and
 * unsubscribing when disabled.
 */
namespace Quillfen;

/// <summary>A sound of its own for the button on the same object.</summary>
abstract class UI_ButtonVolumeResponse : Component
{
    internal required ITemplate<Audio> _audio;

    protected UI_Button Button { get; private set; } = null!;

    protected override void OnCreate() => Button = Owner.Require<UI_Button>();

    protected void Play() => _audio.Play();
}

sealed class UI_ButtonDownVolumeResponse : UI_ButtonVolumeResponse
{
    protected override void OnEnabled() => Button.OnDown += Play;

    protected override void OnDisabled() => Button.OnDown -= Play;
}

sealed class UI_ButtonUpVolumeResponse : UI_ButtonVolumeResponse
{
    protected override void OnEnabled() => Button.OnUp += Play;

    protected override void OnDisabled() => Button.OnUp -= Play;
}
