using static Tumbleroot.Content.Models.Landmarks.FrostpeakLandmarks;
using static Tumbleroot.Content.Models.Props.PropModels;
using static Tumbleroot.Content.Models.Scenery.SnowScenery;

namespace Tumbleroot.Content.Worlds.Frostpeak;

public sealed partial class FrostpeakWorld
{
    private void DressFjord()
    {
        Site.Stand(Watchtower, new(-6, 8));
        Site.Stand(Tent, new(3, 7), yaw: 15f);
        Site.Campfire(new(5.5f, 4.2f));
        Site.Stand(Sled, new(-6.5f, -2.5f), yaw: 25f);
        Site.Stand(Crates, new(-9.5f, 2.5f), yaw: -20f);
        Site.Stand(Signpost, new(11f, 5f), yaw: -15f);
        Land.Scatter(new(3, -4), 5f, 14, Gentians, Heather, Straw);

        Site.Stand(IglooCamp, wolfwood.At(-1, 9));
        Site.Stand(Sled, wolfwood.At(7, 6), yaw: -30f);
        Site.Stand(LogPile, wolfwood.At(-9, 6), yaw: 20f);
        Land.Scatter(wolfwood.Area.Center, 13f, 30, Tracks, Tracks, Straw, Heather);

        hearthwick.Houses(new(-18, 6.5f), new(17, 5.5f));
        hearthwick.Folk(new(-5.8f, 4.2f), new(10, -4), new(-9, -4.5f));
        Site.Lamps(hearthwick.At(-6, -5.5f), hearthwick.At(6, -5.5f));
    }

    private void DressLakeland()
    {
        Site.Chest(floes.At(4, 5), coinWorth: 30);
        Site.Stand(IglooCamp, floes.At(-3, 8));
        Site.Stand(FrozenWaterfall, stillfall.At(0, 11), size: 1.2f);
        Site.Stand(MammothInIce, dig.At(0, 9));

        rimeholt.Houses(new(-13.5f, 10.5f), new(13, -8));
        rimeholt.Folk(new(9, 4.5f), new(6, -7), new(-5, -8));
        Site.Fountain(rimeholt.Area.Center);
    }

    private void DressHeights()
    {
        Site.Stand(Watchtower, ledge.At(-5, 9));
        Site.Stand(CrystalSpire, spires.At(0, 9));
        skyhold.Houses(new Vector2(-18, 6.5f));
        skyhold.Folk(new(-5.8f, 5), new(8, -6), new(-9, -5));
        Site.Stand(IceThrone, summit.At(-9, 10), yaw: -20f);
    }
}
