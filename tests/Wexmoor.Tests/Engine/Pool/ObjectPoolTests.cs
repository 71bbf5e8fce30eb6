/*
 * Checks how the pool lends, takes back and destroys copies of a template. A copy is either in use
 * under the field or free, and only a free one may be lent again or destroyed by clearing. Pool
 * and field are shown in a scene because the second test needs time to pass for tweens and the
 * copy's own timer.
 */
namespace Wexmoor.Tests.Engine;

public sealed class ObjectPoolTests : EmptySceneTest
{
    static readonly Template Spark = new("Spark", () => new EffectRestore { RestoreTime = 1 });

    readonly ObjectPool pool = new();
    readonly Node field = new("Field");

    public ObjectPoolTests() => Show(new Node("Board", pool, field));

    [Fact]
    public void The_oldest_free_copy_is_used_again_and_clearing_destroys_only_the_free_ones()
    {
        var (first, second) = (pool.GetObject(Spark, field), pool.GetObject(Spark, field));
        // Both copies become free here, and the first, being the oldest, is lent again. That
        // leaves only the second for the clearing to destroy.
        pool.Restore_Obj(Spark);
        Assert.Same(first, pool.GetObject(Spark, field));
        Assert.False(pool.CreatePool(Spark, 5));

        pool.ObjectPoolClear();
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.DoesNotContain(pool.GetObject(Spark, field), new[] { first, second });
        pool.Restore_All();
        Assert.Empty(field.Children);
    }

    [Fact]
    public void A_copy_that_was_taken_back_early_owes_nothing_to_its_last_use()
    {
        var spark = pool.GetObject(Spark, field);
        // Half a second into its first use the copy is taken back. A tween that lived on would end
        // the second use after 0.4 seconds, and the old timer after 0.5. The copy must instead
        // stay for its full second: still there at 0.9, gone at 1.1.
        spark.TweenScale(0, 0.9f).OnComplete(() => pool.Restore(spark));
        App.Run(0.5f);
        pool.Restore_All();

        pool.GetObject(Spark, field);
        App.Run(0.9f);
        Assert.True(spark.Active);
        App.Run(0.2f);
        Assert.False(spark.Active);
    }
}
