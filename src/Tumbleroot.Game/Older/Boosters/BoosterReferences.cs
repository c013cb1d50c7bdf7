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
