/*
 * Moves the hero in and out of wilds, villages and a citizen's reach, and checks what fills,
 * empties, shows or is saved. Distance drives most of it: the village centre is 80 units from the
 * start, so at the origin the hero is outside, and StandAt moves him and runs two frames for the
 * triggers to notice. Saved values such as Village1 decide whether a village begins held or freed.
 * Animations and delays are checked at moments just before and after they should change, so the
 * order and length of the runs matter.
 */
using static Tumbleroot.Tests.Game.Older.OlderGames;

namespace Tumbleroot.Tests.Game.Older;

public sealed class OlderZoneTests
{
    [Fact]
    public void Wilds_fill_one_per_frame_near_the_hero_replace_their_dead_and_empty_when_left()
    {
        using var game = InField((_, site) => site.Haunt("Wilds", AreaAt(VillageCentre), 5, OlderEnemies.Pumpkin));
        var wilds = game.Find<DangerZone>();
        Assert.Empty(wilds.Enemies);

        // Standing 30 units from the centre is near enough for wilds to fill. StandAt runs two
        // frames, hence two enemies, and five more frames are enough to reach the limit of 5.
        game.StandAt(new Vector2(0f, 50f));
        Assert.Equal(2, wilds.Enemies.Count);
        game.Step(5);
        // Slaying index 0 twice kills two different enemies, because a dead one leaves the list at
        // once. The count of 3 below depends on that.
        Slay(wilds.Enemies[0]);
        Slay(wilds.Enemies[0]);
        // Measured from the deaths, the count is 3 at the delay less 0.1 s and 4 at the delay plus
        // 0.1 s. It is still 4 at twice the delay less 0.1 s, and 5 just after that.
        game.Run(wilds.respawnDelay - 0.1f);
        Assert.Equal(3, wilds.Enemies.Count);
        game.Run(0.2f);
        Assert.Equal(4, wilds.Enemies.Count);

        // The dead come back one at a time.
        game.Run(wilds.respawnDelay - 0.2f);
        Assert.Equal(4, wilds.Enemies.Count);
        game.Run(0.2f);
        Assert.Equal(5, wilds.Enemies.Count);

        game.StandAt(Vector2.Zero);
        Assert.Equal(0, wilds.CurrentUnitCount);
        Assert.DoesNotContain(Scene.FindAll<EnemyUnit>(), enemy => enemy.IsRunning);
    }

    [Fact]
    public void A_village_counts_its_monsters_and_replaces_them_only_while_the_hero_is_outside()
    {
        using var game = NearVillage();
        var village = game.Find<VillageZone>();
        // At 19 units from the centre the hero counts as inside, so the slain frog stays missing
        // beyond the respawn delay. At 30 units he is outside: the village refills to 2 and the
        // counter goes blank.
        game.StandAt(VillageCentre - 19f * Vector2.UnitY);
        Slay(village.Enemies[0]);
        game.Run(village.respawnDelay + 1f);
        Assert.True(game.Shows("CLEAR THE TOWN MONSTERS: 1"));
        Assert.Single(game.Machine.Lines, line => line.Contains("ZoneEntry_Village"));

        game.StandAt(VillageCentre - 30f * Vector2.UnitY);
        game.Run(village.respawnDelay + 1f);
        Assert.Equal(2, village.Enemies.Count);
        Assert.Equal("", game.Find<ZoneEnemiesCounter>().enemiesCountText.Text);
    }

    /// <summary>
    /// Village1 saved as 0 leaves the village held, and 1 makes it freed. The hero enters at the
    /// edge and then goes to the centre, so the text must also survive his walk further in.
    /// </summary>
    [Theory]
    [InlineData(0, "CLEAR THE TOWN MONSTERS: 2")]
    [InlineData(1, "")]
    public void Only_a_village_still_held_counts_its_monsters_to_the_hero_who_walks_in(int isFreed, string count)
    {
        using var game = NearVillage(saved: ("Village1", isFreed));
        game.StandAt(VillageCentre - 19f * Vector2.UnitY);
        game.Run(1f);
        game.StandAt(VillageCentre);
        game.Run(1f);
        Assert.Equal(count, game.Find<ZoneEnemiesCounter>().enemiesCountText.Text);
    }

