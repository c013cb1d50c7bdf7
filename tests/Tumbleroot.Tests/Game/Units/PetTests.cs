/*
 * Checks where the pet goes and how its level sets its look and damage. The pet comes into the
 * game through PetInstaller, by a direct installation, by equipping the owned key or from a save,
 * and PetEntity finds it afterwards. Most tests disarm the hero, then move him, the pet or the
 * enemies and measure distances after a short run.
 */
namespace Tumbleroot.Tests.Game.Units;

public sealed class PetTests
{
    [Fact]
    public void The_pet_heels_catches_up_and_fights_unharmed_with_the_look_and_damage_of_its_level()
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        PetInstaller.FirstInstallation(Pet.Blueprint, game.Player.Root.Position + new Vector3(8f, 0f, 0f));
        // A second installation must not add a second pet; Assert.Single further down relies on
        // that.
        PetInstaller.FirstInstallation(Pet.Blueprint, game.Player.Root.Position);
        game.Run(2f);
        Assert.InRange(PetInstaller.PetEntity().DistanceTo(game.Player), 0.8f, 2f);

        game.Equip((PlayerEquipmentProgression.PetLevel, 7));
        var pet = Assert.Single(game.All<PupUnitTag>()).Steady();
        Assert.Equal(Pet.Views[^1].Name, pet.Root.Name);
        // Levels count from 0, so level 7 deals eight times the table's damage, and level 3 four
        // times.
        Assert.Equal(8 * TableLoader.GetValue("PlayerPet_Damage"), pet.Parameters.damage);

        game.Player.MoveBy(-16f, 0f);
        game.Step();
        // Sixteen units are made good in one step, so here the pet is set down at the hero and
        // does not run.
        Assert.Equal(0f, pet.DistanceTo(game.Player), 0.1f);

        var guard = game.Place(Enemies.SkeletonGuard, 0f, 8f);
        game.RunUntil(() => !guard.IsAlive);
        Assert.Equal(0f, pet.Wounds);
    }

    [Fact]
    public void A_saved_pet_comes_beside_the_hero_with_the_damage_of_its_level_from_the_first_frame()
    {
        using var game = TestGame.InArena(saved: [(PetInstaller.OwnedKey, 1), (PlayerEquipmentProgression.PetLevel, 3)]);

        // Read before any step, so damage and place must be right as soon as the game has started.
        var pet = PetInstaller.PetEntity();
        Assert.Equal(4 * TableLoader.GetValue("PlayerPet_Damage"), pet.Parameters.damage);
        var offset = pet.Root.Position - game.Player.Root.Position;
        Assert.InRange(offset.X, 1f, 2f);
        Assert.Equal(0f, offset.Y, 0.05f);
    }

    [Fact]
    public void A_pet_left_twelve_behind_runs_straight_back_to_the_hero_past_an_enemy_beside_it()
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        game.Equip((PetInstaller.OwnedKey, 1));
        var pet = PetInstaller.PetEntity();
        game.Run(2f);

        EcsUnitUtils.TeleportUnit(pet, game.Player.Root.Position + new Vector3(12f, 0f, 0f));
        game.PlaceDummy(8f, 4f);
        game.Run(0.2f);

        // In 0.2 s the pet must have come closer, but not by a jump: 12 behind is still a distance
        // it runs.
        Assert.InRange(pet.DistanceTo(game.Player), 10f, 11.8f);
        Assert.Equal(0f, pet.Root.Position.Z, 0.02f);
    }

    [Fact]
    public void The_pet_does_not_run_to_where_a_pooled_enemy_stood()
    {
        using var game = TestGame.InArena();
        game.Player.Disarm();
        game.Equip((PetInstaller.OwnedKey, 1));
        var pet = PetInstaller.PetEntity();

        // Whichever slot the nearer enemy had, it is left out once it has gone.
        foreach (var side in new[] { -1f, 1f })
        {
            // The far dummy stands on the other side, so the pet has to turn round and cannot pass
            // the check by staying where it is.
            var (near, far) = (game.PlaceDummy(4f * side, 0f), game.PlaceDummy(-8f * side, 0f));
            game.Run(2f);
            Assert.InRange(pet.DistanceTo(near), 0f, 2f);

            EcsUnitUtils.DespawnUnit(near);
            game.Run(2f);
            Assert.InRange(pet.DistanceTo(far), 0f, 2f);
            EcsUnitUtils.DespawnUnit(far);
        }
    }
}
