namespace Tumbleroot.Playtest.Bots;

/// <summary>
/// Watches every frame of the fights for whether the player can still see the hero and read his health: whether too few
/// of his pixels show or stand out from what surrounds him, in a picture drawn every so many frames, and whether another
/// bar, number or bubble is drawn over his own bar.
/// </summary>
/// <param name="picture">Draws the frames that are looked at.</param>
/// <param name="framesBetweenLooks">How often a fight frame is drawn; a look stands for the frames until the next.</param>
public sealed class Sight(HeroPicture picture, int framesBetweenLooks = Sight.FramesBetweenLooks)
{
    /// <summary>Often enough to see a hero lost for a second, seldom enough to keep the drawing cheap.</summary>
    public const int FramesBetweenLooks = 60;

    // Close enough for bodies, bars and numbers to crowd together; a boss's reach is wider.
    private const float FightDistance = 6f;
    private const float BossFightDistance = 12f;

    // The figure is lost when more of these points lie behind something than not.
    private static readonly Vector2[] FigurePoints = [new(0f, 0.15f), new(0f, 0.4f), new(0f, 0.65f), new(0f, 0.85f), new(-0.8f, 0.5f), new(0.8f, 0.5f)];

    // A triangle just at a point of the figure, such as the ground under his feet, does not hide it.
    private const float NearlyThere = 0.98f;

    private const int FramesBetweenButtonSearches = 2 * GameTime.StepsPerSecond;

    // Faded away so far that it hides nothing.
    private const float FaintestCover = 0.1f;

    public Crowding Crowding { get; } = new();
    private readonly List<Quad> quads = [];
    private int hiddenUntil;
    private readonly List<Vector3> points = [];
    private readonly List<(Vector2 Min, Vector2 Max)> areas = [];
    private readonly List<Button> buttons = [];
    private int buttonsFoundAt;
    private Scene? buttonsFoundIn;

    /// <summary>The frames in which the hero fought, with the main camera on him.</summary>
    public int FightFrames { get; private set; }

    /// <summary>Those in which most of his figure lay behind a body or scenery, whether or not he showed through it.</summary>
    public int BehindFrames { get; private set; }

    /// <summary>The fight frames that were drawn and looked at.</summary>
    public int Looks { get; private set; }

    /// <summary>Those in which too few of his pixels showed or stood out; each counts until the next look.</summary>
    public int HiddenFrames { get; private set; }

    /// <summary>Those in which another bar, number or bubble was drawn over his bar.</summary>
    public int CoveredFrames { get; private set; }

    /// <summary>Those in which a button of the display lay over his figure or his bar.</summary>
    public int UnderButtonFrames { get; private set; }

    /// <summary>The frames in which he was hidden or his health covered.</summary>
    public int LostFrames { get; private set; }

    /// <summary>The most hit numbers that were ever drawn over the middle of one of them, itself included.</summary>
    public int TallestStack { get; private set; }

    public double LostShare => FightFrames == 0 ? 0.0 : (double)LostFrames / FightFrames;

    /// <summary>The figures for the report's last line.</summary>
    public object Figures => new
    {
        fightFrames = FightFrames,
        heroLostShare = Math.Round(LostShare, 4),
        heroBehind = BehindFrames,
        heroLooks = Looks,
        heroHidden = HiddenFrames,
        heroBarCovered = CoveredFrames,
        heroUnderButtons = UnderButtonFrames,
        numbersStackedAtMost = TallestStack,
        barsOverlapShare = Crowding.BarsOverlapShare,
        bossBarCoveredShare = Crowding.BossBarCoveredShare,
        labelsCoveredShare = Crowding.LabelsCoveredShare,
    };