    [Fact]
    public void The_monster_count_grows_and_shrinks_on_a_pill_that_goes_with_its_text()
    {
        using var game = NearVillage();
        var line = game.Find<ZoneEnemiesCounter>().enemiesCountText;
        var pill = line.Owner.Parent!.Get<Picture>();
        Assert.Equal(0f, PillWidth());

        game.StandAt(VillageCentre - 19f * Vector2.UnitY);
        var growing = new List<(float Scale, float Width)>();
        // Scale and width are noted before each step, so a pair belongs to the same frame. The
        // full width is known only after the growth has settled, which is why the pairs are
        // compared afterwards.
        for (var frame = 0; frame < GameTime.FramesIn(0.75f); frame++, game.Step())
            growing.Add((line.Owner.Scale.X, PillWidth()));
        game.Step(5);
        var full = PillWidth();
        Assert.InRange(full, 300f, 1280f);
        // Width must follow the text's scale: with a full width of 400, a scale of 0.5 allows
        // 198.5 to 201.5.
        Assert.All(growing, shown => Assert.Equal(full * shown.Scale, shown.Width, 1.5f));

        game.StandAt(VillageCentre - 30f * Vector2.UnitY);
        game.Run(0.5f);
        Assert.InRange(PillWidth(), 1f, full * 0.9f);
        game.Run(0.6f);
        Assert.Equal(0f, PillWidth());

        // Measures what is really drawn, from the leftmost to the rightmost corner of the quads
        // with the pill's sprite. The colour test keeps only visible quads with little red,
        // leaving out paler uses of the same sprite. With nothing drawn the width is 0.
        float PillWidth()
        {
            var quads = new List<Quad>();
            Ui.Draw(quads);
            var shown = quads.FindAll(quad => quad.Sprite == pill.Sprite && quad.Color.A > 0f && quad.Color.R < 0.5f);
            return shown.Count == 0 ? 0f : shown.Max(quad => quad.C.X) - shown.Min(quad => quad.A.X);
        }
    }

    [Fact]
    public void A_hero_who_dies_in_a_village_has_left_it()
    {
        using var game = NearVillage();
        game.StandAt(VillageCentre);
        // The hero dies without walking out, so leaving the zone has to come from his death or
        // return, and it must not count as clearing the village.
        Slay(TheHero);

        game.RunUntil(() => !TheHero.IsDead);
        Assert.Null(ZoneConquestProgression.CurrentZone);
        Assert.Equal("", game.Find<ZoneEnemiesCounter>().enemiesCountText.Text);
        Assert.False(game.Find<VillageZone>().cleared);
    }

