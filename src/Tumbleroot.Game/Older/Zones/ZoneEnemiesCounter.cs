/*
 * Shows the enemy count of the village the hero visits, driven by the static village signals while
 * this component is enabled. A visit to an occupied village pops the label in, OnFrame then keeps
 * the number current, and a clear or an exit shrinks it away. The visited zone stays the source of
 * the number until the next visit.
 */
namespace Tumbleroot.Game.Older.Zones;

/// <summary>Tells how many monsters still hold the village that the hero is in.</summary>
public sealed class ZoneEnemiesCounter : SceneComponent
{
    private const float ShowSeconds = 0.75f;
    private const float HideSeconds = 1f;

    public required Label enemiesCountText;

    private bool displayingCountText;
    private VillageZone? currentZone;
    /// <summary>
    /// Null forces the next ShowCount to write the text, even if the new village has the count that
    /// was shown last.
    /// </summary>
    private int? shownCount;

    protected override void OnEnabled()
    {
        ZoneConquestProgression.OnVillageVisited.Add(Entered);
        ZoneConquestProgression.OnVillageCleared.Add(Left);
        ZoneConquestProgression.OnVillageLeft.Add(Left);
    }

    protected override void OnDisabled()
    {
        ZoneConquestProgression.OnVillageVisited.Remove(Entered);
        ZoneConquestProgression.OnVillageCleared.Remove(Left);
        ZoneConquestProgression.OnVillageLeft.Remove(Left);
    }

    protected override void OnFrame()
    {
        if (displayingCountText)
            ShowCount();
    }

    private void Entered(VillageZone zone)
    {
        currentZone = zone;
        if (zone.cleared)
        {
            Left(zone);
            return;
        }

        // A shrink still running from the last village would fight this growth and then blank the
        // text.
        Tween.CancelAll(enemiesCountText.Owner);
        enemiesCountText.Owner.Scale = Vector3.Zero;
        Tween.Scale(enemiesCountText.Owner, 1f, ShowSeconds).Eased(Ease.InOutCirc);
        (displayingCountText, shownCount) = (true, null);
        ShowCount();
    }

    private void Left(VillageZone zone)
    {
        // A freed village raises cleared and later left, so the second call finds nothing to hide.
        if (!displayingCountText)
            return;

        ShowCount();
        displayingCountText = false;
        Tween.CancelAll(enemiesCountText.Owner);
        Tween.Scale(enemiesCountText.Owner, 0f, HideSeconds).Eased(Ease.InOutCirc).Then(_ => enemiesCountText.Text = "");
    }

    private void ShowCount()
    {
        if (shownCount == currentZone!.CurrentUnitCount)
            return;

        shownCount = currentZone.CurrentUnitCount;
        enemiesCountText.Text = $"CLEAR THE TOWN MONSTERS: {shownCount}";
    }
}