    /// <summary>Looks at the frame just stepped, as the foes stood at the world's last look.</summary>
    public void Watch(WorldView? world)
    {
        Crowding.Watch(world);
        if (world is null || world.Scene != Scene.Current || Camera.Active is not { IsMain: true } camera)
            return;

        var hero = world.Hero;
        if (hero.IsDead || !world.Foes.Exists(foe => hero.DistanceTo(foe.At) < (foe.IsBoss ? BossFightDistance : FightDistance)))
            return;

        if (FightFrames++ % framesBetweenLooks == 0)
        {
            Looks++;
            hiddenUntil = picture.Look(hero.Body, camera).IsLost ? FightFrames + framesBetweenLooks - 1 : 0;
        }

        var isBehind = IsBehind(hero.Body, camera);
        var isHidden = FightFrames <= hiddenUntil;
        var (isCovered, isUnderButton) = IsBarCovered(hero.Body, camera);
        BehindFrames += isBehind ? 1 : 0;
        HiddenFrames += isHidden ? 1 : 0;
        CoveredFrames += isCovered ? 1 : 0;
        UnderButtonFrames += isUnderButton ? 1 : 0;
        LostFrames += isHidden || isCovered || isUnderButton ? 1 : 0;
        TallestStack = Math.Max(TallestStack, NumbersStacked());
    }

    // Hit numbers are the canvases that keep room about them.
    private int NumbersStacked()
    {
        areas.Clear();
        foreach (var drawn in Ui.Drawn)
        {
            if (drawn.Canvas.Room != Vector2.Zero && Area(drawn) is { } area)
                areas.Add(area);
        }

        var tallest = 0;
        foreach (var (min, max) in areas)
        {
            var (middle, stack) = ((min + max) / 2f, 0);
            foreach (var other in areas)
                stack += Overlap(other, (middle, middle + Vector2.One)) ? 1 : 0;
            tallest = Math.Max(tallest, stack);
        }

        return tallest;
    }

    // Rays from the camera to points of the figure, against the triangles of every solid piece that is not the hero's own.
    // The land's own ground and plants are left out: a game without a window never makes their meshes.
    private bool IsBehind(SceneObject body, Camera camera)
    {
        var walker = body.Get<Walker>();
        var side = Vector3.Transform(Vector3.UnitX, camera.Owner.Rotation);
        points.Clear();
        foreach (var point in FigurePoints)
            points.Add(body.Position + side * point.X * walker.Radius + Vector3.UnitY * point.Y * walker.Height);

        var (eye, hidden) = (camera.Owner.Position, 0);
        var reach = new Bounds(eye, eye);
        foreach (var point in points)
            reach = reach.Including(point);

        var isPointHidden = new bool[points.Count];
        foreach (var piece in MeshPiece.Visible)
        {
            if (IsPartOf(piece.Owner, body) || piece.Material.Shading is not (Shading.Lit or Shading.Glowing) || piece.Tint.A < 1f)
                continue;

            var box = piece.Mesh.Bounds.Transformed(piece.Owner.ToWorld);
            if (!Overlap(box, reach) || !Matrix4x4.Invert(piece.Owner.ToWorld, out var toLocal))
                continue;

            for (var i = 0; i < points.Count; i++)
                isPointHidden[i] |= !isPointHidden[i] && Crosses(eye, points[i], box) && Crosses(piece.Mesh, eye, points[i], toLocal);
        }

        foreach (var isPoint in isPointHidden)
            hidden += isPoint ? 1 : 0;
        return 2 * hidden > points.Count;
    }

    // The hero's bar against the quads of every world canvas drawn over it, and against the display's buttons.
    private (bool IsCovered, bool IsUnderButton) IsBarCovered(SceneObject body, Camera camera)
    {
        quads.Clear();
        Ui.Draw(quads);
        var bar = body.FindAllBelow<PlayerHealthFillBarReference>() is [var reference, ..] ? reference.Owner.FindAbove<Canvas>() : null;
        var index = Ui.Drawn.FindIndex(drawn => drawn.Canvas == bar);
        var (isCovered, isUnderButton) = (false, false);
        if (index >= 0 && Area(Ui.Drawn[index]) is { } barArea)
        {
            for (var i = index + 1; i < Ui.Drawn.Count && !isCovered; i++)
                isCovered = Ui.Drawn[i].Canvas.Mode == CanvasMode.World && Touches(Ui.Drawn[i], barArea);
            isUnderButton = IsUnderButton(barArea);
        }

        return (isCovered, isUnderButton || IsUnderButton(FigureArea(body, camera)));
    }

