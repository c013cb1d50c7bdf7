namespace Tumbleroot.Tests.Game.Core;

public sealed class StartupTests
{
    [Fact]
    public void The_run_list_holds_the_conversion_the_systems_and_then_the_removals()
    {
        using var game = TestGame.InArena();

        var names = game.Find<EcsTumblerootStartup>().Entries
            .Select(entry => entry.GetType() is { IsGenericType: true } removal
                ? "-" + removal.GenericTypeArguments[0].Name
                : entry.GetType().Name)
            .ToList();

        Assert.Equal(1 + 110 + 83 + 7, names.Distinct().Count());
        Assert.Equal([nameof(ConversionStep), nameof(JoystickInputListenerSystem)], names[..2]);
        Assert.Equal(nameof(UnitHealthChangeApplySystem), names[61]);
        Assert.Equal([nameof(SoundSystem), "-" + nameof(InputChangePositionRequest)], names[110..112]);
        Assert.Equal("-" + nameof(DisposePopupRequest), names[193]);
    }

    [Fact]
    public void A_converted_object_has_its_entity_at_once_and_its_providers_records_in_the_next_run()
    {
        using var game = TestGame.InArena();
        var (kept, gone) = (Marked(), Marked());
        var (entity, orphan) = (kept.Convert(), gone.Convert());
        gone.Owner.Destroy();
        Assert.False(entity.Has<WoodcutterUnitTag>());

        game.Step();

        Assert.True(entity.Has<WoodcutterUnitTag>());
        Assert.Empty(kept.Owner.Components);
        Assert.False(orphan.IsAlive);

        static ConvertToEntity Marked() =>
            Scene.Current.Add("Marked").Add(new WoodcutterTag()).Owner.Add(new ConvertToEntity { manualConvert = true });
    }

    [Fact]
    public void Leaving_a_world_ends_its_entities_and_its_components_handlers()
    {
        using var game = TestGame.InArena(build: world => world.Scene.Add("Listener").Add(new GoldListener()));
        var (hero, listener) = (game.Player, game.Find<GoldListener>());

        game.TravelTo(Arena.Empty);
        Gold = 5;

        Assert.False(hero.IsAlive);
        Assert.Equal(0, listener.Calls);
    }

    [Fact]
    public void A_scene_provider_has_no_entity_until_it_is_given_one()
    {
        using var game = TestGame.InArena();
        var component = Scene.Current.Add("Holder").Add(new GoldListener());
        Assert.False(component.HasProvider());
        Assert.Equal(
            "Entity is not assigned!", Assert.Throws<InvalidOperationException>(() => component.GetProvider().Entity).Message);

        component.GetProvider().SetEntity(game.Player);

        Assert.Equal(game.Player, component.GetProvider().Entity);
    }

    private sealed class GoldListener : SceneComponent
    {
        public int Calls { get; private set; }

        protected override void OnCreated() => PlayerProgressionData.GoldUpdated.Add(_ => Calls++);
    }
}
