/*
 * Checks in what order a Signal calls its handlers, which one a removal takes, and how long a
 * handler lives. Handlers write into the Diary, so the text shows who was called and when. The
 * last test ties handlers to components through Listener and then destroys an object and replaces
 * the scene.
 */
namespace Tumbleroot.Tests.Engine.Loop;

public sealed class SignalTests : EngineTests
{
    private readonly Signal<string> signal = new();

    [Fact]
    public void Handlers_run_in_order_and_may_come_and_go_during_a_raise()
    {
        signal.Add(Once);
        signal.Add(Diary.Add);

        signal.Raise("a");
        signal.Raise("b");

        // Once runs on "a" only. The handler it adds during that raise is not called until "b",
        // after the older one.
        AssertDiary("once a b late");

        void Once(string word)
        {
            Diary.Add("once");
            signal.Remove(Once);
            signal.Add(_ => Diary.Add("late"));
        }
    }

    [Fact]
    public void Removing_a_handler_added_twice_takes_away_the_later_one()
    {
        signal.Add(Diary.Add);
        signal.Add(_ => Diary.Add("between"));
        signal.Add(Diary.Add);

        // Each mention of Diary.Add makes a new delegate, equal to the others by target and
        // method. Taking the earlier one would give "between a".
        signal.Remove(Diary.Add);
        signal.Raise("a");

        AssertDiary("a between");
    }

    [Fact]
    public void A_handler_goes_with_its_component_or_else_with_its_scene()
    {
        var (doomed, kept) = (Listening("doomed"), Listening("kept"));
        Scene.Keep(kept);
        signal.Add(Diary.Add);

        doomed.Destroy();
        signal.Raise("a");
        AssertDiary("kept kept! a");

        Load();
        signal.Raise("b");
        // The kept object's two handlers outlive the scene. The bare Diary.Add belongs to no
        // component and went with it, so no "b" is written.
        AssertDiary("kept kept!");
    }

    private SceneObject Listening(string name)
    {
        var holder = Scene.Current.Add(name);
        holder.Add(new Listener(Diary)).ListenTo(signal, "!");
        return holder;
    }

    private sealed class Listener(List<string> diary) : SceneComponent
    {
        public void ListenTo(Signal<string> signal, string mark)
        {
            signal.Add(Hear);
            // The lambda captures mark, so its delegate's target is a closure and not the Listener
            // itself. It must still go when the component does.
            signal.Add(_ => diary.Add(Owner.Name + mark));
        }

        private void Hear(string word) => diary.Add(Owner.Name);
    }
}
