namespace Tumbleroot.Engine.Loop;

/// <summary>
/// A set that keeps the order of joining and may be changed while it is walked. A walk skips those who join during it.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> members = [];
    private int walks;

    public int Count => places.Count;

    public void Add(T member)
    {
        if (members.Count > 2 * places.Count + 16)
            CloseGaps();
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
            members[place] = null;
    }

    public Enumerator GetEnumerator() => new(this);

    // Those who join during a walk go to the end, past the gaps of those who left, so a walk's end closes the gaps too:
    // otherwise a member that comes and goes within every walk would lengthen the list for good.
    private void EndWalk()
    {
        if (--walks == 0 && members.Count > 2 * places.Count + 16)
            CloseGaps();
    }

    private void CloseGaps()
    {
        if (walks > 0)
            return;

        members.RemoveAll(member => member is null);
        for (var i = 0; i < members.Count; i++)
            places[members[i]!] = i;
    }

    public ref struct Enumerator
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.members.Count;
            Current = null!;
            roster.walks++;
        }

        public T Current { get; private set; }

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.EndWalk();
    }
}
