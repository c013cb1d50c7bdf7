/*
 * Furnishes the world's areas with props, plants and ground cover, one method for each stretch of
 * the map. Build calls the four Dress methods after the constructor has made the areas and before
 * the story methods lay the paths, so everything here is placed by the areas alone. Single models
 * go through Site; scenery kinds go through Land, one at a time by Place and the Plant helper, or
 * in bulk by Scatter and Grove. The story methods later put shops and goals into the same areas,
 * so a prop that moves has to be checked against those as well.
 */
using static Tumbleroot.Content.Models.Scenery.CanyonScenery;

namespace Tumbleroot.Content.Worlds.AmberCanyon;

public sealed partial class AmberCanyonWorld
{
    /// <summary>
    /// Follows the way from the overlook to the brink, with a block for each area. Dustwell, which
    /// lies between the caravan and the flats, is left to DressTowns.
    /// </summary>
    private void DressWestSide()
    {
        Site.Stand(CanyonLandmarks.RockArch, overlook.At(1, 5.5f));
        Site.Stand(PropModels.Signpost, overlook.At(-7, 3.5f), yaw: 165f);
        Site.Camp("CanyonCamp", overlook.Center, radius: 7f);
        Site.Stand(PropModels.Tent, overlook.At(7, -2), yaw: 40f);
        Site.Campfire(overlook.At(3.2f, -3.6f));
        // Placed directly to get a size of 1.2, since Plant fixes the size at 1.1.
        Land.Place(Saguaro, overlook.At(8, 2f), size: 1.2f);
        Plant(overlook.Center, BarrelCactus, new(-5.5f, -5.5f), new(-7, -4.5f));
        Land.Scatter(overlook.At(-2, -3), 5f, 14, Paintbrush, Marigolds, Agave, Skull);

        Site.Stand(DesertProps.ScorpionDen, gulch.At(-1, 8));
        Plant(gulch.Area.Center, Hoodoo, new(-10.5f, 5.5f), new(9, 6.5f));
        Plant(gulch.Area.Center, PricklyPear, new(11.5f, 4.5f), new(-3, -7));
        // A kind named twice holds two places in the list, here Bedrock with two of four, so the
        // mix leans towards it.
        Land.Scatter(gulch.At(-2, -4), 9f, 14, Bedrock, Bedrock, Pincushions, Paintbrush);
        Land.Scatter(gulch.At(-1, 3), 7f, 16, OldBone, OldBone, Skull, Pebbles);

        Site.Stand(DesertProps.Wagon, caravan.At(-2, 8), yaw: 12f);
        Site.Stand(DesertProps.Wagon, caravan.At(11, 8), yaw: -25f);
        Site.Stand(DesertProps.Wares, caravan.At(4, 7), yaw: -10f);
        Site.Stand(DesertProps.Wagon, caravan.At(-13, -3), yaw: 70f);
        Site.Stand(PropModels.Crates, caravan.At(8, -5), yaw: 30f);
        Site.Campfire(caravan.At(-4, -4));
        Land.Scatter(caravan.Area.Center, 14f, 34, Drift, Ripples, DryGrass, Marigolds, Pincushions, Skull);

        Site.Stand(DesertProps.ElderCactus, flats.At(5, 9));
        Plant(flats.Area.Center, Saguaro, new(9, 10), new(-13, 4), new(-11, 6), new(13, -8));
        Plant(flats.Area.Center, PricklyPear, new(-9, -4), new(-14, 1.5f));
        Plant(flats.Area.Center, BarrelCactus, new(1.5f, 6.5f), new(-10.5f, -5), new(6, -6.5f));
        // Two patches, centred 8 west and 8 east of the middle, give the flats two colours:
        // paintbrush holds two of three places here, pincushions two of four in the next.
        Land.Scatter(flats.At(-8, 0), 7f, 30, Paintbrush, Paintbrush, Marigolds);
        Land.Scatter(flats.At(8, 1), 7f, 30, Marigolds, Pincushions, Pincushions, Paintbrush);
        // The grove's 28 goes well past the flats' half sizes of 19 by 13, so it reaches the land
        // around them, while the scatters above keep to 7 about their own centres.
        Land.Grove(flats.Area.Center, 28f, Saguaro, Saguaro, Saguaro, PricklyPear);

        // Both ponds run over the northern edge, which the constructor makes a shore: 7 + 5 and 8
        // + 4 each come to 12, against a half depth of 11. Move them together with that edge.
        Land.Pond(oasis.At(-7, 7), 5f);
        Land.Pond(oasis.At(11, 8), 4f);
        Site.Chest(oasis.At(2, 5.5f), coinWorth: 14);
        Site.Stand(DesertProps.Wares, oasis.At(9, -2), yaw: 20f);
        Plant(oasis.Area.Center, DatePalm, new(-0.5f, 8), new(5, 7.5f), new(-12, 1), new(13, 1.5f));
        Land.Scatter(oasis.At(0, 2), 11f, 30, Marigolds, MeadowScenery.Grass, Agave);
        Land.Grove(oasis.Area.Center, 24f, DatePalm);

        Site.Stand(DesertProps.Lookout, hideout.At(0, 9));
        Site.Stand(PropModels.Tent, hideout.At(-6.5f, 7), yaw: -20f);
        Site.Stand(PropModels.Tent, hideout.At(10, 4.5f), yaw: 35f);
        Site.Stand(DesertProps.Wagon, hideout.At(5.5f, 8), yaw: 15f);
        Site.Stand(PropModels.Crates, hideout.At(-10.5f, 3.5f), yaw: -40f);
        Site.Stand(DesertProps.Wares, hideout.At(-1, -6.5f), yaw: 8f);
        Site.Stand(PropModels.Barrel, hideout.At(3.5f, -6.5f));
        Site.Campfire(hideout.At(-2.5f, 4.5f));
        Land.Scatter(hideout.Area.Center, 11f, 20, Bedrock, DryGrass, OldBone, AmberChips);

        Site.Stand(CanyonLandmarks.Ribcage, boneyard.At(-4, 8.5f), yaw: -5f, size: 1.1f);
        // The bare Ribcage is the scenery kind from CanyonScenery, which the grove below uses too;
        // the one above is a single landmark model of the same name.
        Plant(boneyard.Area.Center, Ribcage, new(8, -6), new(-10, -6));
        Plant(boneyard.Area.Center, DeadTree, new(-14, 6), new(14, 7));
        Land.Scatter(boneyard.Area.Center, 15f, 52, OldBone, OldBone, Skull, Bedrock);
        Land.Grove(boneyard.Area.Center, 26f, DeadTree, Ribcage, Hoodoo, DeadTree, BigRock);

        // Rocks shut the nooks either side of a boulder of the rim, along the way to the brink.
        Land.Place(Rock, boneyard.At(15.1f, 8.1f), size: 0.6f);
        Land.Place(Rock, boneyard.At(13.7f, 8.4f), size: 0.6f);
        Land.Scatter(brink.Center, 8f, 12, OldBone, Paintbrush, Skull, Marigolds);
    }

