namespace Quillfen;

/// <summary>Something that a claimed quest pays.</summary>
abstract class QuestReward
{
    internal ITemplate<Audio>? _audio;

    /// <summary>Needed by the kinds that open the popup.</summary>
    internal ITemplate<SceneObject>? _visualObject;

    internal required Sprite _icon;

    public ITemplate<SceneObject>? VisualObject => _visualObject;

    public Sprite Icon => _icon;

    public abstract string Description { get; }

    protected static Player? Hero => MonoServices.GetOptional<SpawnedPlayer>()?.Player;

    public virtual void Initialize(Component behaviour, SceneObject transform) { }

    /// <summary>The quest was claimed: grant at once, or leave that to the popup.</summary>
    public abstract void PretendClaim();

    public abstract void Claim();

    public void PlayAudio() => _audio?.Get().Play();
}

/// <summary>A reward that is shown in the popup, and granted by its button.</summary>
abstract class PopupReward : QuestReward
{
    public override void PretendClaim() => MonoServices.Get<UI_NewObjectClaim>().Get(this);
}

/// <summary>A reward that is granted as its quest is claimed.</summary>
abstract class InstantReward : QuestReward
{
    public override void PretendClaim()
    {
        PlayAudio();
        Claim();
    }
}
