/*
 * Runs tweens on a scene object and checks where they stand at chosen times, and whether their
 * Then callbacks fire. AssertDiary empties the diary, so a later empty check proves that a
 * callback did not fire again.
 */
namespace Tumbleroot.Tests.Engine.Tweens;

public sealed class TweenTests : EngineTests
{
    private readonly SceneObject target = Scene.Current.Add("Target");

    [Fact]
    public void A_tween_arrives_on_time_and_says_so_once()
    {
        Tween.Move(target, new Vector3(6f, 0f, 0f), 1f).Then(_ => Diary.Add("done"));

        Game.Run(0.5f);
        AssertNear(new Vector3(3f, 0f, 0f), target.Position);
        Game.Run(0.5f);
        AssertDiary("done");
        Game.Run(1f);
        AssertNear(new Vector3(6f, 0f, 0f), target.Position);
        AssertDiary("");
    }

    /// <summary>
    /// Going through the enum's values tests a newly added curve too. Shake is the exception, since
    /// it swings back to 0.
    /// </summary>
    [Fact]
    public void Every_curve_starts_at_the_start_and_all_but_the_shake_end_at_the_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0f, ease.At(0f), 0.0001f);
        Assert.Equal(ease == Ease.Shake ? 0f : 1f, ease.At(1f), 0.0001f);
    });

    [Fact]
    public void A_ping_pong_ends_where_it_began()
    {
        Tween.Scale(target, 3f, 0.5f).PingPong(2);

        // Two round trips are four legs of 0.5 s. At 1.5 s the third leg ends at scale 3, and by
        // 2.7 s the tween has been back at 1 since 2 s.
        Game.Run(1.5f);
        AssertNear(new Vector3(3f), target.Scale);
        Game.Run(1.2f);
        AssertNear(Vector3.One, target.Scale);
    }

    [Fact]
    public void A_tween_dies_with_its_object_and_an_old_handle_cannot_cancel_a_new_tween()
    {
        var old = Tween.Scale(target, 2f, 0.5f).Then(_ => Diary.Add("old"));
        target.Destroy();
        // The step lets the tween end with its object before the next starts, so that the old
        // handle is stale when Cancel is called.
        Game.Step();

        Tween.Scale(Scene.Current.Add("Other"), 2f, 0.5f).Then(_ => Diary.Add("new"));
        old.Cancel();
        Game.Run(1f);

        AssertDiary("new");
    }
}
