/*
 * Tests the Roster with random joins, departures and nested walks, and compares it with a plain
 * set that gets the same changes. WalkOnce steps through the roster and calls ChangeSomething
 * after each member, which may in turn start a deeper WalkOnce. Each open walk has its own record
 * of who was there at the start, who has left and who was met. Roster and present must be changed
 * together, through Join and Leave, or the checks lose their meaning.
 */
using System.Reflection;

namespace Tumbleroot.Tests.Engine.Loop;

public sealed class RosterTests
{
    private const int Frames = 300;
    /// <summary>
    /// Limits the recursion between WalkOnce and ChangeSomething.
    /// </summary>
    private const int DeepestWalk = 3;

    // The list a walk goes over, gaps included: what a frame pays for, whatever the count says.
    private static readonly FieldInfo Places =
        typeof(Roster<Member>).GetField("members", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private readonly Roster<Member> roster = new();
    private readonly HashSet<Member> present = [];
    private readonly List<Member> gone = [];
    /// <summary>
    /// The walks now under way, innermost last. A departure is noted in all of them.
    /// </summary>
    private readonly List<Walk> walks = [];
    private Random random = new(0);
    private int joined;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(17)]
    [InlineData(404)]
    [InlineData(9001)]
    public void Every_walk_meets_each_member_of_its_start_once_and_no_newcomer_and_the_list_keeps_near_its_count(int seed)
    {
        random = new Random(seed);
        for (var frame = 0; frame < Frames; frame++)
        {
            // As in a frame of the game: every change comes while some walk is under way.
            WalkOnce(depth: 1);
            Assert.Equal(present.Count, roster.Count);
            // Gaps left by departures may pile up only so far: with 10 members the list may have
            // at most 36 places. The field is looked up by its name, so renaming it in Roster
            // breaks this check.
            Assert.InRange(((List<Member?>)Places.GetValue(roster)!).Count, present.Count, 2 * present.Count + 16);
        }
    }

    private void WalkOnce(int depth)
    {
        // Copies the set, so that later joins do not count as present at the start.
        var walk = new Walk([.. present]);
        walks.Add(walk);
        // Stepped by hand rather than with foreach, so that changes can also come after the last
        // member but before Dispose.
        var steps = roster.GetEnumerator();
        while (steps.MoveNext())
        {
            var member = steps.Current;
            Assert.True(walk.AtStart.Contains(member), $"{member} joined during the walk that met it");
            // Left keeps a member even if it rejoins, so one that went and came back counts as a
            // newcomer and must wait for the next walk.
            Assert.False(walk.Left.Contains(member), $"{member} was met after leaving during the walk");
            Assert.True(walk.Met.Add(member), $"{member} was met twice");
            ChangeSomething(depth);
        }

        // A walk that met nobody may still see joins, as an empty frame does.
        ChangeSomething(depth);
        ChangeSomething(depth);
        steps.Dispose();
        walks.RemoveAt(walks.Count - 1);

        // Only those who stayed throughout must have been met; a member that left before its turn
        // is no miss.
        var missed = walk.AtStart.Except(walk.Left).Except(walk.Met);
        Assert.Empty(missed);
    }

    private void ChangeSomething(int depth)
    {
        var roll = random.Next(100);
        // Up to 24 members, joins and rejoins together take 15 rolls in 100 against 12 for
        // leaving, so the roster grows. Above 24 they take 10, so it shrinks again. Rolls from 30
        // up change nothing.
        if (roll < (present.Count > 24 ? 5 : 10))
            Join(new Member(++joined));
        else if (roll is >= 10 and < 15 && gone.Count > 0)
            Rejoin();
        else if (roll is >= 15 and < 27 && present.Count > 0)
            Leave(present.ElementAt(random.Next(present.Count)));
        else if (roll is >= 27 and < 30 && depth < DeepestWalk)
            WalkOnce(depth + 1);
    }

    private void Join(Member member)
    {
        roster.Add(member);
        present.Add(member);
    }

    private void Rejoin()
    {
        var place = random.Next(gone.Count);
        var member = gone[place];
        gone.RemoveAt(place);
        Join(member);
    }

    private void Leave(Member member)
    {
        roster.Remove(member);
        present.Remove(member);
        gone.Add(member);
        walks.ForEach(walk => walk.Left.Add(member));
    }

    private sealed record Walk(HashSet<Member> AtStart)
    {
        public HashSet<Member> Left { get; } = [];

        public HashSet<Member> Met { get; } = [];
    }

    /// <summary>
    /// A class without its own equality, so the sets tell members apart by identity. The number
    /// only makes failures readable.
    /// </summary>
    private sealed class Member(int id)
    {
        public override string ToString() => $"member {id}";
    }
}
