/*
 * Places walkers, shapes and land in a live scene and checks where bodies end up and which contact
 * callbacks are heard. The movement tests set the ground or an obstacle, add a walker with
 * WalkerAt and then call its move methods directly, frame by frame, without stepping the scene.
 * Ground is set before the walker is added, because a walker is put on free land as it is enabled.
 * The contact tests let Game.Step find the overlaps, and a Toucher writes what its object hears
 * into the shared Diary, which AssertDiary compares and empties.
 */
namespace Tumbleroot.Tests.Engine.Collisions;

public sealed class ColliderTests : EngineTests
{
    private const float IslandRadius = 10f;

    [Fact]
    public void A_walker_slides_along_a_wall_and_no_speed_takes_it_through()
    {
        // The near face lies at 3 - 0.1 = 2.9 m, so a body of radius 0.5 stops with its middle at
        // 2.4. One move of 20 m is a hundred times the wall's depth, so checking the end point
        // alone would let the walker through.
        Scene.Current.Add("Wall", new Vector3(0f, 1f, 3f)).Add(new BoxShape { Size = new Vector3(100f, 2f, 0.2f) });
        var walker = WalkerAt(0f, 0f);

        // The 5 m upwards must be dropped: the expected place is at height 0.
        walker.Move(new Vector3(20f, 5f, 20f));

        // It meets the wall after 2.4 m of each way and goes on along it at its pace for what is left of the whole length.
        var along = 2.4f + (20f * MathF.Sqrt(2f) - 2.4f * MathF.Sqrt(2f));
        AssertNear(new Vector3(along, 0f, 2.4f), walker.Owner.Position, within: 0.3f);
    }

