namespace Tumbleroot.Game.World.Boosters;

/// <summary>The four kinds of power-up.</summary>
public enum BoosterType { PlayerAttack, PlayerSpeed, PlayerShield, PlayerHealth }

/// <summary>Tells which kind a booster pickup is.</summary>
public sealed class BoosterTypeContainer : SceneComponent
{
    public BoosterType type;
}
