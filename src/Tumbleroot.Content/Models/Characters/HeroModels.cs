namespace Tumbleroot.Content.Models.Characters;

/// <summary>The hero: a body for each level of armor, a sword for each level of sword, and one head.</summary>
public static class HeroModels
{
    public static IReadOnlyList<Template> Armors => field ??= Numbered("Armor", HeroArmors.Levels);

    public static IReadOnlyList<Template> Swords => field ??= Numbered("Sword", HeroSwords.Levels);

    public static Template Head => field ??= Rig.Template("Head", HeroBody.Head);

    public static AnimationSet Moves => field ??= HeroMoves.Create();

    private static Template[] Numbered(string name, Action<Rig>[] shapes) =>
        [.. shapes.Select((shape, level) => Rig.Template($"{name}{level}", shape))];
}