    // The slant is the angle between the held way and the edge: along a coast or a wall the walker keeps its pace, and so gains
    // the slant's cosine of its speed in the held way; past a rock or a post it goes on round it.
    [Theory]
    [InlineData("coast", 30f)]
    [InlineData("coast", 45f)]
    [InlineData("coast", 60f)]
    [InlineData("wall", 30f)]
    [InlineData("wall", 60f)]
    [InlineData("rock", 35f)]
    [InlineData("rock", 60f)]
    [InlineData("post", 35f)]
    [InlineData("post", 60f)]
    public void A_walker_that_meets_an_edge_or_a_wall_at_a_slant_slides_along_it(string obstacle, float slant)
    {
        const float speed = 6.7f;
        const float seconds = 2f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slant));
        // Unit normal pointing from the edge to the land. The edge itself runs along (sin, cos),
        // so the angle to the held north is the slant. The coast passes through (0, 2), which
        // leaves the start 2 * sin metres inland: 1 m at 30 degrees.
        var inward = new Vector2(cos, -sin);
        // The rock's 1.5 m and the body's 0.5 m make a reach of 2 m. A middle 2 * cos off the held
        // line is therefore touched where the rock's tangent has the asked slant: at 60 degrees
        // the offset is 1 m.
        var around = new Vector2(2f * cos, 4f);
        Scene.Current.Ground = obstacle switch
        {
            "coast" => Ground.From(new Vector2(-30f), new Vector2(30f), 0.5f, point => Vector2.Dot(point - 2f * Vector2.UnitY, inward)),
            "rock" => Ground.From(new Vector2(-30f), new Vector2(30f), 0.5f, point => Vector2.Distance(point, around) - 1.5f),
            _ => null,
        };
        // Turning the long side by slant - 90 lays it along (sin, cos), the same line as the
        // coast's. The post is turned by 45 degrees so that a corner, not a flat side, points back
        // at the walker.
        if (obstacle == "wall")
            Wall(new Vector2(0f, 3f), new Vector2(40f, 0.4f), slant - 90f);
        else if (obstacle == "post")
            Wall(around with { X = 1.1f * cos }, Vector2.One, 45f);

        var walker = WalkerAt(0f, 0f);
        var heldFrom = walker.Owner.Position.OnMap;
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            // Pace is taken over the last half second, from frame 90 of 120, so that the approach
            // before the contact does not blur it. At 60 degrees the gain must be near 6.7 * 0.5 *
            // 0.5 = 1.7 m.
            if (frame == (seconds - 0.5f) * 60f)
                heldFrom = walker.Owner.Position.OnMap;
            walker.MoveAtSpeed(new Vector3(0f, 0f, speed));
        }

        var at = walker.Owner.Position.OnMap;
        if (obstacle is "rock" or "post")
            Assert.True(at.Y > around.Y + 1f, $"Held up at {at}");
        else
            Assert.InRange(at.Y - heldFrom.Y, 0.9f * cos * speed * 0.5f, 1.1f * cos * speed * 0.5f);
    }

    // A held key that meets the corner of a deck's side where the bank opens out, or the corner of a building, goes on round
    // it: at a slant it slides there by itself; met square, up to about a body's width short of the corner, the walker gives
    // way to the room a little off the key. The slant is measured from north, towards the east.
    [Theory]
    [InlineData("deck end", 45f, 1.2f, -6f)]
    [InlineData("deck end", 20f, 1.2f, -6f)]
    [InlineData("deck end", 0f, 1.75f, -6f)]
    [InlineData("building corner", 45f, -0.8f, -6f)]
    [InlineData("building corner", 20f, -0.8f, -6f)]
    [InlineData("building corner", 90f, -3f, -0.35f)]
    [InlineData("building corner", 90f, -3f, -0.6f)]
    [InlineData("building corner", 90f, -3f, -0.9f)]
    [InlineData("building corner", 75f, -3f, -0.9f)]
    public void A_walker_that_meets_a_corner_goes_on_round_it(string corner, float slant, float x, float z)
    {
        const float speed = 6.7f;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slant));
        var held = new Vector3(sin, 0f, cos) * speed;
        // Land is where the value is positive: a strip reaching 2 m to either side of the middle
        // line, and all that lies north of zero. The corners to get round are at (-2, 0) and (2,
        // 0).
        Scene.Current.Ground = corner == "deck end"
            ? Ground.From(new Vector2(-30f), new Vector2(30f), 0.5f, point => MathF.Max(point.Y, 2f - MathF.Abs(point.X)))
            : null;
        // The box covers x from 0 to 8 and z from -20 to 0, so its north-west corner is the
        // origin. A walker going east at z = -0.6 meets the west side square, 0.6 m short of that
        // corner.
        if (corner == "building corner")
            Wall(new Vector2(4f, -10f), new Vector2(8f, 20f), 0f);

        var walker = WalkerAt(x, z);
        var stalls = 0;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = walker.Owner.Position;
            walker.MoveAtSpeed(held);
            // A frame counts as a stall when it gains less than a tenth of the full step along the
            // held way. The stalls are summed over the run, not taken in a row: fewer than 30 of
            // 120 may occur.
            stalls += Vector3.Dot(walker.Owner.Position - before, held.Normalized) < 0.1f * speed * GameTime.Delta ? 1 : 0;
        }

        // At 90 degrees the held way has no northward part, so getting past is judged by x there
        // and by z at the other slants.
        var past = slant == 90f ? walker.Owner.Position.X > 2f : walker.Owner.Position.Z > 2f;
        Assert.True(past && stalls < 30, $"Held up at {walker.Owner.Position} for {stalls} frames");
    }

    // A round wall, such as a fountain's, met near head-on: the walker goes round it at its pace and never gains less than a
    // tenth of its speed in half a second, also when the key is turned back towards the wall's middle once it goes round, as
    // a player steers back to his way. The offset is the wall's middle off the held line.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 0f)]
    [InlineData(-0.9f, 0f)]
    [InlineData(0.4f, 30f)]
    [InlineData(0f, 45f)]
    [InlineData(0.2f, 45f)]
    [InlineData(-0.5f, 45f)]
    [InlineData(0.6f, 60f)]
    [InlineData(0.9f, 60f)]
    [InlineData(-0.1f, 75f)]
    [InlineData(0.5f, 75f)]
    [InlineData(-0.5f, 75f)]
    public void A_walker_that_meets_a_round_wall_near_head_on_goes_round_it_at_its_pace(float offset, float turn)
    {
        const float speed = 6.7f;
        var middle = new Vector2(offset, 4f);
        // With the body's 0.5 m the wall is met 2.1 m from its middle, so a head-on walker arrives
        // after 1.9 m, about 17 frames. The turn at frame 30 thus comes while it is going round.
        Scene.Current.Add("Fountain", middle.AtHeight(0f)).Add(new SphereShape { Radius = 1.6f });
        var walker = WalkerAt(0f, 0f);

        var (held, heading, window) = (Vector2.UnitY, Vector2.UnitY, new Queue<float>());
        for (var frame = 0; frame < 150; frame++)
        {
            if (frame == 30 && turn != 0f)
            {
                // Held turns east when the walker is west of the middle and west otherwise, so the
                // new way leads back to the wall.
                var towards = walker.Owner.Position.X < middle.X ? 1f : -1f;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
                held = new Vector2(towards * sin, cos);
                // Gains measured along the old way say nothing about the new one, so the half
                // second starts afresh.
                window.Clear();
            }

            // A hero's heading eases towards the key's.
            heading = Vector2.Lerp(heading, held, 10f * GameTime.Delta);
            var before = walker.Owner.Position.OnMap;
            walker.MoveAtSpeed(heading.AtHeight(0f) * speed);
            window.Enqueue(Vector2.Dot(walker.Owner.Position.OnMap - before, held));
            if (window.Count > 30)
                window.Dequeue();
            // Until 30 gains are in the window there is no half second to judge. After that their
            // sum must reach 0.1 * 6.7 * 0.5 = 0.335 m.
            Assert.True(window.Count < 30 || window.Sum() >= 0.1f * speed * 0.5f, $"Held up at {walker.Owner.Position} in frame {frame}");
        }

        // The walker must be farther along the held way than the wall's radius and its own
        // together, 1.6 + 0.5.
        Assert.True(Vector2.Dot(walker.Owner.Position.OnMap - middle, held) > 2.1f, $"Held up at {walker.Owner.Position}");
    }

    [Fact]
    public void A_walker_keeps_to_the_land_and_out_of_other_walkers()
    {
        MakeIsland();
        // The other walker stands almost in the path. Its 0.2 m offset means the meeting is not
        // exactly head-on.
        var (walker, other) = (WalkerAt(0f, 0f), WalkerAt(0.2f, 3f));
        for (var frame = 0; frame < 240; frame++)
        {
            walker.MoveAtSpeed(new Vector3(0f, 0f, 7f));
            // Two radii of 0.5 m make 1 m, and 5 cm of overlap are allowed.
            Assert.True(walker.Owner.Position.DistanceTo(other.Owner.Position) > 0.95f);
        }

        // In 240 frames the walker could cover 28 m, so it surely reaches the shore. Its whole
        // body stays on land, which holds its middle at 10 - 0.5 = 9.5 m.
        Assert.Equal(IslandRadius - walker.Radius, walker.Owner.Position.Length(), 0.05f);
    }

    /// <summary>
    /// From 40 m out the nearest spot is a body's radius inside the shore, at 9.5. From z = 1.5
    /// inside the rock, whose side is at z = 2, it is 2.5, only 1 m away.
    /// </summary>
    [Theory]
    [InlineData(40f, 0f, 9.5f, 0f)]
    [InlineData(0f, 1.5f, 0f, 2.5f)]
    public void A_walker_enabled_off_the_land_or_in_a_wall_is_put_on_the_nearest_free_spot(float x, float z, float toX, float toZ)
    {
        MakeIsland();
        Scene.Current.Add("Rock").Add(new BoxShape { Size = new Vector3(8f, 4f, 4f) });

        var landed = WalkerAt(x, z).Owner.Position;

        Assert.True(Navigation.CanStand(landed.OnMap, 0.5f));
        var start = new Vector3(x, 0f, z);
        // Compares how far the walker was moved, not where to, so another spot equally near would
        // pass. The tolerance is just over one 0.5 m step of the ground.
        Assert.Equal(start.DistanceTo(new Vector3(toX, 0f, toZ)), start.DistanceTo(landed), 0.55f);
    }

    [Fact]
    public void The_navigation_search_finds_land_only_within_its_distance()
    {
        MakeIsland();

        // The shore is 5 m from the first point, beyond the 3 m allowed, and 2 m from the second.
        Assert.False(Navigation.TryFindNear(new Vector3(15f, 0f, 0f), 3f, out _));
        Assert.True(Navigation.TryFindNear(new Vector3(12f, 0f, 0f), 3f, out var found));
        Assert.InRange(found.Length(), 9f, IslandRadius + 0.05f);
    }

    [Fact]
    public void Both_objects_hear_of_a_contact_once_and_a_teleport_out_is_an_exit()
    {
        var zone = Zone();
        // The zone now has two triggers, a box and a sphere, and the walker is inside both. The
        // diary must still show one entry for each object, not one for each shape.
        zone.Add(new SphereShape { IsTrigger = true, Radius = 2f });
        var hero = WalkerAt(1f, 0f).Owner;
        hero.Add(new Toucher(Diary));

        Game.Step(2);
        hero.Position = new Vector3(500f, 0f, 0f);
        Game.Step(2);

        // The first step enters, the second stays, the third finds the walker gone and exits, and
        // the fourth adds nothing. The walker hears before the zone.
        AssertDiary("Walker.Entered Zone.Entered Walker.Stayed Zone.Stayed Walker.Exited Zone.Exited");
    }

    [Fact]
    public void A_collider_that_is_switched_off_leaves_without_an_exit_and_enters_anew()
    {
        Zone();
        var walker = WalkerAt(1f, 0f);
        // The middle step, with the walker off, must write nothing, and the third must give an
        // entry, not a stay.
        foreach (var isEnabled in (bool[])[true, false, true])
        {
            walker.IsEnabled = isEnabled;
            Game.Step();
        }

        AssertDiary("Zone.Entered Zone.Entered");
    }

    [Fact]
    public void An_object_never_touches_its_own_trigger()
    {
        var hero = WalkerAt(0f, 0f).Owner;
        // The walker's body lies wholly inside this trigger, so an overlap test that ignored the
        // owner would write an entry and a stay in the two steps.
        hero.Add(new SphereShape { IsTrigger = true, Radius = 2f });
        hero.Add(new Toucher(Diary));

        Game.Step(2);

        AssertDiary("");
    }

    [Fact]
    public void A_pooled_object_taken_again_inside_a_trigger_enters_it_anew()
    {
        Zone();
        var kind = new Template("Pooled", root => root.Add(new Walker()));
        var first = ObjectPool.Take(kind, new Vector3(1f, 0f, 0f));
        Game.Step(2);

        // No step runs between the return and the taking, and the place is the same. A comparison
        // of overlaps from step to step alone would see no change and report a stay.
        ObjectPool.Return(first);
        Assert.Same(first, ObjectPool.Take(kind, new Vector3(1f, 0f, 0f)));
        Game.Step();

        AssertDiary("Zone.Entered Zone.Stayed Zone.Entered");
    }

    [Fact]
    public void Overlap_queries_heed_shape_turn_layer_and_the_buffers_length()
    {
        var prey = Layers.Named("Prey");
        // This walker keeps the default layer. It is within reach of the sphere queries, and only
        // the layer keeps it out of the first answer.
        WalkerAt(0f, -1f);
        var (near, diagonal) = (WalkerAt(1f, 0f), WalkerAt(4f, 4f));
        (near.Owner.Layer, diagonal.Owner.Layer) = (prey, prey);
        var found = new Collider?[4];

        // The diagonal walker is 5.66 m away, so even with its 0.5 m radius it is outside the 5 m
        // sphere.
        Assert.Equal([near], found[..Colliders.FindInSphere(Vector3.Zero, 5f, found, prey)]);
        // Turned by 45 degrees, the thin box runs along the diagonal and reaches the walker at (4,
        // 4). The near one is 0.71 m off that line, more than 0.1 + 0.5.
        Assert.Equal([diagonal], found[..Colliders.FindInBox(Vector3.Zero, new Vector3(0.1f, 1f, 6f), Turn.Yaw(45f), found, prey)]);
        // The sphere's lowest point is at height 4, above the walker below it, so height must
        // count.
        Assert.Equal(0, Colliders.FindInSphere(new Vector3(1f, 9f, 0f), 5f, found, prey));
        // All three walkers match here, but a buffer of one limits both what is written and the
        // number returned.
        Assert.Equal(1, Colliders.FindInSphere(Vector3.Zero, 9f, found.AsSpan(0, 1), prey | Layers.Default));
    }

    /// <summary>
    /// The value is the distance to the shore: positive on land, zero at the edge and negative
    /// beyond it.
    /// </summary>
    private static void MakeIsland() =>
        Scene.Current.Ground = Ground.From(new Vector2(-15f), new Vector2(15f), 0.5f, point => IslandRadius - point.Length());

    /// <summary>
    /// Size is the width and depth before the turn, and yaw is in degrees. The box is 2 m high with
    /// its middle at 1, so it stands on the ground.
    /// </summary>
    private static void Wall(Vector2 at, Vector2 size, float yaw)
    {
        var wall = Scene.Current.Add("Wall", at.AtHeight(1f));
        wall.LocalRotation = Turn.Yaw(yaw);
        wall.Add(new BoxShape { Size = size.AtHeight(2f) });
    }

    /// <summary>
    /// The scene is live, so the walker is enabled on being added and may already have been moved
    /// off the asked spot. Read its place from Owner.Position.
    /// </summary>
    private static Walker WalkerAt(float x, float z) => Scene.Current.Add("Walker", new Vector3(x, 0f, z)).Add(new Walker());

    /// <summary>
    /// The trigger is a 4 m cube about the origin, so it reaches 2 m each way, and WalkerAt(1, 0)
    /// stands inside it.
    /// </summary>
    private SceneObject Zone()
    {
        var zone = Scene.Current.Add("Zone");
        zone.Add(new Toucher(Diary));
        zone.Add(new BoxShape { IsTrigger = true, Size = new Vector3(4f) });
        return zone;
    }

    /// <summary>
    /// Entries carry the name of the object that hears, not of the one touched, so the diary shows
    /// both who was told and in what order.
    /// </summary>
    private sealed class Toucher(List<string> diary) : SceneComponent
    {
        protected override void OnTriggerEntered(Collider other) => diary.Add($"{Owner.Name}.Entered");

        protected override void OnTriggerStayed(Collider other) => diary.Add($"{Owner.Name}.Stayed");

        protected override void OnTriggerExited(Collider other) => diary.Add($"{Owner.Name}.Exited");
    }
}
