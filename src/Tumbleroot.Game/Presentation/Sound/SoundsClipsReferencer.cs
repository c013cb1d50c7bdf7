/*
 * Holds the game's clips and hands them out through static properties, so callers need no
 * reference to the component. The properties read through one static field, which the component
 * sets to itself on its first frame. GetClipByType maps a kind to one of these properties, using
 * the saved index for background tunes and a random pick for the two hit lists.
 */
namespace Tumbleroot.Game.Presentation.Sound;

/// <summary>The clips that can be asked for by kind.</summary>
public enum SoundType
{
    /// <summary>
    /// Asks for a single tune, the saved choice, and not for the whole list.
    /// </summary>
    BackgroundClips,
    PlayerAttackHitClips,
    EnemyAttackHitClips,
    FootSteps,
    ButtonClicksClip,
    CloseClicksClip,
    OpenWorldMapClip,
    CoinFlowingClip,
    FullUpgradeClip,
    BuildingPoofClip,
    ChestOpen,
    BoosterPickedUp,
}

/// <summary>The clip library. The one that started last answers for all sound code.</summary>
public sealed class SoundsClipsReferencer : SceneComponent
{
    public required IReadOnlyList<SoundClip> backgroundClips;
    public required IReadOnlyList<SoundClip> playerAttackHitClips;
    public required IReadOnlyList<SoundClip> enemyAttackHitClips;
    public required SoundClip buttonClicksClip;
    public required SoundClip closeClicksClip;
    public required SoundClip footsteps;
    public required SoundClip superAttack;
    public required SoundClip openWorldMapClip;
    public required SoundClip coinFlowingClip;
    public required SoundClip fullUpgradeClip;
    public required SoundClip buildingPuffClip;
    public required SoundClip chestOpen;
    public required SoundClip boosterPickedUp;

    /// <summary>
    /// Null until a library has had its first frame. Until then the list properties give empty
    /// lists and the single ones null, so callers must be ready for no clip.
    /// </summary>
    private static SoundsClipsReferencer? library;

    public static IReadOnlyList<SoundClip> BackgroundClips => library?.backgroundClips ?? [];

    public static IReadOnlyList<SoundClip> PlayerAttackHitClips => library?.playerAttackHitClips ?? [];

    public static IReadOnlyList<SoundClip> EnemyAttackHitClips => library?.enemyAttackHitClips ?? [];

    public static SoundClip? ButtonClicksClip => library?.buttonClicksClip;

    public static SoundClip? CloseClicksClip => library?.closeClicksClip;

    public static SoundClip? Footsteps => library?.footsteps;

    /// <summary>
    /// No SoundType maps to this clip, so GetClipByType cannot return it.
    /// </summary>
    public static SoundClip? SuperAttack => library?.superAttack;

    public static SoundClip? OpenWorldMapClip => library?.openWorldMapClip;

    public static SoundClip? CoinFlowingClip => library?.coinFlowingClip;

    public static SoundClip? FullUpgradeClip => library?.fullUpgradeClip;

    public static SoundClip? BuildingPuffClip => library?.buildingPuffClip;

    public static SoundClip? ChestOpen => library?.chestOpen;

    public static SoundClip? BoosterPickedUp => library?.boosterPickedUp;

    /// <summary>
    /// A saved index outside the list, such as 4 with only 3 tunes, gives the default instead of an
    /// exception. A value that is not in the enum throws, so a new kind needs its own arm here.
    /// </summary>
    public static SoundClip? GetClipByType(SoundType type) => type switch
    {
        SoundType.BackgroundClips => BackgroundClips.ElementAtOrDefault(BackgroundMusicData.GetCurrentBackgroundOst()),
        SoundType.PlayerAttackHitClips => PlayerAttackHitClips.Random(),
        SoundType.EnemyAttackHitClips => EnemyAttackHitClips.Random(),
        SoundType.FootSteps => Footsteps,
        SoundType.ButtonClicksClip => ButtonClicksClip,
        SoundType.CloseClicksClip => CloseClicksClip,
        SoundType.OpenWorldMapClip => OpenWorldMapClip,
        SoundType.CoinFlowingClip => CoinFlowingClip,
        SoundType.FullUpgradeClip => FullUpgradeClip,
        SoundType.BuildingPoofClip => BuildingPuffClip,
        SoundType.ChestOpen => ChestOpen,
        SoundType.BoosterPickedUp => BoosterPickedUp,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// The properties read the field at each call, so a library that starts later takes over for
    /// callers at once.
    /// </summary>
    protected override void OnFirstFrame() => library = this;
}
