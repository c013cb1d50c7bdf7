/*
 * Dresses the hero in nine ways, one method for each armor. A method first constructs a HeroBody,
 * which creates the bones and the clothed figure in five colours, and then adds pieces through its
 * methods or straight onto its Helm and Chest meshes. That order matters, because the pieces and
 * the glowing parts on the Skull bone need bones that the constructor makes. HeroModels turns
 * Levels into numbered templates.
 */
using static Tumbleroot.Content.Models.Characters.Dye;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The hero's nine armors, from a traveller's tunic to the plate of the sun king.</summary>
internal static class HeroArmors
{
    /// <summary>
    /// The position is the armor's level: Tunic becomes Armor0 and SunKing Armor8, so reordering
    /// the list changes what a level looks like. A new array is built on each read; HeroModels
    /// keeps the templates made from it.
    /// </summary>
    public static Action<Rig>[] Levels => [Tunic, Ranger, Mail, Knight, Centurion, Warlord, Frostguard, Dragonscale, SunKing];

    private static void Tunic(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Blue, sleeves: Cream, trim: Gold, boots: Leather, gloves: Peach);
        hero.LooseHair();
        // Takes the place of a cloak; both draw on the Back mesh, so the tails hang from the same
        // bone.
        hero.Scarf(Red);
    }

    private static void Ranger(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Wood, sleeves: Blue, trim: Gold, boots: Leather, gloves: Leather);
        hero.LooseHair();
        // A plain band instead of Cap, so the loose hair above it stays in view. Its radius of 59
        // clears the 56 of the hair that HeroBody.Head draws.
        hero.Helm.Barrel(Blue, new(0, 0, -2), 0.95f, new(59, 200), new(58, 214));
        hero.Helm.Feathers(White, Red, new(54, 208, 0), 70, 2, new(0, 20, 10));
        // Pauldrons grow with the level, from 22 here to 36 for SunKing, as shields do from 28 to
        // 48. Keep new values within that climb.
        hero.Pauldrons(Wood, Bark, 22);
        hero.Emblem(Cream);
        hero.Cloak(Blue, Navy, 58, 84);
        hero.Shield(28, 8, Wood, Iron);
    }

    private static void Mail(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Iron, sleeves: Blue, trim: Gold, boots: Leather, gloves: Leather);
        hero.Cap(Iron, Steel);
        // Starts at y 248, under the cap's top at 251, so the foot of the spike is buried in the
        // metal.
        hero.Helm.Spike(Steel, new(0, 248, -2), new(0, 278, -2), 13);
        hero.Pauldrons(Iron, Steel, 24);
        hero.Emblem(Blue);
        hero.Cloak(Blue, White, 76, 92);
        hero.Shield(32, 8, Blue, Steel);
    }

    private static void Knight(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Steel, sleeves: Blue, trim: Gold, boots: Iron, gloves: Steel);
        hero.Helmet(Steel, Gold);
        // The fourth number of a point is the tube's radius: the plume swells from 7 to 22 over
        // the crown and ends in a point at the back.
        hero.Helm.Tube(Red, 5, new(0, 246, 4, 7), new(0, 276, -8, 19),
            new(0, 276, -44, 22), new(0, 244, -76, 14), new(0, 214, -84, 0));
        hero.Pauldrons(Steel, Gold, 27);
        hero.Emblem(Red);
        hero.Cloak(Red, Gold, 92, 102);
        hero.Shield(36, 5, Red, Steel);
    }

    private static void Centurion(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Teal, sleeves: Cream, trim: Gold, boots: DeepGold, gloves: Gold);
        hero.Helmet(Teal, Gold);
        // The feathers are rooted at x 0, so the two mirrored fans meet in the middle and read as
        // one crest.
        hero.Helm.BothSides(() => hero.Helm.Feathers(White, Red, new(0, 234, 12), 92, 3, new(8, 0, 27)));
        hero.Pauldrons(Gold, Teal, 30);
        hero.Emblem(Gold);
        hero.Cloak(Cream, Teal, 102, 112);
        hero.Shield(40, 8, Teal, Gold);
    }

    private static void Warlord(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Gold, sleeves: Plum, trim: Purple, boots: DeepGold, gloves: Gold);
        hero.Helmet(Gold, Purple);
        hero.Helm.BothSides(() =>
            hero.Helm.Tube(Cream, 5, new(46, 222, 0, 18), new(82, 232, 2, 15), new(96, 262, 8, 10), new(86, 294, 14, 0)));
        hero.Helm.Gem(Purple, new(0, 260, -2), 16);
        hero.Pauldrons(Gold, Cream, 32, spike: 30);
        hero.Emblem(Purple);
        hero.Cloak(Purple, Gold, 110, 122);
        hero.Shield(42, 6, Purple, Gold);
    }

    // Winter's red and white stands out against snow and ice, and against the blue of the frost's own knights.
    private static void Frostguard(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Crimson, sleeves: White, trim: Gold, boots: Night, gloves: White);
        hero.Helmet(Crimson, Gold);
        hero.Helm.BothSides(() => hero.Helm.Feathers(White, Cream, new(54, 208, 4), 98, 3, new(10, 8, 8)));
        // Goes to the glow mesh of the same bone that Helm draws on, so it follows the helmet.
        rig.Glow(HeroBones.Skull).Spike(Gold, new(0, 240, 6), new(0, 310, 14), 20);
        rig.Glow(HeroBones.Skull).Gem(Red, new(0, 213, 60), 12);
        hero.Chest.Barrel(White, default, 0.9f, new(40, 122), new(48, 140));
        hero.Pauldrons(White, Gold, 33, spike: 44);
        hero.Emblem(Gold);
        hero.Cloak(White, Crimson, 110, 132, rags: 12);
        hero.Shield(44, 6, Crimson, Gold);
    }

    private static void Dragonscale(Rig rig)
    {
        var hero = new HeroBody(rig, coat: Night, sleeves: Crimson, trim: Gold, boots: Crimson, gloves: Gold);
        hero.Helmet(Crimson, Gold);
        hero.Helm.BothSides(() =>
            hero.Helm.Tube(Gold, 4, new(38, 228, 14, 19), new(66, 256, 0, 16), new(70, 290, -18, 10), new(54, 320, -10, 0)));
        // Three spines run from brow to nape. The squares make them follow the skull's curve: feet
        // at y 240, 235, 220 and tips at 292, 283, 256, so they also shorten from 52 to 36.
        for (var i = 0; i < 3; i++)
            rig.Glow(HeroBones.Skull).Spike(Orange, new(0, 240 - i * i * 5, 16 - i * 32), new(0, 292 - i * i * 9, 6 - i * 48), 17);
        // Wings hang on Chest, not Back, so they follow the spine and not the cape's own bone.
        hero.Chest.BothSides(() => hero.Chest.DragonWing(Red, Night, new(16, 116, -36), 136, new(10, 12, -4)));
        hero.Pauldrons(Crimson, Gold, 34, spike: 42);
        hero.Emblem(Orange);
        hero.Cloak(Night, Orange, 106, 104, rags: 16);
        hero.Shield(45, 5, Crimson, Gold);
    }

    private static void SunKing(Rig rig)
    {
        var hero = new HeroBody(rig, coat: White, sleeves: DeepGold, trim: Crimson, boots: DeepGold, gloves: Gold);
        hero.Helmet(White, Crimson);
        hero.Helm.Crown(Gold, new(0, 228, -2), 58, 68);
        hero.Helm.Ball(Red, new(0, 256, -2), new(40, 22, 40), 6, 3);
        rig.Glow(HeroBones.Skull).Gem(Ice, new(0, 300, -2), 17);
        hero.Chest.Barrel(Crimson, default, 0.9f, new(40, 122), new(48, 140));
        hero.Chest.BothSides(() => hero.Chest.Feathers(Gold, DeepGold, new(16, 112, -38), 172, 4, new(10, 10, -8)));
        hero.Pauldrons(Gold, Crimson, 36, spike: 34);
        hero.Emblem(DeepGold);
        hero.Cloak(Crimson, Gold, 116, 128);
        hero.Shield(48, 8, White, DeepGold);
    }
}
