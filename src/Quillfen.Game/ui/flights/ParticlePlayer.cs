namespace Quillfen;

/// <summary>The earlier kind of icon flight, for each resource.</summary>
sealed class ResourceFlightProvider : ObjectProvider<ResourceType, ITemplate<ResourceParticle>>;

/// <summary>Starts the earlier kind of icon flight for one resource.</summary>
sealed class ParticlePlayer : MonoService
{
    internal required ResourceFlightProvider _provider;

    private ResourceType _type = null!;

    public void Initialize(ResourceType type) => _type = type;

    public void Play(Vector3 position, bool sound) => _provider.Get(_type)?.Get().Play(position, sound);

    public void PlayFromResource(SceneObject to, bool sound) =>
        _provider.Get(_type)?.Get().PlayFromResource(_type, to, sound);
}
