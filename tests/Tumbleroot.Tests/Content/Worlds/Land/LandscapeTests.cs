/*
 * Builds small landscapes of two areas joined by a path and checks that the ground the hero may
 * walk agrees with what is drawn. TwoAreas describes the land, Build turns it into a terrain, and
 * Ground.Clearance tells how far a point lies from what is closed, negative inside it. Connects
 * walks the ground in steps to see whether two points join. Drawn gathers the meshes near the
 * walkable ground into Triangles, whose rays find whether something visible lies in a given
 * direction.
 */
namespace Tumbleroot.Tests.Content.Worlds.Land;

public sealed class LandscapeTests
{
    /// <summary>
    /// The hero's centre fits wherever the clearance is at least this.
    /// </summary>
    private const float HeroRadius = 0.5f;

    private static readonly Dictionary<string, LandTheme> Themes = new()
    {
        ["Greenshore"] = LandThemes.Greenshore,
        ["AmberCanyon"] = LandThemes.AmberCanyon,
        ["Frostpeak"] = LandThemes.Frostpeak,
        ["OldHollow"] = LandThemes.OldHollow,
    };

    public static TheoryData<string> ThemeNames => [.. Themes.Keys];

    [Fact]
    public void A_path_joins_its_areas_at_its_stated_width()
    {
        var (land, path) = TwoAreas(LandThemes.Greenshore);
        var ground = land.Build().Ground;

        Assert.True(Connects(ground, path.From.Center, path.To.Center));
        // Half the path's width to either side of its middle the clearance should be zero, which
        // is where the walkable ground ends.
        Assert.Equal(0f, ground.Clearance(path.At(0.5f).Beside(-path.Width / 2f)), 0.15f);
        Assert.Equal(0f, ground.Clearance(path.At(0.5f).Beside(path.Width / 2f)), 0.15f);
        // The path starts on the rim of its first area, not at the centre.
        Assert.Equal(path.From.Radii.X, Vector2.Distance(path.From.Center, path.At(0f).Point), 0.5f);
    }

