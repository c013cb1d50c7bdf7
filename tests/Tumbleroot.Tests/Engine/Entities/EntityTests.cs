/*
 * Checks the entity world from handles and records up to filters, run lists and the conversion of
 * scene objects. Tests make their carriers with Numbered and read a filter back in its order with
 * NumbersIn. In the system tests a run list calls small private systems, which write into the
 * Diary injected into them, so one line of text shows both the order of the calls and the messages
 * read. An entity lives only as long as it has a record, and several of the expected counts depend
 * on that.
 */
namespace Tumbleroot.Tests.Engine.Entities;

public sealed class EntityTests : EngineTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with an empty world.
    /// </summary>
    private readonly EntityWorld world = new();

    [Fact]
    public void A_stale_handle_is_never_mistaken_for_the_slots_new_owner()
    {
        var stale = Numbered(1);
        // Number was the only record, so taking it away ends the entity and frees its slot for the
        // next one made.
        stale.Remove<Number>();
        var heir = world.NewEntity();

        // A reused slot must give a fresh record: 0, not the 1 left by the earlier owner.
        Assert.Equal(0, heir.GetOrAdd<Number>().value);
        Assert.False(stale.IsAlive || stale.Has<Number>() || stale == heir);
        Assert.Throws<InvalidOperationException>(() => stale.Get<Number>());
        Assert.Throws<InvalidOperationException>(stale.Add<Mark>);
        // On a dead handle Get and Add throw, while Remove and Destroy do nothing. Neither may
        // reach the heir, which shares the slot.
        stale.Remove<Number>();
        stale.Destroy();
        Assert.True(heir.Has<Number>());

        Numbered(2).Destroy();
        world.Destroy();
        Assert.False(heir.IsAlive);
        Assert.Equal(0, world.EntityCount);
    }

    [Fact]
    public void A_reference_to_a_record_survives_the_worlds_growth()
    {
        var first = Numbered(1);
        // The reference is held while 5000 more records are added. If growth moved the records to
        // a larger array, the 42 would be written to a copy that nobody reads.
        ref var number = ref first.Get<Number>();
        for (var i = 0; i < 5000; i++)
            Numbered(i);

        number.value = 42;

        Assert.Equal(42, first.Get<Number>().value);
    }

    [Fact]
    public void A_walk_skips_those_who_leave_and_keeps_newcomers_for_the_next()
    {
        var unmarked = world.Matching(Filter.With<Number>().Without<Mark>());
        Entity[] entities = [Numbered(1), Numbered(2), Numbered(3), Numbered(4)];

        foreach (var entity in unmarked)
        {
            Diary.Add($"{entity.Get<Number>().value}");
            if (entity != entities[0])
                continue;

            // During the first step 2 is destroyed, 3 leaves the filter by its mark, and 5 joins.
            // A new walk started now sees 1, 4, 5, while the outer one goes on to 4 only.
            entities[1].Destroy();
            entities[2].Add<Mark>();
            Numbered(5);
            Assert.Equal([1, 4, 5], NumbersIn(unmarked));
        }

        AssertDiary("1 4");
    }

    [Fact]
    public void Filters_keep_the_order_of_arrival_through_any_changes()
    {
        var unmarked = world.Matching(Filter.With<Number>().Without<Mark>());
        // Expected is a plain model of the filter, kept in order of arrival. The fixed seed
        // repeats the same changes on each run.
        var (random, all, expected) = (new Random(1), new List<Entity>(), new List<Entity>());
        for (var change = 0; change < 5000; change++)
        {
            if (all.Count == 0 || random.Next(3) == 0)
                all.Add(Numbered(change));

            var entity = all[random.Next(all.Count)];
            // Remove is listed twice, so it is drawn half the time and marked entities often come
            // back, which puts them at the end of the order.
            Action[] changes = [entity.Add<Mark>, entity.Remove<Mark>, entity.Remove<Mark>, entity.Destroy];
            changes[random.Next(changes.Length)]();

            all.RemoveAll(known => !known.IsAlive);
            expected.RemoveAll(known => !known.IsAlive || known.Has<Mark>());
            // Only the entity just made and the one just changed can have joined, in that order,
            // and they may be the same. ToList settles the answer before AddRange changes
            // expected, which IsNewcomer reads.
            expected.AddRange(all.TakeLast(1).Append(entity).Distinct().Where(IsNewcomer).ToList());
            if (change % 50 == 0)
                Assert.Equal(expected, unmarked.ToList());
        }

        bool IsNewcomer(Entity entity) => entity.IsAlive && !entity.Has<Mark>() && !expected.Contains(entity);
    }

    [Fact]
    public void Messages_are_read_in_the_order_sent_and_last_one_run()
    {
        var systems = new RunList(world).Add<Reader>().OneFrame<Number>().Inject(Diary);
        systems.Init();
        for (var run = 0; run < 2; run++)
        {
            Array.ForEach([1, 2, 3], number => Numbered(number));
            systems.Run();
            AssertDiary("1 2 3");
            // OneFrame takes the Numbers away when the run is over. They were the entities' only
            // records, so the entities go too.
            Assert.Equal(0, world.EntityCount);
        }
    }

    [Fact]
    public void Systems_start_in_order_stop_in_reverse_and_a_failed_run_leaves_its_messages_to_the_next()
    {
        var systems = new RunList(world)
            .Add<Steps<Early>>().Add<Reader>().Add<FailsOnce>().Add<Reader>().Add<Steps<Late>>()
            .OneFrame<Number>().Inject(Diary);
        systems.Init();
        AssertDiary("Early.prepare Late.prepare Early.init Late.init");

        Numbered(5);
        // The first Reader has read the 5 when FailsOnce throws, so the second Reader, Late and
        // the clearing of messages are not reached. The next run therefore finds the 5 again, and
        // both readers write it.
        Assert.Throws<InvalidOperationException>(systems.Run);
        AssertDiary("Early 5");
        systems.Run();
        AssertDiary("Early 5 5 Late");
        Assert.Equal(0, world.EntityCount);

        systems.Destroy();
        AssertDiary("Late.destroy Early.destroy");
    }

    [Fact]
    public void A_record_that_lasts_one_run_leaves_its_carriers_and_their_filters_whole()
    {
        var systems = new RunList(world).OneFrame<Number>();
        systems.Init();
        var numbered = world.Matching(Filter.With<Mark, Number>());
        var bare = world.Matching(Filter.With<Mark>().Without<Number>());
        Entity[] marked = [Numbered(1), Numbered(2), Numbered(3)];
        // With Mark as a second record these entities outlive the loss of their Number, unlike the
        // messages in the tests above.
        Array.ForEach(marked, entity => entity.Add<Mark>());

        systems.Run();
        Assert.True(numbered.IsEmpty);
        Assert.Equal(marked, bare.ToList());

        // Come back in another order, fresh; those that stayed away are nobody's members any more.
        marked[2].Add<Number>();
        marked[1].Set(new Number(5));
        marked[0].Remove<Mark>();
        // marked[2] came back first, with a fresh 0 in place of its old 3, and marked[1] followed
        // with 5. marked[0] lost its last record and so belongs to neither filter.
        Assert.Equal([0, 5], NumbersIn(numbered));
        Assert.Equal([], bare.ToList());
        marked[2].Remove<Number>();
        Assert.Equal([5], NumbersIn(numbered));
        Assert.Equal([marked[2]], bare.ToList());
    }

    [Fact]
    public void Marked_objects_become_entities_once_whether_authored_or_made_later()
    {
        var unit = new Template("Unit", root =>
        {
            root.Add(new ConvertToEntity());
            root.Add(new NumberProvider { value = new Number(7) });
        });
        var systems = new RunList(world).Add<ConversionStep>();
        var numbered = world.Matching(Filter.With<Number>());
        // This unit exists before Init, which must convert it. The second is made afterwards and
        // is left to Run.
        unit.Create();
        systems.Init();
        Assert.Equal([7], NumbersIn(numbered));

        unit.Create();
        Game.Step();
        systems.Run();
        systems.Destroy();

        // Two sevens, not three: the second pass must not convert the first unit again. The
        // entities also outlast the run list's Destroy, which takes down only the published world.
        Assert.Equal([7, 7], NumbersIn(numbered));
        Assert.Equal(2, world.EntityCount);
        Assert.False(PublishedWorld.Exists);
    }

    private static List<int> NumbersIn(Filter filter) => filter.ToList().ConvertAll(entity => entity.Get<Number>().value);

    private Entity Numbered(int value)
    {
        var entity = world.NewEntity();
        entity.Set(new Number(value));
        return entity;
    }

    private record struct Number(int value);

    private struct Mark;

    private sealed class NumberProvider : EntityProvider<Number>;

    private struct Early;

    private struct Late;

    /// <summary>
    /// The type argument serves as a label. Each closed type has its own static Name, so
    /// Steps&lt;Early&gt; and Steps&lt;Late&gt; are separate systems that sign their entries
    /// differently.
    /// </summary>
    private sealed class Steps<TName> : RunSystem
    {
        private static readonly string Name = typeof(TName).Name;
        /// <summary>
        /// Filled from the list given to Inject, and needed as early as Prepare, which already
        /// writes to it.
        /// </summary>
        [Inject] private readonly List<string> diary = null!;

        public override void Prepare() => diary.Add($"{Name}.prepare");

        public override void Init() => diary.Add($"{Name}.init");

        public override void Run() => diary.Add(Name);

        public override void Destroy() => diary.Add($"{Name}.destroy");
    }

    private sealed class FailsOnce : RunSystem
    {
        private bool hasFailed;

        public override void Run()
        {
            if (!hasFailed)
            {
                // Set before the throw, so that the next run passes.
                hasFailed = true;
                throw new InvalidOperationException("A broken rule");
            }
        }
    }

    /// <summary>
    /// Reads the messages without removing them, so two readers in one list both see the same ones.
    /// </summary>
    private sealed class Reader : RunSystem
    {
        private readonly Filter messages = Filter.With<Number>();
        [Inject] private readonly List<string> diary = null!;

        public override void Run() => diary.AddRange(NumbersIn(messages).Select(number => $"{number}"));
    }
}
