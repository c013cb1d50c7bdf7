namespace Tumbleroot.Game.Quests.Tutorials;

/// <summary>
/// Narrows the map down to one town until the player has picked it. Of several guides only the newest is in force,
/// and the close button only goes while that town's button works, so an open map always has a way out.
/// </summary>
internal sealed class MapGuide(Button town, Button closeButton, Action<bool> narrow)
{
    private static readonly List<MapGuide> Guides = [];

    private readonly Life scene = Scene.Current.Life;

    /// <summary>Guides a hint's reader to a town, hiding the others, until that town is clicked.</summary>
    public static void Lead(Button town, Button closeButton, SceneObject finger, params SceneObject[] otherTowns)
    {
        var guide = new MapGuide(town, closeButton, narrowed =>
        {
            Array.ForEach(otherTowns, other => other.IsActive = !narrowed);
            finger.IsActive = narrowed;
        });
        guide.PrepareMapView();
        town.Clicked.Add(Arrive);

        void Arrive()
        {
            guide.RestoreMapView();
            town.Clicked.Remove(Arrive);
        }
    }

    public void PrepareMapView()
    {
        Guides.RemoveAll(guide => !guide.scene.IsAlive);
        Guides.LastOrDefault()?.Narrow(false);
        Guides.Add(this);
        Narrow(true);
        _ = KeepWayOut();
    }

    public void RestoreMapView()
    {
        Guides.Remove(this);
        Narrow(false);
        Guides.LastOrDefault()?.Narrow(true);
    }

    private void Narrow(bool narrowed)
    {
        narrow(narrowed);
        closeButton.Owner.IsActive = true;
    }

    private async Routine KeepWayOut()
    {
        while (Guides.Contains(this))
        {
            if (Guides[^1] == this)
                closeButton.Owner.IsActive = !(town.IsRunning && town.IsInteractable);
            await Wait.NextFrame();
        }
    }
}
