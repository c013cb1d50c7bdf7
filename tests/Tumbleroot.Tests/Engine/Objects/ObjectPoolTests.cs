/*
 * Checks that the object pool hands out clean objects, each to one taker at a time, and that
 * pooled objects follow their carrier and their scene. The tests take, return and take again, and
 * compare identity to see whether an object was reused.
 */
namespace Tumbleroot.Tests.Engine.Objects;

public sealed class ObjectPoolTests : EngineTests
{
    /// <summary>
    /// The scale differs from the usual one, so a reused object shows whether the template's value
    /// was restored.
    /// </summary>
    private readonly Template coin = new("Coin", root => root.Scale = new Vector3(2f));

    [Fact]
    public void Nothing_from_an_earlier_life_reaches_a_reused_object()
    {
        var first = ObjectPool.Take(coin, Vector3.Zero);
        ObjectPool.Return(first, 1f);
        Tween.Scale(first, 9f, 1f);
        Game.Run(0.5f);
        // Returned by hand at 0.5 s, while the delayed return and the tween still have half a
        // second to go. The second run passes that moment, and neither may touch the object's new
        // life.
        ObjectPool.Return(first);

        var second = ObjectPool.Take(coin, Vector3.UnitX);
        Game.Run(1f);

        Assert.Same(first, second);
        Assert.True(second.IsActiveInScene);
        Assert.Equal((Vector3.UnitX, new Vector3(2f)), (second.Position, second.Scale));
    }

    [Fact]
    public void An_object_returned_twice_is_handed_out_once()
    {
        var taken = ObjectPool.Take(coin, Vector3.Zero);
        ObjectPool.Return(taken);
        ObjectPool.Return(taken);

        // If the second return had stored the object again, both calls would yield the same one.
        Assert.NotSame(ObjectPool.Take(coin, Vector3.Zero), ObjectPool.Take(coin, Vector3.Zero));
    }

    [Fact]
    public void Pooled_objects_go_back_with_the_one_they_hang_on_and_all_go_with_the_scene()
    {
        var carrier = ObjectPool.Take(new Template("Carrier", root => root.AddChild("Hand")), Vector3.Zero);
        var carried = ObjectPool.Take(coin, carrier.Child("Hand"));

        ObjectPool.Return(carrier);
        Assert.Empty(carrier.Child("Hand").Children);
        // Getting the same coin proves that it went back to the pool, and was not just taken off
        // the hand.
        Assert.Same(carried, ObjectPool.Take(coin, Vector3.Zero));

        ObjectPool.Return(carried);
        Load();
        Assert.False(carried.Exists);
        // The pooled coin was destroyed with the old scene, so the pool must not hand it out
        // again.
        Assert.True(ObjectPool.Take(coin, Vector3.Zero).IsActiveInScene);
    }
}
