namespace Quillfen;

/// <summary>A balance of one resource type.</summary>
interface IResource
{
    event Action<IResource>? OnUpdated;
    event Action<int>? OnAdded;
    event Action<IResource>? OnAddedObj;
    event Action<IResource, int>? OnAddedObjGain;
    event Action<float>? OnMultiplierUpdated;
    event Action<IResource, SceneObject>? OnAddedFrom;
    event Action<int>? OnRemoved;

    int Balance { get; set; }

    /// <summary>Scales what harvest nodes of this type yield. It is never below 1.</summary>
    float Multiplier { get; set; }

    ResourceType Get();

    void Load();

    void Save();

    /// <summary>Credits the whole amount: minding the bag's limit is up to the caller.</summary>
    void Add(int amount);

    void IncreaseAmount();

    void Add(int amount, SceneObject from);

    /// <param name="animate">Whether to raise <see cref="OnRemoved"/>, which the counters react to.</param>
    void Remove(int amount, bool animate);

    void Reset();
}
