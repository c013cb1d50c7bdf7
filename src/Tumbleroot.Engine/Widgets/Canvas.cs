namespace Tumbleroot.Engine.Widgets;

/// <summary>Where a canvas lies. The first two both cover the screen; the second also names a camera.</summary>
public enum CanvasMode { Overlay, CameraSpace, World }

/// <summary>
/// A band of a width in from the left or right side of the screen where buttons stand: it reaches from one length below a share
/// of the screen's height from its top to another, in screen canvas units, so that it can follow buttons placed by shares of the
/// height.
/// </summary>
public readonly record struct SideStretch(bool Right, float Width, float Share, float From, float To);

/// <summary>
/// The root of a tree of widgets. Under a screen canvas an object's position is its screen point in pixels;
/// a world canvas stands at its object's place and always faces the camera.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>The length of the window's shorter side in canvas units.</summary>
    public const float ShortSide = 1080f;

    /// <summary>A world canvas's unit in the world: next to the hero it looks as large as a screen canvas's.</summary>
    public const float WorldUnit = 0.0175f;

    // The canvas scale of a window whose shorter side is 720 pixels, at and above which a world canvas's text is held at the
    // full readable size; in smaller windows the scene is smaller, and the least size of that text shrinks with it, though
    // more slowly, so that a bar stays readable and yet in keeping with the bodies around it.
    private const float FullReadableScale = 720f / ShortSide;

    // Close-up cameras would otherwise fill the screen with a health bar.
    private const float LargestMagnification = 1.25f;

    // Signs and bubbles show through everything, so those of far-off places would litter a view towards the horizon. An
    // upright window's camera stands farther back, and the top of its screen lies deeper than a wide one's.
    private const float FurthestShown = 50f;

    // The gap that a world canvas kept within the screen's sides leaves to the edge, in canvas units.
    private const float SideMargin = 8f;

    // How far before the bands a world canvas that fades in them begins to fade, in screen canvas units.
    private const float FadingWidth = 70f;

    private Vector2 fittedTo;

    // The largest size of the smallest text on a world canvas, which the canvas is never shown so small as to make unreadable.
    private float? smallestText;
    private float shownPixelsPerUnit;

    // The canvas that others rise above, and the corners at which each canvas was last shown, in pixels.
    private static Canvas? risenAbove;
    private (Vector2 Min, Vector2 Max) shown;
    private int projectedIn = -1;

    // The size, in canvas units about its place, that a canvas that keeps room covered when it was last drawn.
    private Vector2 drawnSize;

    public CanvasMode Mode { get; init; }

    public Camera? Camera { get; set; }

    /// <summary>
    /// The least share of a screen canvas's size that a world canvas is shown at, however far off it stands, so that its
    /// text stays readable.
    /// </summary>
    public float SmallestMagnification { get; init; }

    /// <summary>Canvases of higher order cover those of lower; all screen canvases cover all world canvases.</summary>
    public int Order { get; init; }

    /// <summary>The canvas units above a world canvas's place that must not be cut off by the top of the screen.</summary>
    public float Headroom { get; set; }

    /// <summary>The canvas units below the place of a world canvas with headroom that must not be cut off by the bottom of the screen.</summary>
    public float Footroom { get; set; }

    /// <summary>A band at the top of the screen, in screen canvas units, that the headroom keeps clear of as well.</summary>
    public float BandAbove { get; set; }

    /// <summary>
    /// A band at the bottom of the screen, in screen canvas units, that a world canvas that fades in the bands fades in as
    /// well, so that it is gone before the bottom edge cuts it; zero fades at the bottom not at all.
    /// </summary>
    public float BandBelow { get; set; }

    /// <summary>A rectangle, centred on a world canvas's place, that is slid sideways rather than cut off by the screen's sides.</summary>
    public UiRect? KeptWithinSides { get; set; }

    /// <summary>Bands down the left (x) and right (y) of the screen, in screen canvas units, that the kept rectangle keeps clear of.</summary>
    public Vector2 BandsBeside { get; set; }

    /// <summary>
    /// A stretch down the screen beside which the bands beside hold nothing, so that a canvas wholly within it is only kept
    /// within the screen's sides: where it starts, in screen canvas units below the top (x), and where it ends, as a share of
    /// the screen's height from the top (y). Zero leaves the bands the whole height of the screen.
    /// </summary>
    public Vector2 OpenBeside { get; set; }

    /// <summary>
    /// The stretches down the sides in which a world canvas that fades in the bands fades, where the buttons stand, in place
    /// of the bands beside; without any, it fades in the bands beside the whole height of the screen.
    /// </summary>
    public SideStretch[] FadingBeside { get; set; } = [];

    /// <summary>
    /// Whether a world canvas fades away as its place nears the band above, if there is one, or the bands beside, instead of
    /// sliding under what lies there.
    /// </summary>
    public bool FadesInBands { get; set; }

    /// <summary>
    /// The width and height of a corner at the top left, in screen canvas units, that a fading world canvas fades in too,
    /// and that the headroom of a kept rectangle reaching into it keeps clear of.
    /// </summary>
    public Vector2 CornerAbove { get; set; }

    /// <summary>
    /// The room, in canvas units around its place, that a world canvas keeps clear of others that keep room, sliding
    /// sideways on the screen out of their way and out of the way of any canvas that is kept clear; zero keeps none. It
    /// keeps as much as it last drew where that is more.
    /// </summary>
    public Vector2 Room { get; set; }

    /// <summary>Whether canvases that keep room slide out from under this one.</summary>
    public bool IsKeptClear { get; set; }

    /// <summary>How far, in pixels, a canvas that slides clear went out of the way at its last drawing.</summary>
    internal Vector2 ClearedBy { get; set; }

    /// <summary>How far a canvas that keeps room is slid sideways on the screen, in pixels; it eases back when it may.</summary>
    internal float Slide { get; set; }

    /// <summary>The cell of the screen that a canvas that keeps room came up in, for those it makes room for.</summary>
    internal (int X, int Y) Place { get; set; }

    /// <summary>Where a world canvas showed on the screen at its last projection, before any slide.</summary>
    internal Vector2 ShownAt { get; private set; }

    /// <summary>The size on the screen, in pixels, of its room or, for one kept clear, of its rectangle.</summary>
    internal Vector2 RoomOnScreen { get; private set; }

    /// <summary>Whether world canvases that rise go up above this one where they would cover it, as they do above the hero's bar.</summary>
    public bool IsRisenAbove { get; set; }

    /// <summary>
    /// How far above its place, in canvas units, what a world canvas shows begins, for a canvas that goes up above the one
    /// that others rise above rather than cover it; none leaves it where it is.
    /// </summary>
    public float? RisesFrom { get; set; }

    /// <summary>How much of a world canvas shows, from 0 to 1.</summary>
    internal float Alpha { get; private set; } = 1f;

    // A small window shows the interface at no less than this many pixels per unit, so that its texts stay readable, as
    // long as its shorter side still holds the fewest units below.
    private const float LeastScreenScale = 0.42f;
    private const float FewestShortSideUnits = 720f;

    /// <summary>Pixels per screen canvas unit, in which the bands that a world canvas keeps clear of are measured too.</summary>
    public float ScaleFactor => ScreenScale;

    /// <summary>
    /// Pixels per canvas unit in a window of <see cref="ShortSide"/> units on its shorter side: what a world canvas takes its
    /// size from, and what a world canvas's units measure on the screen next to the hero.
    /// </summary>
    public static float WindowScale => Math.Min(Screen.Width, Screen.Height) / ShortSide;

    /// <summary>
    /// Pixels per screen canvas unit: the shorter side holds <see cref="ShortSide"/> units, or fewer in a small window, so
    /// that its interface is not shrunk beyond reading; its layouts take the room that is left.
    /// </summary>
    public static float ScreenScale
    {
        get
        {
            var shorter = Math.Min(Screen.Width, Screen.Height);
            return MathF.Max(WindowScale, MathF.Min(LeastScreenScale, shorter / FewestShortSideUnits));
        }
    }

    /// <summary>
    /// How a world canvas takes part in keeping the texts of the world readable; zero takes no part. One that yields
    /// slides out, as far as it may, from under the screen's display, a canvas of a higher rank and a nearer one of its
    /// own rank, and is hidden while its text would still lie under one; one that does not yield only keeps those below
    /// it away.
    /// </summary>
    public int Rank { get; set; }

    /// <summary>Whether a canvas with a rank is hidden where it would lie under what ranks above it.</summary>
    public bool Yields { get; set; }

    /// <summary>
    /// How far a canvas with a rank that yields may slide out from under the display and the texts it yields to, in its own
    /// widths or heights, whichever is more, before it hides where it lies instead; zero hides it at once.
    /// </summary>
    public float SlidesClear { get; set; }

    /// <summary>
    /// Whether a canvas that slides clear also slides out from under nearer canvases of its own rank, as the bars of a crowd
    /// do, rather than hiding under them.
    /// </summary>
    public bool SlidesClearOfItsRank { get; set; }

    /// <summary>
    /// Whether a canvas with a rank that does not yield goes down the screen, or else sideways, from under the display.
    /// </summary>
    public bool GoesBelowDisplay { get; set; }

    /// <summary>How much of a canvas that yields shows, from 0 to 1: it goes at once, and comes back over a few steps.</summary>
    internal float Showing { get; set; } = 1f;

    /// <summary>Whether a canvas that keeps room found none near its place in this drawing, and hides.</summary>
    internal bool IsCrowdedOut { get; set; }

    /// <summary>What a canvas with a rank last drew, its texts and all of it, in pixels about the point it is drawn at.</summary>
    internal (Vector2 Min, Vector2 Max)? DrawnText { get; set; }

    internal (Vector2 Min, Vector2 Max)? DrawnWhole { get; set; }

    /// <summary>The screen point that a canvas is drawn about, after any slide.</summary>
    internal Vector2 DrawnAt => ToScreen.Translation;


    /// <summary>The smallest em, in pixels, that the text of this canvas is drawn at.</summary>
    public float ReadablePixels =>
        Mode == CanvasMode.World ? Label.ReadablePixels * MathF.Min(1f, MathF.Sqrt(WindowScale / FullReadableScale)) : Label.ReadablePixels;

    /// <summary>The width on the screen, in pixels, of what a canvas that keeps room last drew, or of its room before it drew.</summary>
    internal float DrawnWidth => (drawnSize.X > 0f ? drawnSize.X : Room.X) * MathF.Abs(Owner.WorldScale.X * shownPixelsPerUnit);

    /// <summary>
    /// Pixels per canvas unit that the canvas is shown at, before the scales of its own objects, which grow and shrink as
    /// they pop in and out; a world canvas takes the size of what it stands on.
    /// </summary>
    public float PixelsPerUnit =>
        Mode == CanvasMode.World ? shownPixelsPerUnit * MathF.Abs(Owner.Parent?.WorldScale.Y ?? 1f) : ScaleFactor;

    internal float Depth { get; private set; }

    internal Matrix3x2 ToScreen { get; private set; }

    internal void FitScreen()
    {
        if (Mode == CanvasMode.World || fittedTo == Screen.Size)
            return;

        fittedTo = Screen.Size;
        Owner.Position = new Vector3(fittedTo / 2f, 0f);
        Owner.Scale = new Vector3(ScaleFactor);
        Rect.Size = fittedTo / ScaleFactor;
        ToScreen = Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(fittedTo / 2f);
    }

    /// <summary>Works out where a world canvas shows, and says whether that is anywhere near the screen.</summary>
    internal bool Project(Camera camera)
    {
        var point = camera.WorldToScreen(Owner.Position);
        (Depth, projectedIn) = (point.Z, GameTime.Frame);
        if (Depth is < Camera.Near or > FurthestShown)
            return false;

        smallestText ??= Owner.FindAllBelow<Label>().Select(label => label.FontSize).DefaultIfEmpty(float.MaxValue).Min();
        var sized = WindowScale;
        var smallest = MathF.Max(sized * SmallestMagnification, ReadablePixels / smallestText.Value);
        shownPixelsPerUnit = Math.Clamp(WorldUnit * camera.Projection.M22 * Screen.Height / 2f * camera.Reach / Depth,
            smallest, MathF.Max(smallest, sized * LargestMagnification));
        var scale = Owner.WorldScale.AsVector2() * shownPixelsPerUnit;
        var at = point.AsVector2();
        var (shownAt, below) = (at, BandAbove);
        if (Headroom > 0f)
            shownAt.Y = HeightKeptBelow(at.Y, below, scale.Y);
        if (KeptWithinSides is { } kept)
        {
            kept.Owner.Find<TextBackdrop>()?.Fit();
            var side = (kept.ActualSize.X / 2f + SideMargin) * scale.X;
            var bands = BandsBeside * ScaleFactor * BesideButtons(shownAt.Y, scale.Y);
            var (least, most) = (bands.X + side, Screen.Width - bands.Y - side);
            shownAt.X = least <= most ? Math.Clamp(shownAt.X, least, most) : (least + most) / 2f;
            if (!FadesInBands && shownAt.X - side < CornerAbove.X * ScaleFactor)
                below = MathF.Max(below, CornerAbove.Y);
        }

        if (Headroom > 0f && below != BandAbove)
            shownAt.Y = HeightKeptBelow(at.Y, below, scale.Y);
        if (RisesFrom is { } from && risenAbove is { IsRunning: true } other && other != this &&
            (other.projectedIn == GameTime.Frame || other.Project(camera)))
            shownAt.Y += RiseAbove(other.shown, shownAt, from, scale);

        ToScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(shownAt);
        (ShownAt, RoomOnScreen) = (shownAt, Vector2.Abs((IsKeptClear ? Rect.ActualSize : Vector2.Max(Room, drawnSize)) * scale));
        shown = (shownAt + Rect.Min * scale, shownAt + Rect.Max * scale);
        if (IsRisenAbove)
            risenAbove = this;
        if (FadesInBands)
        {
            var (fromLeft, fromTop) = (at.X / ScaleFactor, (Screen.Height - at.Y) / ScaleFactor);
            var belowBand = BandAbove > 0f ? fromTop - BandAbove : float.MaxValue;
            var clearance = MathF.Min(
                MathF.Min(belowBand, MathF.Max(fromLeft - CornerAbove.X, fromTop - CornerAbove.Y)),
                ClearanceBeside(fromLeft, (Screen.Width - at.X) / ScaleFactor, fromTop));
            if (BandBelow > 0f)
                clearance = MathF.Min(clearance, at.Y / ScaleFactor - BandBelow);
            Alpha = Math.Clamp(clearance / FadingWidth, 0f, 1f);
        }

        var reach = Vector2.Abs(Rect.ActualSize * scale);
        return Vector2.Clamp(at, -reach, Screen.Size + reach) == at;
    }

    // How far a canvas that rises goes up to clear the one that others rise above, when it would lie over it.
    private float RiseAbove((Vector2 Min, Vector2 Max) other, Vector2 shownAt, float from, Vector2 scale)
    {
        const float Gap = 4f;
        var half = (KeptWithinSides?.ActualSize.X ?? Rect.ActualSize.X) / 2f * scale.X;
        var (bottom, top) = (shownAt.Y + from * scale.Y, shownAt.Y + (Headroom > 0f ? Headroom : Rect.Max.Y) * scale.Y);
        var overlaps = shownAt.X + half > other.Min.X && shownAt.X - half < other.Max.X && bottom < other.Max.Y && top > other.Min.Y;
        return overlaps ? other.Max.Y + Gap * scale.Y - bottom : 0f;
    }

    // The height on the screen of a canvas with headroom: below a band at the top and, with footroom, above the bottom.
    private float HeightKeptBelow(float at, float band, float scale) =>
        MathF.Min(MathF.Max(at, Footroom * scale), Screen.Height - band * ScaleFactor - Headroom * scale);

    // How much of the bands beside a canvas shown at this height keeps clear of, from 0 within the open stretch to 1 beside
    // the buttons, rising over the fading width so that a canvas that leaves the stretch slides aside smoothly.
    private float BesideButtons(float shownAt, float scale)
    {
        var top = (Screen.Height - shownAt - Headroom * scale) / ScaleFactor;
        var bottom = (Screen.Height - shownAt + Rect.ActualSize.Y / 2f * scale) / ScaleFactor;
        var inside = MathF.Min(top - OpenBeside.X, OpenBeside.Y * Screen.Height / ScaleFactor - bottom);
        return 1f - Math.Clamp(inside / FadingWidth, 0f, 1f);
    }

    // How far a fading canvas's place lies from the bands beside, or from the stretches where buttons stand.
    private float ClearanceBeside(float fromLeft, float fromRight, float fromTop)
    {
        if (FadingBeside.Length == 0)
            return MathF.Min(fromLeft - BandsBeside.X, fromRight - BandsBeside.Y);

        var clearance = float.MaxValue;
        foreach (var stretch in FadingBeside)
        {
            var start = stretch.Share * Screen.Height / ScaleFactor;
            var outside = MathF.Max(start + stretch.From - fromTop, fromTop - start - stretch.To);
            clearance = MathF.Min(clearance, MathF.Max((stretch.Right ? fromRight : fromLeft) - stretch.Width, outside));
        }

        return clearance;
    }

    private protected override void OnAttached() => FitScreen();

    /// <summary>Moves a projected world canvas on the screen by so many pixels.</summary>
    internal void Move(Vector2 by) => ToScreen *= Matrix3x2.CreateTranslation(by);

    /// <summary>Moves a projected world canvas sideways by its slide.</summary>
    internal void ApplySlide() => ToScreen *= Matrix3x2.CreateTranslation(Slide, 0f);

    /// <summary>
    /// Notes how much of the screen a canvas that keeps room covered with the quads that it just added, so that it keeps
    /// that much room at least: a text held readable in a small window can be drawn larger than its room.
    /// </summary>
    internal void MeasureDrawn(List<Quad> quads, int first)
    {
        // One hidden keeps the room it last drew.
        if (quads.Count == first)
            return;

        var middle = ShownAt + new Vector2(Slide, 0f);
        var reach = Vector2.Zero;
        for (var i = first; i < quads.Count; i++)
        {
            var quad = quads[i];
            var (ab, cd) = (Vector2.Max(Vector2.Abs(quad.A - middle), Vector2.Abs(quad.B - middle)),
                Vector2.Max(Vector2.Abs(quad.C - middle), Vector2.Abs(quad.D - middle)));
            reach = Vector2.Max(reach, Vector2.Max(ab, cd));
        }

        // In canvas units, for the scale of a number that pops in or out changes fast.
        var scale = Vector2.Abs(Owner.WorldScale.AsVector2() * shownPixelsPerUnit);
        drawnSize = scale.X > 1e-6f && scale.Y > 1e-6f ? 2f * reach / scale : Vector2.Zero;
    }

    protected override void OnEnabled()
    {
        (Slide, drawnSize, Showing, DrawnText, DrawnWhole, ClearedBy) = (0f, Vector2.Zero, 1f, null, null, Vector2.Zero);
        FitScreen();
        Ui.Add(this);
        if (IsRisenAbove)
            risenAbove = this;
    }

    protected override void OnDisabled()
    {
        Ui.Remove(this);
        if (risenAbove == this)
            risenAbove = null;
    }
}