    /// <summary>
    /// Dresses the three towns together. Houses and Folk take offsets within the town, while Site
    /// needs points on the map, hence the calls to At. Armories, forges, mines and the other
    /// working buildings are added to the same towns by the story methods, so look there too before
    /// moving a house.
    /// </summary>
    private void DressTowns()
    {
        dustwell.Houses(new(18, -2), new(-15, 10.5f));
        dustwell.Folk(new(6.5f, 2.5f), new(-6, -6), new(8.5f, -5));
        Site.Fountain(dustwell.Area.Center);
        Site.Stand(CanyonLandmarks.WaterTower, dustwell.At(18, 7.5f));
        Site.Stand(PropModels.Well, dustwell.At(10.5f, -2.5f));
        Site.Stand(DesertProps.Wares, dustwell.At(-7, -9), yaw: 15f);
        Site.Stand(PropModels.Urns, dustwell.At(14, -6));
        // The lamps stand 9 apart about x = 1, which leaves room for the road of width 8 between
        // them; it comes in from (16, 28), a little east of the town's centre at x = 14.
        Site.Lamps(dustwell.At(-3.5f, -8), dustwell.At(5.5f, -8));

        // The house by the mine is turned, so one who comes from the east gate holding a key into its side slides past.
        redledge.House(4, 6.5f, yaw: 15f);
        redledge.Houses(new Vector2(20, -4));
        redledge.Folk(new(-4, -5), new(-5, -1.5f), new(5.5f, -4.5f));
        Site.Fountain(redledge.Area.Center);
        Site.Stand(PropModels.MarketStall, redledge.At(-19, -1), yaw: -25f);
        Site.Stand(DesertProps.OreTrack, redledge.At(12, -6.5f), yaw: -12f);
        Site.Stand(PropModels.Urns, redledge.At(-19.5f, 2.5f));
        Site.Lamps(redledge.At(-3.8f, -7.5f), redledge.At(3.8f, -7.5f));
        Land.Scatter(redledge.At(9, -4), 6f, 12, AmberChips, Bedrock, Paintbrush);

        sunspire.Houses(new(-16, 7.5f), new(18.5f, 8.5f));
        sunspire.Folk(new(12, 3.5f), new(-8, -4), new(8, -4));
        Site.Fountain(sunspire.Area.Center);
        Site.Stand(CanyonLandmarks.Obelisk, sunspire.At(1.8f, 12), size: 0.9f);
        Site.Stand(PropModels.MarketStall, sunspire.At(12.5f, -4.5f), yaw: -20f);
        Site.Stand(DesertProps.Wares, sunspire.At(-12, -4.5f), yaw: 20f);
        // Centred 11.5 south where the half depth is 11, so both ponds lie across the southern
        // edge, which is a shore.
        Land.Pond(sunspire.At(-5.5f, -11.5f), 4f);
        Land.Pond(sunspire.At(6, -11.5f), 4f);
        Plant(sunspire.Area.Center, DatePalm, new(-16, -6), new(16.5f, -6));
        Land.Scatter(sunspire.Area.Center, 14f, 50, Marigolds, Paintbrush, MeadowScenery.Grass);
        // Urns is here the scenery kind, not the PropModels.Urns that the towns above stand
        // singly.
        Land.Grove(sunspire.Area.Center, 27f, DatePalm, Acacia, Sagebrush, Urns);
    }

