/*
 * Makes one sheet per scenery type by reading its public properties through reflection and showing
 * variant 0 of each, so a property added there appears without a change here. Every such property
 * must be static and hold a SceneryKind.
 */
namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Every kind of scenery, a sheet for each world.</summary>
public sealed class ScenerySheet : IGallerySheet
{
    public void Make(Gallery gallery)
    {
        foreach (var family in new[] { typeof(MeadowScenery), typeof(CanyonScenery), typeof(SnowScenery), typeof(MarshScenery) })
        {
            var exhibits = family.GetProperties().Select(kind => (Exhibit)(kind.Name, ((SceneryKind)kind.GetValue(null)!).Variant(0)));
            gallery.Models($"land/{family.Name}", exhibits, columns: 8, cellSize: 220);
        }
    }
}
