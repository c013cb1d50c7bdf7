namespace Tumbleroot.Game.Core;

/// <summary>Draws from lists with the game's dice.</summary>
public static class ListExtension
{
    /// <summary>Any element, or nothing of an empty list.</summary>
    public static T? Random<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Dice.Pick(list);
}