    /// <summary>
    /// Takes the eastern areas in the order of the journey, from the far side of the rift to the
    /// tombs. Redledge, between the salt pan and the diggings, is dressed with the other towns.
    /// </summary>
    private void DressEastSide()
    {
        Plant(farSide.Center, Saguaro, new(2, 6), new(5, 5));
        Site.Stand(CanyonLandmarks.BuriedColossus, colossus.At(-1, 10.5f), size: 1.15f);
        Site.Stand(DesertProps.FallenColumns, colossus.At(-9, -5), yaw: 15f);
        Site.Stand(DesertProps.FallenColumns, colossus.At(12, -3), yaw: -30f);
        Site.Stand(DesertProps.Column, colossus.At(-10, 9.5f));
        Site.Stand(DesertProps.Column, colossus.At(7.5f, 10));
        Land.Scatter(colossus.Area.Center, 14f, 40, OldPaving, OldPaving, Drift, DryGrass, Agave);

        Site.Stand(CanyonLandmarks.RockArch, saltPan.At(-7, 9), yaw: -12f, size: 0.85f);
        Site.Stand(DesertProps.Wagon, saltPan.At(12, 5), yaw: -30f);
        Plant(saltPan.Area.Center, SaltSpires, new(-3, 4.5f), new(8.5f, 7.5f), new(7, -5), new(9, -4), new(-9, -6), new(15, -2));
        Land.Place(Ribcage, saltPan.At(-1, -7), yaw: 160f);
        Land.Scatter(saltPan.Area.Center, 13f, 18, OldBone, DryGrass, Pebbles, AmberChips);
        // Centred 6 south of the middle, so its reach of 26 stretches 32 to the south but only 20
        // to the north, where the pan's rim is a drop.
        Land.Grove(saltPan.At(0, -6), 26f, SaltSpires, DeadTree, BigRock);

        Site.Stand(DesertProps.Hoist, diggings.At(3, 8.5f));
        Site.Stand(DesertProps.OreTrack, diggings.At(10, 5.5f), yaw: 25f);
        Site.Stand(DesertProps.OreTrack, diggings.At(-5, -7), yaw: -8f);
        Site.Stand(DesertProps.AmberVein, diggings.At(-2.5f, 9));
        Site.Stand(DesertProps.AmberVein, diggings.At(-14, 4), yaw: 60f);
        Site.Stand(DesertProps.AmberVein, diggings.At(15, -1), yaw: -70f, size: 0.8f);
        Site.Stand(PropModels.Crates, diggings.At(1, -8), yaw: 20f);
        Land.Scatter(diggings.Area.Center, 15f, 48, AmberChips, AmberChips, Bedrock, Pebbles);

        Site.Stand(DesertProps.Lookout, perch.At(-6, 6), yaw: -15f);
        Site.Chest(perch.At(0, 6), coinWorth: 16);
        Site.Stand(DesertProps.AmberVein, perch.At(5, 7.5f), yaw: 20f);
        Site.Stand(PropModels.Tent, perch.At(-9.5f, -1), yaw: -60f);
        Site.Campfire(perch.At(-4, -2));
        Land.Scatter(perch.Area.Center, 9f, 24, Paintbrush, AmberChips, Bedrock);

        Site.Stand(CanyonLandmarks.StepPyramid, tombs.At(0, 11.5f));
        Site.Stand(DesertProps.Sarcophagus, tombs.At(-8, 6), yaw: -20f);
        Site.Stand(DesertProps.Sarcophagus, tombs.At(8, 5), yaw: 25f);
        Site.Stand(DesertProps.Sarcophagus, tombs.At(10, -4), yaw: 70f);
        Site.Stand(DesertProps.Column, tombs.At(12, 7.5f));
        Site.Stand(DesertProps.Column, tombs.At(-11.5f, 8));
        Site.Stand(PropModels.Urns, tombs.At(-9, -6));
        Land.Scatter(tombs.Area.Center, 13f, 20, OldBone, DryGrass, Pebbles);
    }

