namespace Tumbleroot.Engine.Widgets;

/// <summary>
/// A rectangle in canvas units, anchored in its parent's. The object stands on the rectangle's pivot, so moving the object
/// and changing <see cref="Offset"/> are the same thing. Layout happens at the moment something changes, and at no other.
/// </summary>
public sealed class UiRect : SceneComponent
{
    public static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorPoint;
    private Vector2 givenOffset;
    private UiRect? parent;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <summary>The upper right anchor; the rectangle stretches with the space between the two.</summary>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size on top of the space between the anchors.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100f);

    /// <summary>The way from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Owner is null ? givenOffset : Owner.LocalPosition.AsVector2() - anchorPoint;
        set
        {
            givenOffset = value;
            Owner?.LocalPosition = new Vector3(anchorPoint + value, Owner.LocalPosition.Z);
        }
    }

    public Vector2 ActualSize { get; private set; }

    /// <summary>The lower left corner in the object's own space.</summary>
    public Vector2 Min => -Pivot * ActualSize;

    public Vector2 Max => Min + ActualSize;

    /// <summary>The middle in the world, which under a screen canvas is a screen point.</summary>
    public Vector2 Center => Owner.PointToWorld(new Vector3((Min + Max) / 2f, 0f)).AsVector2();

    /// <summary>A screen point in the object's own space. Screen canvases lie in pixels, so every camera gives the same.</summary>
    public bool TryScreenToLocal(Vector2 screen, Camera? camera, out Vector2 local)
    {
        ref readonly var world = ref Owner.ToWorld;
        var hasArea = Matrix3x2.Invert(
            new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var inverse);
        local = hasArea ? Vector2.Transform(screen, inverse) : Vector2.Zero;
        return hasArea;
    }

    public bool Contains(Vector2 screen) =>
        TryScreenToLocal(screen, null, out var local) && Vector2.Clamp(local, Min, Max) == local;

    private protected override void OnAttached()
    {
        if (givenOffset != Vector2.Zero)
            Offset = givenOffset;
        LayOut();
    }

    protected override void OnEnabled() => LayOut();

    private void Change(ref Vector2 measure, Vector2 value)
    {
        measure = value;
        if (Owner is not null)
            LayOut();
    }

    private void LayOut()
    {
        var (formerParent, formerAnchor) = (parent, anchorPoint);
        var wasMovedByHand = Offset != givenOffset;
        parent = Owner.Parent?.Find<UiRect>();
        var room = parent?.ActualSize ?? Vector2.Zero;
        anchorPoint = (parent?.Min ?? Vector2.Zero) + room * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        ActualSize = room * (AnchorMax - AnchorMin) + Size;

        // An object that was put at a certain point of a new parent stays there; any other follows its anchors.
        if (anchorPoint != formerAnchor && (parent == formerParent || !wasMovedByHand))
            Owner.LocalPosition += new Vector3(anchorPoint - formerAnchor, 0f);

        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Find<UiRect>()?.LayOut();
    }
}
