/*
 * Collecting the pickup passes its booster type to BoosterReferences, which activates and runs the
 * matching booster, then buzzes the device.
 */
namespace Tumbleroot.Game.Older.Boosters;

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
