namespace Quillfen;

/// <summary>Something that is taken from its template's pool and given back, not made and destroyed.</summary>
abstract class Poolable : Component
{
    internal bool _allReturnable = true;
    internal bool _shouldLimit = false;
    internal int _limit = 100;

    private static int _lastIdentity;

    public bool AllReturnable => _allReturnable;

    public bool ShouldLimit => _shouldLimit;

    public int Limit => Math.Max(_limit, 1);

    /// <summary>The key of its pool. A pool stamps its copies with their template's; anything else has its own.</summary>
    public int Identity { get; set; } = ++_lastIdentity;

    public void Return() => Return(active: false, unparent: true);

    public void Return(bool active, bool unparent)
    {
        if (!this.Exists())
            return;
        if (unparent)
            Owner.MoveUnder(null);
        Owner.Active = active;
        ObjectPools.Of(this)?.Return(this);
    }

    public void ReturnAll()
    {
        if (AllReturnable)
            ObjectPools.Of(this)?.ReturnAll();
    }

    protected override void OnDestroyed() => ObjectPools.Of(this)?.Remove(this);
}
