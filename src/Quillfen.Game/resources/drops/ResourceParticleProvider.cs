namespace Quillfen;

/// <summary>The burst of pieces that each resource type makes.</summary>
sealed class ResourceParticleProvider : ObjectProvider<ResourceType, ITemplate<Particle>>;
