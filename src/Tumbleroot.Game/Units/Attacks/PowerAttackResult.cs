namespace Tumbleroot.Game.Units.Attacks;

/// <summary>What a power attack does. It keeps the state of the running attack, so it serves one unit at a time.</summary>
public class PowerAttackResult : SettingsAsset
{
    public virtual void Execute(Entity entity) { }

    /// <summary>How long the unit makes no ordinary swing once the power attack has started.</summary>
    public virtual float GetAttackBlockTime() => 0f;
}