    [Theory]
    [InlineData("river", false)]
    [InlineData("chasm", false)]
    [InlineData("wall", false)]
    [InlineData("bridged river", true)]
    [InlineData("bridged chasm", true)]
    public void What_lies_across_a_path_blocks_it_unless_a_deck_leads_over(string across, bool isPassable)
    {
        var (land, path) = TwoAreas(LandThemes.Greenshore);
        var middle = path.At(0.5f);
        if (across == "river")
            land.River(4f, middle.Beside(-20f), middle.Beside(20f));
        else if (across == "chasm")
            land.Chasm(4f, middle.Beside(-20f), middle.Beside(20f));
        else if (across == "wall")
            land.Block(middle.Point, new Vector2(9f, 1f), middle.Yaw);
        else
            land.Crossing(middle, length: 9f, width: 3f, chasm: across == "bridged chasm");

        Assert.Equal(isPassable, Connects(land.Build().Ground, path.From.Center, path.To.Center));
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void Wherever_the_hero_can_stand_level_ground_is_drawn_and_nothing_hides_him(string theme)
    {
        var (terrain, triangles) = Drawn(theme);
        // Normalized so that the length given to Hit counts in units of the world.
        var towardsCamera = new Vector3(0f, 14.5f, -14f).Normalized;

        // Only the strip just inside the edge of the walkable ground is tested, where scenery
        // stands closest to the hero.
        foreach (var point in Points(terrain.Ground).Where(point => terrain.Ground.Clearance(point) is > HeroRadius and < 2f))
        {
            // The ray runs from 0.1 above the point to 0.2 below it, so ground drawn much higher
            // or lower counts as missing.
            Assert.True(triangles.Hit(point.AtHeight(0.1f), -Vector3.UnitY, 0.3f), $"No ground at {point}");
            Assert.False(triangles.Hit(point.AtHeight(1.7f), towardsCamera, 20f), $"Hidden at {point}");
        }
    }

    [Theory]
    [MemberData(nameof(ThemeNames))]
    public void Wherever_the_hero_is_stopped_something_shows_why(string theme)
    {
        var (terrain, triangles) = Drawn(theme);
        var ground = terrain.Ground;

        // Points that are open ground but too near its edge for the hero's centre.
        foreach (var point in Points(ground).Where(point => ground.Clearance(point) is > 0f and < HeroRadius))
        {
            // Inward points back to open ground, so the spot faces the other way, towards whatever
            // stops the hero.
            var edge = new PathSpot(point, -ground.Inward(point));
            var fallsAway = terrain.HeightAt(edge.Beside(0f, 1.6f)) < -0.1f;
            // Three parallel rays at knee height start 0.7 behind the point and end 2.1 beyond it.
            // One hit is enough, so a fence with gaps still counts.
            var isBarred = new[] { -0.5f, 0f, 0.5f }
                .Any(aside => triangles.Hit(edge.Beside(aside, -0.7f).AtHeight(0.42f), edge.Direction.AtHeight(0f), 2.8f));
            Assert.True(fallsAway || isBarred, $"An unseen wall at {point}");
        }
    }

    // The second solid is a prop of the ground, or the wall of a building that stands in the way by itself.
    [Theory]
    [InlineData(1.1f, false, false)]
    [InlineData(1.4f, false, false)]
    [InlineData(2f, true, false)]
    [InlineData(1.1f, false, true)]
    [InlineData(1.4f, false, true)]
    [InlineData(2f, true, true)]
    public void A_gap_between_two_solids_is_closed_unless_the_hero_walks_through_it_with_room(float gap, bool isOpen, bool isWall)
    {
        var land = TwoAreas(LandThemes.Greenshore).Land;
        // The round solid of radius 1 and the one 2 wide each end half the gap from the origin. A
        // gap of 1.4 leaves 0.7 there, more than the hero's radius, and must still be closed; a
        // gap of 2 stays open.
        land.Block(new Vector2(-1f - gap / 2f, 0f), 1f);
        if (isWall)
            land.Wall(new Vector2(1f + gap / 2f, 0f), new Vector2(2f, 2f), 0f);
        else
            land.Block(new Vector2(1f + gap / 2f, 0f), new Vector2(2f, 2f));

        Assert.Equal(isOpen, land.Build().Ground.Clearance(Vector2.Zero) >= HeroRadius);
    }

    // Where two round solids overlap, the notch between them is filled: the hero slides past instead of wedging in it.
    [Fact]
    public void The_notch_between_two_overlapping_solids_holds_no_hero()
    {
        var land = TwoAreas(LandThemes.Greenshore).Land;
        land.Block(new Vector2(-0.8f, 0f), 1f);
        land.Block(new Vector2(0.8f, 0f), 1f);

        // The point lies about 1.53 from both centres, so 0.53 from the solids, and by distance
        // alone the hero would just fit. Only a filled notch brings the clearance below 0.5.
        Assert.True(land.Build().Ground.Clearance(new Vector2(0f, 1.3f)) < HeroRadius);
    }

    // A rock set down on a road, at its edge or just beyond is pushed off it, out to where a hero walking the road's edge
    // passes it with room; one that stands well back stays where it was put.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.5f, true)]
    [InlineData(-2.5f, true)]
    [InlineData(6f, false)]
    public void A_solid_prop_stands_back_from_a_road_by_more_than_the_hero_s_width(float aside, bool isMoved)
    {
        var (land, path) = TwoAreas(LandThemes.Greenshore);
        var (middle, at) = (path.At(0.5f), path.At(0.5f).Beside(aside));
        land.Place(MeadowScenery.Rock, at);
        var terrain = land.Build();

        var rock = Assert.Single(terrain.Props);
        Assert.True(rock.Distance(middle.Point) > Terrain.RoadHalfWidth + 2f * HeroRadius, $"{rock.Center} by {middle.Point}");
        Assert.Equal(isMoved, Vector2.Distance(rock.Center, at) > 0.01f);
        // The ground is closed where the rock ended up, not merely where it was put down.
        Assert.True(terrain.Ground.Clearance(rock.Center) < 0f);
    }

    [Fact]
    public void The_same_description_is_built_once_and_a_changed_one_anew()
    {
        var changed = TwoAreas(LandThemes.Frostpeak).Land;
        changed.Place(SnowScenery.Pine, new Vector2(6f, -4f));

        var terrain = TwoAreas(LandThemes.Frostpeak).Land.Build();
        // Two separate but equal descriptions must give the very same terrain. The changed one is
        // built after them, so a terrain kept for the plain land would show up here as open ground
        // at the pine.
        Assert.Same(terrain, TwoAreas(LandThemes.Frostpeak).Land.Build());
        Assert.True(terrain.Ground.Clearance(new Vector2(6f, -4f)) > 0f);
        Assert.True(changed.Build().Ground.Clearance(new Vector2(6f, -4f)) < 0f);
    }

    /// <summary>
    /// Each call describes a new landscape, so a test may add to it freely. The centres lie about
    /// 49 apart and the areas take up 12 and 14 of that, which leaves some 23 for the path.
    /// </summary>
    private static (Landscape Land, LandPath Path) TwoAreas(LandTheme theme)
    {
        var land = new Landscape(theme);
        var south = land.Area(new(0, 0), 12).Edged(Rim.Shore, Compass.West).Edged(Rim.Hills, Compass.East);
        var north = land.Area(new(20, 45), 14, LandSurface.Plaza)
            .Edged(Rim.Fence).Edged(Rim.Drop, Compass.West).Edged(Rim.Cliffs, Compass.East);
        return (land, land.Path(south, north));
    }

    private static (Terrain Terrain, Triangles Triangles) Drawn(string theme)
    {
        var terrain = TwoAreas(Themes[theme]).Land.Build();
        using var game = new TestScene(scene => terrain.AddTo(scene));
        // Patches whose centre lies 14 or more inside closed ground are left out, which spares the
        // rays many triangles.
        var near = game.Find<Patchwork>().Patches.Where(patch => terrain.Ground.Clearance(patch.Within.Center.OnMap) > -14f);
        // Triangles copies the meshes into an array at once, while the scene still exists; it is
        // disposed as this method returns.
        return (terrain, new Triangles(near.SelectMany(patch => patch.Layers).Select(layer => layer.Mesh)));
    }

    private static IEnumerable<Vector2> Points(Ground ground)
    {
        for (var y = ground.Min.Y; y < ground.Max.Y; y += 0.9f)
        {
            for (var x = ground.Min.X; x < ground.Max.X; x += 0.9f)
                yield return new Vector2(x, y);
        }
    }

    /// <summary>
    /// Floods outwards from the start in steps of 0.5. The target is found only if it lies a whole
    /// number of such steps away on both axes, as the areas' centres do. The start itself is not
    /// checked.
    /// </summary>
    private static bool Connects(Ground ground, Vector2 from, Vector2 to)
    {
        var (reached, open) = (new HashSet<Vector2> { from }, new Queue<Vector2>([from]));
        while (open.TryDequeue(out var point))
        {
            foreach (var step in new Vector2[] { new(0.5f, 0f), new(-0.5f, 0f), new(0f, 0.5f), new(0f, -0.5f) })
            {
                // Add returns false for a point already reached, so each is queued only once.
                if (ground.Clearance(point + step) >= HeroRadius && reached.Add(point + step))
                    open.Enqueue(point + step);
            }
        }

        return reached.Contains(to);
    }

    /// <summary>Casts rays at what is drawn.</summary>
    private sealed class Triangles(IEnumerable<Mesh> drawn)
    {
        private readonly Mesh[] meshes = [.. drawn];

        public bool Hit(Vector3 from, Vector3 direction, float length)
        {
            // The box around the ray rules out most meshes cheaply before their triangles are
            // tried.
            var ray = new Bounds(from, from).Including(from + direction * length);
            foreach (var mesh in meshes.Where(mesh => Overlap(mesh.Bounds, ray)))
            {
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                {
                    var corner = mesh.Vertices[mesh.Indices[i]].Position;
                    var ab = mesh.Vertices[mesh.Indices[i + 1]].Position - corner;
                    var ac = mesh.Vertices[mesh.Indices[i + 2]].Position - corner;
                    var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(from - corner, ab));
                    // X and Y are the weights of the hit along the sides ab and ac, and Z is its
                    // distance along the ray. Either face of a triangle counts. A ray parallel to
                    // it divides by zero, and the infinite or undefined weights then fail the test
                    // below.
                    var hit = new Vector3(Vector3.Dot(from - corner, p), Vector3.Dot(direction, q), Vector3.Dot(ac, q))
                        / Vector3.Dot(ab, p);
                    // The small tolerance keeps a ray from slipping through the seam between two
                    // triangles.
                    if (hit.X >= -1e-4f && hit.Y >= -1e-4f && hit.X + hit.Y <= 1.0001f && hit.Z >= 0f && hit.Z <= length)
                        return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Boxes that only touch count as overlapping; the box of a vertical ray has no width and
        /// must still be found.
        /// </summary>
        private static bool Overlap(Bounds a, Bounds b) =>
            Vector3.LessThanOrEqualAll(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
    }
}
