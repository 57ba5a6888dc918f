/*
 * Checks the order, limit and clean-up of the pool behind a template. Get hands out a pooled copy
 * or makes one, Return gives it back, and Create makes a copy outside the pool.
 */
namespace Quillfen.Tests;

public class PoolTests : StageTest
{
    private readonly Template<Pebble> _pebbles = new(() => new SceneObject("Pebble").Add(new Pebble()));

    [Fact]
    public void The_copy_returned_last_is_handed_out_first_and_only_once_however_often_it_was_returned()
    {
        var (first, second) = (_pebbles.Get(), _pebbles.Get());
        first.Return();
        second.Return();
        // If this repeated return were stored again, the two calls to Get below would both hand
        // out the second copy.
        second.Return();

        Assert.Equal([second, first], [_pebbles.Get(), _pebbles.Get()]);
    }

    /// <summary>
    /// A limit of 0 still allows one copy. Once the limit is reached, Get hands out the newest copy
    /// again although it was not returned, and the number in the scene stays the same.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void A_full_pool_takes_back_its_newest_copy(int limit, int made)
    {
        var limited = new Template<Pebble>(() =>
            new SceneObject("Pebble").Add(new Pebble { _shouldLimit = true, _limit = limit })
        );
        var copies = Enumerable.Range(0, made).Select(_ => limited.Get()).ToList();

        Assert.Same(copies[^1], limited.Get());
        Assert.Equal(made, Scene.FindAll<Pebble>().Count);
    }

    [Fact]
    public void A_destroyed_copy_leaves_its_pool_and_one_that_no_pool_made_leaves_no_pool_behind()
    {
        var (pooled, stray) = (_pebbles.Get(), _pebbles.Create());
        pooled.Return();
        pooled.Owner.Destroy();
        stray.Owner.Destroy();
        Frames();

        Assert.True(_pebbles.Get().Exists());
        Assert.Null(ObjectPools.Of(stray));
    }

    private sealed class Pebble : Poolable;
}
