namespace Tumbleroot.Game.Older.Boosters;

/// <summary>The four kinds of power-up of a hero who is made of scene components.</summary>
public enum BoosterType { PlayerAttackSpeed, PlayerMoveSpeed, PlayerShield, PlayerHealth }

/// <summary>Publishes the world's boosters and their pickups, and ticks their drop cool-downs.</summary>
public sealed class BoosterReferences : SceneComponent
{
    public static readonly Signal OnTick = new();

    public required PlayerAttackSpeedBooster playerAttackSpeedBooster;
    public required PlayerSpeedBooster playerSpeedBooster;
    public required PlayerShieldBooster playerShieldBooster;
    public required PlayerHealthBooster playerHealthBooster;

    /// <summary>The pickup of each of <see cref="boosters"/>, in the same order.</summary>
    public List<Template> boostersTemplates = [];

    /// <summary>Of those that may drop, the last does.</summary>
    public List<Booster> boosters = [];

    private static BoosterReferences? published;

    public static List<Template> BoostersTemplates => published?.boostersTemplates ?? [];
    public static List<Booster> Boosters => published?.boosters ?? [];
    public static PlayerAttackSpeedBooster? PlayerAttackSpeedBooster => published?.playerAttackSpeedBooster;
    public static PlayerSpeedBooster? PlayerSpeedBooster => published?.playerSpeedBooster;
    public static PlayerShieldBooster? PlayerShieldBooster => published?.playerShieldBooster;
    public static PlayerHealthBooster? PlayerHealthBooster => published?.playerHealthBooster;

    public static void ExecuteBooster(BoosterType type)
    {
        Booster? booster = type switch
        {
            BoosterType.PlayerAttackSpeed => PlayerAttackSpeedBooster,
            BoosterType.PlayerMoveSpeed => PlayerSpeedBooster,
            BoosterType.PlayerShield => PlayerShieldBooster,
            BoosterType.PlayerHealth => PlayerHealthBooster,
            _ => null,
        };
        booster?.Owner.IsActive = true;
        booster?.Execute();
    }

    protected override void OnFirstFrame() => published = this;

    protected override void OnFrame() => OnTick.Raise();
}

/// <summary>A pickup that starts a booster.</summary>
public sealed class BoosterPickedUp : PickupResult
{
    public BoosterType BoosterType;

    public override void OnPickedUp()
    {
        BoosterReferences.ExecuteBooster(BoosterType);
        Haptics.Play(HapticPattern.MediumImpact);
    }
}

/// <summary>Publishes how dropped boosters are thrown.</summary>
public sealed class BoosterSpawnParameters : SceneComponent
{
    public float radius = 2f;
    public float height = 2f;
    public float duration = 1f;

    public static float Radius { get; private set; }
    public static float Height { get; private set; }
    public static float Duration { get; private set; }

    protected override void OnEnabled() => (Radius, Height, Duration) = (radius, height, duration);
}
