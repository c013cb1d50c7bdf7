/*
 * Pictures a whole world in one session: the entry, the ground from above, then every zone. The
 * base class does all the work, and the subclasses only say which world.
 */
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Each world from above, and each of its zones as the player sees it.</summary>
public abstract class WorldSheet(WorldEntry world) : IGallerySheet
{
    public void Make(Gallery gallery)
    {
        // Lower case with hyphens for spaces, so a scene called "Old Hollow" gives old-hollow.
        var folder = $"worlds/{world.Scene.Name.ToLowerInvariant().Replace(' ', '-')}";
        gallery.Open(QuickLaunch.Into(world.Scene), TumblerootGame.Resources).Run(3f);
        gallery.Picture($"{folder}/entry");
        gallery.FromAbove($"{folder}/above", Scene.Current.Ground!.Min, Scene.Current.Ground.Max, 1800);
        // Accepts both zone types, so one loop serves worlds built with either. The file takes the
        // name of the zone's object, so names should differ within a world.
        foreach (var zone in Scene.FindAll<SceneComponent>().Where(found => found is ZoneViewModel or Zone))
            gallery.Picture($"{folder}/{zone.Owner.Name.ToLowerInvariant()}", Viewpoints.AsPlayed(zone.Owner.Position));
    }
}

/// <summary>
/// Each subclass fixes the world and so has a constructor without parameters.
/// </summary>
public sealed class GreenshoreSheet() : WorldSheet(WorldCatalog.Greenshore);

public sealed class AmberCanyonSheet() : WorldSheet(WorldCatalog.AmberCanyon);

public sealed class FrostpeakSheet() : WorldSheet(WorldCatalog.Frostpeak);

public sealed class OldHollowSheet() : WorldSheet(WorldCatalog.OldHollow);
