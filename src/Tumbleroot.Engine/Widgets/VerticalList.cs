namespace Tumbleroot.Engine.Widgets;

/// <summary>Stacks its active children from the top of its rectangle down. It leaves their horizontal places alone.</summary>
public sealed class VerticalList : Widget
{
    private static readonly Roster<VerticalList> Running = new();

    public float Spacing { get; init; }

    /// <summary>How far down the arranged children reach from the list's top, in the list's units.</summary>
    public float Extent { get; private set; }

    internal static void ArrangeAll()
    {
        foreach (var list in Running)
            list.Arrange();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    private void Arrange()
    {
        var top = Rect.Max.Y;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.IsActiveInScene || child.Find<UiRect>() is not { } rect)
                continue;

            if (child.LocalPosition.Y != top - rect.Max.Y)
                child.LocalPosition = child.LocalPosition.WithY(top - rect.Max.Y);
            top -= rect.ActualSize.Y + Spacing;
        }

        Extent = Math.Max(Rect.Max.Y - top - Spacing, 0f);
    }
}
