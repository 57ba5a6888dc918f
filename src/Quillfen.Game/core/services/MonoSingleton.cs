/*
 * Each closed type has its own static Instance, claimed by the first component created. While that
 * one exists, a later one destroys its own owner.
 */
namespace Quillfen;

/// <summary>A component of which the scene keeps only the first.</summary>
abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (!Instance.Exists() || Instance == this)
        {
            Instance = (T)this;
            return;
        }
        Owner.Destroy();
        Debugger.Warn($"Singleton {typeof(T).FullName} already exists. Deleting {Owner.Name}.", Owner);
    }

    protected override void OnDestroyed()
    {
        // A rejected duplicate is destroyed too, and must not clear the holder's slot.
        if (Instance == this)
            Instance = null;
    }
}
