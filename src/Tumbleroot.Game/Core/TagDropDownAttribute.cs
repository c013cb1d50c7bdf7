namespace Tumbleroot.Game.Core;

/// <summary>Tells a reader or a tool that a text field holds one of the <see cref="GameTags"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagDropDownAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; set; }
}
