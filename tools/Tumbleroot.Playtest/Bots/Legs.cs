namespace Tumbleroot.Playtest.Bots;

/// <summary>Takes the hero to places: along a way on foot, or through the map where that saves a long walk.</summary>
public sealed class Legs(WorldView world, WayFinder ways, Hands hands, Menus menus)
{
    private const float Arrived = 0.8f;
    private const float TargetDrift = 1.5f;
    private const float Strayed = 6f;
    private const int LookAhead = 16;
    private const float WalkWorthATeleport = 60f;
    private const int ThoughtsUntilSidestep = 8;
    private const int ThoughtsOfSidestep = 4;

    private List<Vector2> way = [];
    private Vector2 target;
    private Vector2 lastPlace;
    private int thoughtsHeldUp;

    /// <summary>Heads for a place, and tells whether there is still some way to go.</summary>
    public bool GoTo(Vector2 place)
    {
        var at = world.Hero.At;
        if (Vector2.Distance(at, place) <= Arrived)
            return Stand();

        if (way.Count == 0 || Vector2.Distance(place, target) > TargetDrift || way.Count > 1 && Vector2.Distance(at, way[0]) > Strayed
            || Vector2.Distance(at, lastPlace) > Strayed || thoughtsHeldUp == ThoughtsUntilSidestep)
            Plan(at, place);
        if (way.Count == 0 || way.Count == 1 && Vector2.Distance(at, way[0]) < WalkingGrid.CellSize)
            return Stand();

        var passed = Math.Min(LookAhead, way.Count - 1);
        while (passed > 0 && !ways.IsClear(at, way[passed]))
            passed--;
        way.RemoveRange(0, passed == 0 && way.Count > 1 && Vector2.Distance(at, way[0]) < 1f ? 1 : passed);
        Run(way[0] - at);
        return true;
    }

    /// <summary>Runs in a direction, stepping around whoever stands in the way.</summary>
    public void Run(Vector2 direction)
    {
        var at = world.Hero.At;
        var isHeldUp = Vector2.Distance(at, lastPlace) < 0.1f || thoughtsHeldUp >= ThoughtsUntilSidestep;
        thoughtsHeldUp = isHeldUp ? (thoughtsHeldUp + 1) % (ThoughtsUntilSidestep + ThoughtsOfSidestep) : 0;
        lastPlace = at;
        if (!hands.Push(world.Stick, thoughtsHeldUp >= ThoughtsUntilSidestep ? new Vector2(direction.Y, -direction.X) : direction))
            menus.ClearTheScreen();
    }

    /// <summary>Stands still; there is no way left to go.</summary>
    public bool Stand()
    {
        hands.LetGo();
        way.Clear();
        thoughtsHeldUp = 0;
        return false;
    }

    private void Plan(Vector2 at, Vector2 place)
    {
        (target, way) = (place, ways.Find(at, place) ?? []);
        var longestWalk = WayFinder.LengthOf(at, way) - WalkWorthATeleport;
        var towns = menus.Towns()
            .Where(town => Vector2.Distance(town.At, place) < longestWalk && ways.Distance(town.At, place) < longestWalk)
            .OrderBy(town => ways.Distance(town.At, place));
        if (longestWalk > 0f)
            menus.Travel(towns.FirstOrDefault().Button);
    }
}
