/*
 * Offers the enemies as properties that build their model on first reading and return that same
 * instance afterwards. A property pairs a shaping method with a set of moves and passes both to
 * CharacterModel.Of, along with height, radius and sometimes a scale. The template takes its name
 * from the property through CallerMemberName, so renaming a property renames its template.
 */
using static Tumbleroot.Content.Models.Characters.CharacterModel;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The enemies of the four worlds, named as in the balance sheet.</summary>
public static class EnemyModels
{
    public static CharacterModel Skeleton => field ??= Of(Skeletons.Pirate, UprightMoves.Fighter, 2.1f, 0.5f);

    /// <summary>
    /// The scale enlarges only the shape; height and radius are stored as given and must already be
    /// those of the enlarged figure.
    /// </summary>
    public static CharacterModel SkeletonGuard => field ??= Of(Skeletons.Guard, UprightMoves.Fighter, 2.6f, 0.6f, scale: 1.12f);

    public static CharacterModel Crab => field ??= Of(GreenshoreCast.Crab, CreatureMoves.Crawler, 1.4f, 0.7f);

    public static CharacterModel Mushroom => field ??= Of(GreenshoreCast.Mushroom, CreatureMoves.Hopper, 1.9f, 0.6f);

    public static CharacterModel GoldenSkeleton => field ??= Of(Skeletons.Golden, UprightMoves.Fighter, 2.5f, 0.55f, scale: 1.1f);

    public static CharacterModel SkeletonBoss => field ??= Of(Skeletons.Captain, UprightMoves.RushingBoss, 5.7f, 1.3f, scale: 2.2f);

    /// <summary>
    /// A hundred rig units make one unit of height: the scorpion's tail tops out at 158 + 21 = 179,
    /// hence 1.8.
    /// </summary>
    public static CharacterModel Scorpion => field ??= Of(CanyonCast.Scorpion, CreatureMoves.Crawler, 1.8f, 0.7f);

    /// <summary>
    /// The gem on top ends at 232, and 232 * 1.1 is about 255, hence 2.6.
    /// </summary>
    public static CharacterModel CactusBrute => field ??= Of(CanyonCast.CactusBrute, UprightMoves.Brute, 2.6f, 0.7f, scale: 1.1f);

    public static CharacterModel Bandit => field ??= Of(CanyonCast.Bandit, UprightMoves.Fighter, 2.3f, 0.5f);

    public static CharacterModel Mummy => field ??= Of(CanyonCast.Mummy, UprightMoves.Shambler, 2.4f, 0.55f, scale: 1.14f);

    public static CharacterModel GoldenScarab => field ??=
        Of(CanyonCast.GoldenScarab, CreatureMoves.Crawler, 1.9f, 0.75f, scale: 1.12f);

    public static CharacterModel SandGiantBoss => field ??= Of(Giants.Sand, UprightMoves.SlammingBoss, 6.1f, 1.5f, scale: 2.2f);

    /// <summary>
    /// The ears reach 128 + 36 = 164, and 164 * 1.2 is about 197, hence 1.9.
    /// </summary>
    public static CharacterModel FrostWolf => field ??= Of(FrostpeakCast.Wolf, CreatureMoves.Beast, 1.9f, 0.6f, scale: 1.2f);

    public static CharacterModel Snowman => field ??= Of(FrostpeakCast.Snowman, CreatureMoves.Hopper, 2.4f, 0.6f);

    public static CharacterModel Yeti => field ??= Of(FrostpeakCast.Yeti, UprightMoves.Brute, 2.7f, 0.8f, scale: 1.15f);

    public static CharacterModel IceKnight => field ??= Of(FrostpeakCast.IceKnight, UprightMoves.Fighter, 2.7f, 0.6f, scale: 1.1f);

    /// <summary>
    /// Without a scale the crown's top at 176 + 32 = 208 gives the 2.1 directly.
    /// </summary>
    public static CharacterModel GoldenPenguin => field ??= Of(FrostpeakCast.GoldenPenguin, UprightMoves.Waddler, 2.1f, 0.55f);

    public static CharacterModel WhiteGolemBoss => field ??= Of(Giants.White, UprightMoves.SlammingBoss, 6.6f, 1.6f, scale: 2.3f);

    public static CharacterModel BogFrog => field ??= Of(HollowCast.BogFrog, CreatureMoves.Hopper, 1.6f, 0.7f, scale: 1.15f);

    public static CharacterModel Scarecrow => field ??= Of(HollowCast.Scarecrow, UprightMoves.Fighter, 2.7f, 0.55f, scale: 1.05f);

    public static CharacterModel Pumpkin => field ??= Of(HollowCast.Pumpkin, CreatureMoves.Hopper, 2f, 0.7f, scale: 1.12f);

    public static CharacterModel GoldenToad => field ??= Of(HollowCast.GoldenToad, CreatureMoves.Hopper, 1.9f, 0.8f, scale: 1.25f);

    public static CharacterModel MarshWitch => field ??= Of(HollowLords.Witch, UprightMoves.Caster, 3.9f, 0.8f, scale: 1.4f);

    /// <summary>
    /// Height and scale change together: at a scale of 2 this height would be 5.8 * 2 / 2.1, about
    /// 5.5.
    /// </summary>
    public static CharacterModel HollowKingBoss => field ??= Of(HollowLords.King, UprightMoves.RushingBoss, 5.8f, 1.3f, scale: 2.1f);
}
