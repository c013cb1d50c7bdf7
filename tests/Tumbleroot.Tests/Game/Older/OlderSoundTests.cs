/*
 * Drives the hero and the screens as a player would, and checks with Heard which clips of the
 * SoundLibrary were played. Each test starts its own field or village, acts through triggers,
 * buttons or pickups, and compares counts for particular clips, zeros included, so that a sound
 * coming too early fails as well.
 */
using Tumbleroot.Game.Older.Boosters;
using static Tumbleroot.Tests.Game.Older.OlderGames;
using Kind = Tumbleroot.Game.Older.Boosters.BoosterType;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OlderSoundTests
{
    [Fact]
    public void Paying_repairing_and_both_kinds_of_upgrade_each_make_their_sound()
    {
        // Three coin sounds are expected for the 3 saved for the building. The saved sub-level of
        // 4 makes the first click a partial upgrade and the second the one that completes it.
        using var game = NearVillage(
            village => village.Workshop(0, 8, Trade.Armory, "HollowArmory", UpgradePresets.Armor, level: 9),
            ("Village1", 1), ("BLD_HollowArmory_9", 3), ("ArmorSubLevel", 4));

        game.StandAt(game.Find<BuildingInteractionTrigger>());
        game.RunUntil(() => game.Find<FixableBuilding>().IsFixed);
        Assert.Equal((3, 1), (Heard(SoundLibrary.Coin), Heard(SoundLibrary.BuildingPuff)));

        game.Run(0.5f);
        var upgrade = game.Find<EquipmentUpgradeWindow>().upgradeButton;
        game.Click(upgrade);
        Assert.Equal((1, 0), (Heard(SoundLibrary.ButtonClick), Heard(SoundLibrary.FullUpgrade)));
        game.Click(upgrade);
        Assert.Equal((1, 1), (Heard(SoundLibrary.ButtonClick), Heard(SoundLibrary.FullUpgrade)));
    }

    [Fact]
    public void A_booster_sounds_from_its_very_first_start_and_so_do_a_chest_and_its_coins()
    {
        using var game = InField();

        // The booster is executed without a pickup and checked without a step, so its sound must
        // come with the call itself.
        BoosterReferences.ExecuteBooster(Kind.PlayerMoveSpeed);
        Assert.Equal(1, Heard(SoundLibrary.BoosterPickedUp));

        ObjectPool.Take(OlderPickups.Chest, Vector3.UnitY);
        game.RunUntil(() => Heard(SoundLibrary.ChestOpen) == 1);
        game.RunUntil(() => Heard(SoundLibrary.Coin) > 0);
    }

    [Fact]
    public void The_map_button_sounds_the_map_opening_and_the_maps_cross_sounds_a_close()
    {
        using var game = InField();
        // The buttons are gathered before the map opens, and Single requires exactly one to be
        // named after each icon.
        var buttons = game.Find<MinimapWindow>().Owner.FindAllBelow<Button>();

        game.Click(buttons.Single(button => button.Owner.Name == Icons.Map.Name));
        Assert.Equal((1, 0), (Heard(SoundLibrary.OpenMap), Heard(SoundLibrary.CloseClick)));
        game.Run(0.5f);
        game.Click(buttons.Single(button => button.Owner.Name == Icons.Close.Name));
        Assert.Equal(1, Heard(SoundLibrary.CloseClick));
        Assert.False(game.Find<MinimapWindow>().minimapWindow.IsActive);
    }
}
