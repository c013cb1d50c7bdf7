/*
 * Makes the nine swords, drawn upright along y with the hilt near the origin. InFist wraps a
 * sword's method into an action on a rig: it turns the plain mesh and the glow mesh alike, then
 * hands both over. Guard and Barbs supply parts that several swords share. HeroModels numbers the
 * results in the order of Levels.
 */
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The hero's nine swords, each longer and finer than the last. They point forward from the fist.</summary>
internal static class HeroSwords
{
    /// <summary>
    /// One signature lets Levels treat the swords alike; the four simplest ignore glow.
    /// </summary>
    private delegate void Smith(MeshBuilder sword, MeshBuilder glow);

    public static Action<Rig>[] Levels =>
        Array.ConvertAll<Smith, Action<Rig>>([Wooden, Short, Broad, Knightly, Scimitar, Amethyst, Icicle, Flame, Sunblade], InFist);

    private static Action<Rig> InFist(Smith smith) => rig =>
    {
        // A quarter turn about x takes y to z, so a tip at (0, 216, 0) ends at (0, 0, 216).
        var forward = new Vector3(90, 0, 0);
        using (rig.On().At(default, forward))
        using (rig.Glow().At(default, forward))
            smith(rig.On(), rig.Glow());
    };

    private static void Wooden(MeshBuilder sword, MeshBuilder glow)
    {
        sword.Hilt(Leather, 38);
        sword.Blade(Straw.Mix(Tan, 0.5f), 108, 26);
    }

    private static void Short(MeshBuilder sword, MeshBuilder glow)
    {
        sword.Hilt(Slate, 44);
        sword.Gem(Slate, new(0, -22, 0), 9);
        sword.Blade(Steel, 118, 26);
    }

    private static void Broad(MeshBuilder sword, MeshBuilder glow)
    {
        Guard(sword, Bronze, Blue, 30, 6);
        sword.Blade(Steel, 132, 35);
        // Shorter by 28 and narrower by 23 than the steel, which therefore shows as an edge around
        // it.
        sword.Blade(Iron, 104, 12, 17);
    }

    private static void Knightly(MeshBuilder sword, MeshBuilder glow)
    {
        Guard(sword, Gold, Red, 38, 18);
        sword.Blade(White, 148, 38);
        sword.Blade(Blue, 120, 15, 18);
    }

    private static void Scimitar(MeshBuilder sword, MeshBuilder glow)
    {
        // A negative sweep bends the arms back towards the fist: their tips end at y 18 - 16 = 2.
        Guard(sword, Teal, White, 38, -16);
        sword.CurvedBlade(Gold, 162, 54);
        glow.Gem(Teal, new(0, 96, 0), 11);
    }

    private static void Amethyst(MeshBuilder sword, MeshBuilder glow)
    {
        Guard(sword, Gold, Pink, 44, 28);
        sword.Blade(Purple, 172, 48);
        Barbs(sword, Purple, 1, 36);
        glow.Blade(Pink, 142, 17, 19);
    }

    private static void Icicle(MeshBuilder sword, MeshBuilder glow)
    {
        Guard(sword, Navy, Ice, 48, 34);
        sword.Blade(Glacier, 186, 48);
        // Drawn on glow, as in Flame, whereas Amethyst puts its barbs on the plain mesh.
        Barbs(glow, Ice, 3, 40);
        glow.Blade(White, 158, 18, 19);
    }

    private static void Flame(MeshBuilder sword, MeshBuilder glow)
    {
        Guard(sword, Night, Orange, 54, 38);
        sword.Blade(Crimson, 198, 54);
        Barbs(glow, Orange, 4, 46);
        glow.Blade(Gold, 172, 24, 20);
    }

    private static void Sunblade(MeshBuilder sword, MeshBuilder glow)
    {
        Guard(sword, Gold, Red, 30, 0);
        sword.BothSides(() => sword.Feathers(White, Gold, new(4, 18, 0), 70, 3));
        sword.Blade(Gold, 216, 62);
        glow.Blade(White, 194, 36, 20);
        glow.BothSides(() => glow.Gem(Ice, new(46, 128, 0), 10));
        glow.Gem(Ice, new(0, 62, 0), 16);
    }

    /// <summary>A jewelled hilt whose arms sweep towards the tip.</summary>
    private static void Guard(MeshBuilder sword, Color metal, Color jewel, float reach, float sweep)
    {
        sword.Hilt(metal, 26);
        // With reach 38 and sweep 18 an arm passes x 6 and 28.5 and ends in a point at (44, 36).
        sword.BothSides(() => sword.Tube(metal, 4, new(6, 16, 0, 9), new(reach * 0.75f, 16, 0, 10), new(reach + 6, 18 + sweep, 0, 0)));
        sword.Gem(jewel, new(0, 18, 0), 13);
        sword.Gem(metal, new(0, -24, 0), 10);
    }

    private static void Barbs(MeshBuilder sword, Color color, int count, float reach) => sword.BothSides(() =>
    {
        // Barbs are 28 apart but 32 tall at the root: the first spans y 48 to 80 and the second
        // starts at 76, so they join up.
        for (var i = 0; i < count; i++)
            sword.Leaf(color, 6, new(14, 48 + i * 28, 0), new(reach, 86 + i * 28, 0), new(14, 80 + i * 28, 0));
    });
}