    [Fact]
    public void A_cleared_village_is_demonstrated_once_and_stays_the_save_point()
    {
        using var game = NearVillage(village =>
        {
            village.Houses(new(-9, 8), new(0, 8), new(9, 8));
            village.Zone.EntranceStickman = village.Zone.Owner.AddChild("Villager at the gate");
        });
        var village = game.Find<VillageZone>();
        Assert.True(village.EntranceStickman!.IsActive);
        game.Conquer(village);
        // The label's grandparent is kept because it carries the scale that the message is
        // animated with.
        var message = Scene.FindAll<Label>().Single(label => label.IsRunning && label.Text == "Zone is cleared!").Owner.Parent!.Parent!;
        Assert.False(village.EntranceStickman.IsActive);

        // The message grows to twice its size in two seconds, shrinks again, and is gone after three.
        game.Run(2f);
        Assert.Equal(2f, message.Scale.X, 0.05f);
        game.Run(0.9f);
        Assert.InRange(message.Scale.X, 0.6f, 1.9f);
        Assert.True(game.Shows("Zone is cleared!"));
        Assert.Same(Camera.Main, Camera.Active);
        game.Run(0.2f);
        Assert.False(game.Shows("Zone is cleared!"));
        var place = TheHero.Owner.Position;
        // W is held until about 4.5 s after the clearing. The demonstration has the camera by
        // then, and the hero must not move in spite of the key.
        game.Hold(Key.W, 1.4f);
        Assert.NotSame(Camera.Main, Camera.Active);
        Assert.Equal(place, TheHero.Owner.Position);
        // The houses appear one after another, and at this moment two of the three are up.
        Assert.Equal([true, true, false], village.enableOnDemonstration.Select(house => house.IsActive));

        // A second showing would turn the camera away again, and end 2 s after the first.
        game.Run(1.1f);
        for (var frame = 0; frame < GameTime.FramesIn(3f); frame++, game.Step())
            Assert.Same(Camera.Main!.Owner, game.Find<DemonstrationCamera>().target);

        game.Run(0.2f);
        Assert.Same(Camera.Main, Camera.Active);

        game.Restart();
        // The restart builds the scene anew, so the village must be looked up again. From here the
        // state comes from what was saved: no enemies, no villager at the gate, houses up and
        // ruins gone without another showing.
        village = game.Find<VillageZone>();
        Assert.Equal((1, 1), (PreferenceStore.GetInt("Village1"), PlayerProgressionData.PlayerZone));
        Assert.True(TheHero.Owner.Position.DistanceTo(village.Owner.Position) < 6f);
        Assert.Empty(village.Enemies);
        Assert.False(village.EntranceStickman!.IsActive);
        Assert.All(village.enableOnDemonstration, house => Assert.True(house.IsActive));
        Assert.All(village.disableAfterDemonstration, ruin => Assert.False(ruin!.IsActive));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_map_takes_the_hero_only_to_a_freed_village_after_a_countdown(int isFreed)
    {
        using var game = NearVillage(saved: ("Village1", isFreed));
        game.Find<MinimapWindow>().OpenMinimap();
        game.Run(0.5f);
        var town = game.Find<MinimapTownStatus>().townButton;
        Assert.Equal(isFreed == 1, town.IsRunning);

        // A locked town's name stays readable on a greyed plate that takes no click.
        var plate = Scene.FindAll<Button>().Single(button => button.Owner.Name == "Teleport");
        Assert.Equal((isFreed == 1, Color.White), (plate.IsInteractable, plate.Picture!.Color));
        if (!town.IsRunning)
        {
            // Clicking the locked plate must start no countdown, so the timer's message stays
            // blank.
            game.Click(plate);
            Assert.Equal("", game.Find<PlayerTeleportTimer>().message.Text);
            return;
        }

        game.Click(town);
        Assert.Equal(
            ["Teleport in 3", "Teleport in 2", "Teleport in 1", ""], game.TextsOf(game.Find<PlayerTeleportTimer>().message, 3.5f));
        // The village was built with save point 1, which is the index of the spawn position used
        // here.
        Assert.Equal(PlayerSpawnPositions.Positions[1].Position, TheHero.Owner.Position);
        Assert.True(JoystickReference.Joystick!.IsRunning);
    }

    [Fact]
    public void A_citizen_speaks_while_the_hero_is_near_even_after_a_quick_step_back()
    {
        using var game = InField((_, site) => site.Citizen(new Vector2(0f, 20f), look: 0, "Hello!"));
        var citizen = game.Find<ScaredCitizenUnitTrigger>();
        Assert.False(citizen.SpeechBubble.IsActive);

        game.StandAt(citizen);
        game.Run(1f);
        // The hero is away for 0.1 s and two frames, so he returns while the bubble is still
        // shrinking. The end of that shrinking must not hide the bubble he has just brought back.
        game.StandAt(Vector2.Zero);
        game.Run(0.1f);
        game.StandAt(citizen);
        game.Run(1.5f);
        Assert.True(game.Shows("Hello!"));
        Assert.Equal(Vector3.One, citizen.SpeechBubble.Scale);

        // The bubble shrinks away in a fifth of a second.
        game.StandAt(Vector2.Zero);
        game.Run(0.1f);
        Assert.True(citizen.SpeechBubble.IsActive);
        Assert.InRange(citizen.SpeechBubble.Scale.X, 0.1f, 0.9f);
        game.Run(0.2f);
        Assert.False(citizen.SpeechBubble.IsActive);
    }

    [Fact]
    public void Villagers_pass_the_time_in_six_different_ways()
    {
        using var game = InField((_, site) =>
        {
            for (var i = 0; i < 20; i++)
                site.Citizen(new Vector2(3f * i, 20f), look: i % 4, "Hello!");
        });
        game.Step();

        var idles = Scene.FindAll<CitizenUnitPlayRandomIdleAnim>().Select(citizen => citizen.Animator.StateOf(0)?.ToString()).ToList();
        Assert.Equal(20, idles.Count);
        Assert.All(idles, idle => Assert.Contains(idle, new[] { "Idle_0", "Idle_1", "Idle_2", "Idle_3", "Idle_4", "Idle_5" }));
        // The choice is random, so only three different idles are asked for. If the six are
        // equally likely, twenty villagers showing two or fewer has a chance of about four in a
        // billion.
        Assert.True(idles.Distinct().Count() >= 3, string.Join(" ", idles));
    }

    [Fact]
    public void Reaching_a_place_is_reported_once_per_world()
    {
        using var game = NearVillage(saved: ("Village1", 1));

        // The three visits give two reports: the second visit to world 0 is silent, while world 1
        // reports again because the saved marker's key contains the world number. The world is set
        // before the hero walks in, so that his arrival counts for it.
        foreach (var world in (int[])[0, 0, 1])
        {
            PlayerProgressionData.LastOpenedWorld = world;
            game.StandAt(VillageCentre);
            game.StandAt(Vector2.Zero);
        }

        Assert.Equal(2, game.Machine.Lines.Count(line => line.Contains("ZoneEntry_Village")));
        Assert.True(PreferenceStore.HasKey("World 1_Village_ProgressionMarker"));
    }
}