    // The display's own buttons, down its sides; a window such as the map, opened in a fight, is looked at instead of the fight.
    private bool IsUnderButton((Vector2 Min, Vector2 Max) area)
    {
        // Looking the buttons up walks the whole scene; new ones come seldom.
        if (GameTime.Frame - buttonsFoundAt is < 0 or >= FramesBetweenButtonSearches || buttonsFoundIn != Scene.Current)
        {
            (buttonsFoundAt, buttonsFoundIn) = (GameTime.Frame, Scene.Current);
            buttons.Clear();
            buttons.AddRange(Scene.FindAll<Button>().Where(button =>
                button.Owner.FindAbove<Canvas>() is { Mode: not CanvasMode.World, Order: (int)ScreenLayer.Hud }));
        }

        foreach (var button in buttons)
        {
            if (!button.IsRunning || !button.Owner.IsActiveInScene)
                continue;

            var rect = button.Owner.Get<UiRect>();
            var (a, b) = (button.Owner.PointToWorld(new Vector3(rect.Min, 0f)).AsVector2(), button.Owner.PointToWorld(new Vector3(rect.Max, 0f)).AsVector2());
            if (Overlap((Vector2.Min(a, b), Vector2.Max(a, b)), area))
                return true;
        }

        return false;
    }

    private static (Vector2 Min, Vector2 Max) FigureArea(SceneObject body, Camera camera)
    {
        var walker = body.Get<Walker>();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3((corner & 1) == 0 ? -walker.Radius : walker.Radius, (corner & 2) == 0 ? 0f : walker.Height, (corner & 4) == 0 ? -walker.Radius : walker.Radius);
            var point = camera.WorldToScreen(body.Position + offset).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return (min, max);
    }

    private (Vector2 Min, Vector2 Max)? Area(DrawnCanvas drawn)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = drawn.First; i < drawn.First + drawn.Count; i++)
        {
            var quad = quads[i];
            if (quad.Color.A < FaintestCover)
                continue;
            min = Vector2.Min(min, Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D)));
            max = Vector2.Max(max, Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D)));
        }

        return min.X <= max.X ? (min, max) : null;
    }

    private bool Touches(DrawnCanvas drawn, (Vector2 Min, Vector2 Max) area)
    {
        for (var i = drawn.First; i < drawn.First + drawn.Count; i++)
        {
            var quad = quads[i];
            var quadArea = (Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D)), Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D)));
            if (quad.Color.A >= FaintestCover && Overlap(quadArea, area))
                return true;
        }

        return false;
    }

    private static bool IsPartOf(SceneObject piece, SceneObject body)
    {
        for (var above = piece; above is not null; above = above.Parent)
        {
            if (above == body)
                return true;
        }

        return false;
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    // Whether the way from the eye to a point passes through a box before it reaches the point.
    private static bool Crosses(Vector3 eye, Vector3 point, Bounds box)
    {
        var way = point - eye;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, step, low, high) = (eye[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (from < low || from > high)
                    return false;
                continue;
            }

            var (a, b) = ((low - from) / step, (high - from) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }

        return enter < 1f;
    }

    // Whether the way from the eye to a point passes through one of a mesh's triangles, front or back, before the point.
    private static bool Crosses(Mesh mesh, Vector3 eye, Vector3 point, in Matrix4x4 toLocal)
    {
        var (from, to) = (Vector3.Transform(eye, toLocal), Vector3.Transform(point, toLocal));
        var way = to - from;
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            var across = Vector3.Cross(way, ac);
            var determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            var fromA = from - a;
            var u = Vector3.Dot(fromA, across) / determinant;
            if (u is < 0f or > 1f)
                continue;

            var up = Vector3.Cross(fromA, ab);
            var v = Vector3.Dot(way, up) / determinant;
            if (v < 0f || u + v > 1f)
                continue;

            if (Vector3.Dot(ac, up) / determinant is > 0f and < NearlyThere)
                return true;
        }

        return false;
    }
}