    /// <summary>
    /// Dresses the last stretch, from the sand sea to the boss's mesa. Its loops stand props of one
    /// model whose places follow a pattern.
    /// </summary>
    private void DressGiantsLand()
    {
        Site.Stand(CanyonLandmarks.StepPyramid, sandSea.At(-7, 10), yaw: -20f, size: 0.75f);
        Site.Stand(CanyonLandmarks.Obelisk, sandSea.At(7.5f, 8), yaw: 25f, size: 0.7f);
        Site.Stand(DesertProps.FallenColumns, sandSea.At(6, -5), yaw: -15f);
        Land.Place(Ribcage, sandSea.At(-9, -5.5f), size: 1.2f, yaw: 20f);
        Land.Scatter(sandSea.Area.Center, 16f, 56, Drift, Ripples, Ripples, Ripples, Pincushions, OldPaving);

        Site.Stand(DesertProps.AmberVein, grotto.At(0, 7.5f), size: 1.9f);
        // The yaw is taken from the place, so the veins turn apart without a list of angles: 5.5
        // east gives 110 degrees, 5 west gives -100.
        foreach (var (east, north, size) in new[] { (5.5f, 8f, 1.2f), (-5f, 8.5f, 1f), (11f, 4f, 1.3f), (-11f, -3f, 0.8f) })
            Site.Stand(DesertProps.AmberVein, grotto.At(east, north), yaw: east * 20f, size);
        Land.Pond(grotto.At(-9.5f, 4.5f), 3.5f);
        Land.Scatter(grotto.Area.Center, 12f, 60, AmberChips, AmberChips, AmberChips, Bedrock, Pincushions);

        // The gap between the first two columns is for the fountain below: it stands at 3, which
        // is 5.5 from both -2.5 and 8.5.
        foreach (var east in (ReadOnlySpan<float>)[-2.5f, 8.5f, 13f])
            Site.Stand(DesertProps.Column, avenue.At(east, 6.5f));
        Site.Fountain(avenue.At(3, 6.5f));
        Site.Stand(DesertProps.Brazier, avenue.At(-3, -5));
        Site.Stand(DesertProps.Brazier, avenue.At(8, -6));
        Site.Stand(CanyonLandmarks.BuriedColossus, avenue.At(-13.5f, 0), yaw: -35f, size: 0.8f);
        Land.Scatter(avenue.Area.Center, 14f, 44, OldPaving, OldPaving, OldPaving, DryGrass, Skull);

        // Mirrors the mesa about its north-south line: for -1 the obelisk stands at (-8.5, 9) with
        // yaw -35, for 1 at (8.5, 9) with yaw 35. Nothing stands nearer to that line than 7, which
        // keeps the middle free for the exit that ToTheGiant puts at (0, 11).
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Site.Stand(CanyonLandmarks.Obelisk, mesa.At(side * 8.5f, 9), yaw: side * 35f, size: 0.7f);
            Site.Stand(DesertProps.Brazier, mesa.At(side * 12f, 1));
            Site.Stand(DesertProps.Brazier, mesa.At(side * 7f, -10));
        }
    }

    /// <summary>Stands plants or rocks within an area, where the land would keep the way open.</summary>
    private void Plant(Vector2 center, SceneryKind kind, params Vector2[] offsets)
    {
        // The yaw comes from the offset, so a plant faces the same way in every build: 15 east
        // gives 45 degrees, and two plants with the same x are turned alike. Without offsets
        // nothing is placed.
        foreach (var offset in offsets)
            Land.Place(kind, center + offset, size: 1.1f, yaw: offset.X * 3f);
    }
}
