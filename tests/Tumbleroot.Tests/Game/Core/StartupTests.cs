/*
 * Pins down how the entity systems are started and how scene objects are tied to entities. The
 * first test reads the startup's entries by reflection and compares their names, in order, with
 * the lists held in the constants. The others follow one object or component through conversion, a
 * change of world and the assignment of an entity. Adding, moving or removing a system means
 * changing the constants and the index bounds in the first test together.
 */
namespace Tumbleroot.Tests.Game.Core;

public sealed class StartupTests
{
    // The order is part of the rules: a one-frame record is seen only by the systems after the one that added it.
    private const string RunOrder = """
        ConversionStep JoystickInputListenerSystem InputMovementSystem ClearedZoneInitializeSystem
        ZoneAttachViewModelSystem ZoneSpawnEnemiesSystem ZoneDespawnEnemiesSystem
        PlayerFixableBuildingInteractionsSystem PlayerFountainBuildingInteractionsSystem FixBuildingSystem
        BridgeBuildingFixingSystem PlayerUpgradeWindowSystem UIHealPlayerSystem PlayerParticleEffectsSystem DebugSystem
        PetSpawnSystem UnitSpawnSystem UnitsInitializeSystem PlayerInitializeSystem PlayerUnitEquipmentSetupSystem
        ParticlePresetsInitializeSystem PickupPresetsInitializeSystem PetRegisterChangeDamageRequestSystem
        PlayerPowerAttackInitializeSystem WoodcutterInitializeSystem InstallPlayerFootStepEffectsSystem
        SoundEffectFootStepSystem ParticleEffectFootStepSystem UnitGoldDropInitializeSystem
        RebirthWindowInitializeSystem SwitchUnitParametersOnRebornSystem PlayerBlockDamageOnTeleportationSystem
        BoosterCollectSystem BoosterCoolDownSystem BoosterDurationSystem BoosterEnableEffectsSystem
        BoosterDisableEffectsSystem UnitsChangeParametersSystem UnitAutoAttackInvokeSystem UnitAttackSystem
        UnitPowerAttackInvokeSystem UnitCriticalDamageKnockBackSystem UnitFlashingRedSystem
        WoodcutterCutSceneInvokeSystem WoodcutterCutSceneSystem DistanceToPlayerCalculateSystem PetMovementSystem
        EnemyStoreSpawnPositionSystem EnemyMovementSystem FollowTargetMovementSystem UnitRushMovementSystem
        UnitMovementSystem PlayerUnitMoveDownSystem UnitDirectionSystem UnitMovementAnimationSystem
        UnitAttackAnimationSystem UnitPowerAttackAnimationSystem PlayerRefreshAnimatorSystem CameraRigShakingSystem
        PlayerHealthRegenerationSystem BossHealthRegenerationSystem UnitHealthChangeApplySystem UnitHealthDisplaySystem
        UnitHitMessagesSystem UnitDropGoldCoinSystem UnitDropPickupSystem UnitDropBoosterSystem
        PlayerDropTreasureBagSystem UnitPlayerRespawnDeathSystem UnitBossDeathSystem UnitDeathSystem
        UnitDeathAnimationSystem TeleportEnableSystem BoosterSpawnSystem CoinSpawnSystem PickupSpawnSystem
        CoinCollectSystem TreasureBagCollectSystem PlayerGoldChangingSystem PickupMoveToPlayerSystem
        PickupLifetimeSystem PopupViewSystem ZoneEnemyDiedEventListenerSystem SetVillageZoneClearedStatusSystem
        DisablePlayerPowerAttackInClearedZoneSystem PlayerPowerAttackChargingSystem BuildingFixedParticleEffectSystem
        DemonstrateClearedZoneSystem AdditionalDebugSystem CameraZoomSystem JoystickHidingSystem DropMinedGoldSystem
        BoosterDurationViewSystem MinimapViewSystem PulseButtonSystem MapTeleportationSystem PlayerTeleportSystem
        ShowTimerMessageSystem UnitSpeechBubbleMessageSystem QuestTargetMarkerSystem QuestTaskDisplaySystem
        GoldViewSystem GoldUiAnimationSystem MiningGoldSystem AttackImpactSystem BackgroundMusicSystem
        CollectCoinSoundEffectSystem BuildingFixedSoundEffectSystem CoinFlowSoundEffectSystem BoostersSoundEffectSystem
        SoundSystem -InputChangePositionRequest -SetCameraZoomRequest -UnitInitializeRequest -UnitHealthChangedRequest
        -UnitMovementChangePositionRequest -UnitStartAttackEvent -UnitDeathRequest -UnitChangeDamageRequest
        -UnitChangeMaxHealthRequest -UnitChangeMoveSpeedRequest -UnitChangeAttackAnimationTimeRequest
        -UnitHitMessageRequest -UnitGoldDropInitializeEvent -UnitSpawnFromZoneRequest -UnitSpawnRequest
        -UnitAttackedEvent -PetUnitChangeDamageRegisterEvent -ZoneSpawnAllEnemiesEvent -EnemySpawnPointInitializeRequest
        -RemoveDeadUnitFromZoneCounterRequest -PlayerSetupEquipmentEvent -PlayerGoldChangeRequest
        -PlayerCoinCollectedRequest -PlayerAttackBoosterCollectedRequest -PlayerSpeedBoosterCollectedRequest
        -PlayerShieldBoosterCollectedRequest -PlayerHealthBoosterCollectedRequest -PlayerDiedEvent -PlayerRespawnedEvent
        -OpenEquipmentUpgradeWindow -PlayerInteractionWithFixableBuildingStarted
        -PlayerInteractionWithFountainBuildingStartedEvent -PlayerInteractionWithFountainBuildingEndedEvent
        -PlayerInteractionWithBuildingEnded -ShowSpeechBubbleRequest -CoinSpawnRequest -PickupSpawnRequest
        -PickupMoveToPlayerRequest -RefreshEquipmentWindowRequest -BoosterEnableAttackEffectsEvent
        -BoosterEnableSpeedEffectsEvent -BoosterEnableShieldEffectsEvent -BoosterEnableHealthEffectsEvent
        -BoosterDisableAttackEffectsEvent -BoosterDisableSpeedEffectsEvent -BoosterDisableShieldEffectsEvent
        -BoosterPlayerAttackSpawnRequest -BoosterPlayerSpeedSpawnRequest -BoosterPlayerShieldSpawnRequest
        -BoosterPlayerHealthSpawnRequest -TreasureBagCollectedRequest -DropMinedGoldRequest
        -PlayerParticleEffectOnUpgradeEvent -DemonstrateClearedZoneEvent -BackgroundMusicRequest
        -PlayerTeleportByMapRequest -InstallFootStepEffectRequest -BoosterPickedUpEvent -FootStepEffectEvent
        -CoinFlowEvent -SoundRequest -BuildingFixedEvent -OpenMinimapRequest -CloseMinimapRequest -GoldChangedEvent
        -UIMinimapTeleportViewInitializeRequest -PlayerTeleportPositionChangeRequest -UnitKnockBackRequest
        -UnitFlashingRedRequest -GoldSpendOnBuildingFixEvent -UnitPowerAttackInvokeEvent -PlayerPowerAttackChargeEvent
        -PlayerPowerAttackResetEvent -QuestMarkerRequest -QuestMarkerDisposeRequest -QuestTaskDisplayRequest
        -QuestTaskUpdateProgressRequest -QuestTaskDisplayDisposeRequest -PulseButtonResetTimerRequest
        -GoldUiAnimationRequest -ResetZoneMaxEnemyAmount -ViewPopupRequest -DisposePopupRequest
        """;

    /// <summary>
    /// Names the systems that override Init, in run order, because the test compares it with the
    /// filtered entries as a sequence. A system that gains or loses an Init must be added or
    /// removed at its place in that order.
    /// </summary>
    private const string Initialising = """
        ClearedZoneInitializeSystem ZoneAttachViewModelSystem ZoneSpawnEnemiesSystem BridgeBuildingFixingSystem
        UIHealPlayerSystem ParticlePresetsInitializeSystem PickupPresetsInitializeSystem
        PlayerPowerAttackInitializeSystem WoodcutterInitializeSystem RebirthWindowInitializeSystem
        SwitchUnitParametersOnRebornSystem PlayerBlockDamageOnTeleportationSystem BoosterEnableEffectsSystem
        UnitMovementSystem CameraRigShakingSystem UnitHitMessagesSystem TeleportEnableSystem BoosterSpawnSystem
        SetVillageZoneClearedStatusSystem CameraZoomSystem JoystickHidingSystem BoosterDurationViewSystem
        MapTeleportationSystem UnitSpeechBubbleMessageSystem QuestTargetMarkerSystem QuestTaskDisplaySystem
        GoldViewSystem AttackImpactSystem
        """;

    /// <summary>
    /// Names the systems that leave Run as the base class has it, so they do their work in other
    /// steps. They keep their place in the run list all the same.
    /// </summary>
    private const string NotRunning = """
        ClearedZoneInitializeSystem ZoneAttachViewModelSystem ParticlePresetsInitializeSystem
        PickupPresetsInitializeSystem PlayerPowerAttackInitializeSystem WoodcutterInitializeSystem
        RebirthWindowInitializeSystem PlayerBlockDamageOnTeleportationSystem
        """;

    [Fact]
    public void The_run_list_holds_the_conversion_the_systems_in_their_order_and_then_the_removals()
    {
        using var game = TestGame.InArena();
        var entries = game.Find<EcsTumblerootStartup>().Entries;
        // The first 194 names are one conversion step, 110 systems (indexes 1 to 110) and 83
        // removals. The seven trigger, collision and walker removals follow from 194 on. A new
        // system shifts the bounds 194 and 111 by one, a new removal in the first group shifts
        // only 194.
        var names = entries.Select(NameOf).ToList();

        Assert.Equal(Words(RunOrder), names[..194]);
        Assert.Equal(
            Words("""
                -TriggerEnteredRecord -TriggerStayedRecord -TriggerExitedRecord -CollisionEnteredRecord -CollisionStayedRecord
                -CollisionExitedRecord -WalkerHitRecord
                """),
            names[194..]);
        // The order counts here too, since Having keeps the order of the entries.
        Assert.Equal(Words(Initialising), Having(nameof(RunSystem.Init)));
        // Takes the 110 systems and drops those that override Run, which leaves the ones without a
        // step of their own. The range leaves out the conversion step and the removals.
        Assert.Equal(Words(NotRunning), names[1..111].Except(Having(nameof(RunSystem.Run))));
        // The list is turned round before the comparison, so the expected names begin with the
        // last entry that overrides Destroy and end with the conversion step, which is the first
        // entry of the run list.
        Assert.Equal(
            [
                nameof(GoldViewSystem), nameof(PlayerBlockDamageOnTeleportationSystem), nameof(RebirthWindowInitializeSystem),
                nameof(PlayerPowerAttackInitializeSystem), nameof(UIHealPlayerSystem), nameof(ConversionStep),
            ],
            Having(nameof(RunSystem.Destroy)).Reverse());

        // A step counts as a system's own when the method found on its type is declared somewhere
        // below RunSystem; an inherited one is still declared by RunSystem itself. Generic entries
        // are left out, so the removals appear in none of these lists.
        IEnumerable<string> Having(string step) => entries
            .Where(entry => entry.GetType().GetMethod(step)!.DeclaringType != typeof(RunSystem) && !entry.GetType().IsGenericType)
            .Select(NameOf);
    }

    [Fact]
    public void A_converted_object_has_its_entity_at_once_and_its_providers_records_in_the_next_run()
    {
        using var game = TestGame.InArena();
        // Two equal objects are converted, and one of them is destroyed before the next run. This
        // shows both what a run does for a living object and what happens to an entity whose
        // object is gone.
        var (kept, gone) = (Marked(), Marked());
        var (entity, orphan) = (kept.Convert(), gone.Convert());
        gone.Owner.Destroy();
        // Convert hands back the entity at once, but the tag from the provider is added only by
        // the conversion step of the next run. Code that converts an object can't read its records
        // in the same frame.
        Assert.False(entity.Has<WoodcutterUnitTag>());

        game.Step();

        Assert.True(entity.Has<WoodcutterUnitTag>());
        // The provider and the converter have both left the object once their data is on the
        // entity.
        Assert.Empty(kept.Owner.Components);
        Assert.False(orphan.IsAlive);

        // Add returns the component, so Owner leads back to the object for the second Add. With
        // manualConvert set, the test chooses the moment of conversion by calling Convert.
        static ConvertToEntity Marked() =>
            Scene.Current.Add("Marked").Add(new WoodcutterTag()).Owner.Add(new ConvertToEntity { manualConvert = true });
    }

    [Fact]
    public void Leaving_a_world_ends_its_entities_and_its_components_handlers()
    {
        using var game = TestGame.InArena(build: world => world.Scene.Add("Listener").Add(new GoldListener()));
        // Both are fetched before the journey, while their world is still the current one. The
        // references stay usable as plain objects afterwards, which lets the test ask them what
        // became of them.
        var (hero, listener) = (game.Player, game.Find<GoldListener>());

        game.TravelTo(Arena.Empty);
        // Changing the gold in the new world would raise the count to 1 if the old listener's
        // handler were still attached. The expected 0 also means that nothing raised the event
        // while the first world ran.
        Gold = 5;

        Assert.False(hero.IsAlive);
        Assert.Equal(0, listener.Calls);
    }

    /// <summary>
    /// HasProvider is false until GetProvider is called. That call gives a provider even without an
    /// entity, and it is reading Entity that throws. The entity set through one call is seen
    /// through the next, so the component keeps its provider.
    /// </summary>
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

    /// <summary>
    /// A removal is a generic entry and is named after the record it removes, with a dash in front:
    /// the one for SoundRequest becomes "-SoundRequest". Any other entry goes by its own type name.
    /// </summary>
    private static string NameOf(RunSystem entry) =>
        entry.GetType() is { IsGenericType: true } removal ? "-" + removal.GenericTypeArguments[0].Name : entry.GetType().Name;

    /// <summary>
    /// Splits at carriage returns as well, so the constants read the same whichever line endings
    /// the source is saved with.
    /// </summary>
    private static string[] Words(string text) => text.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private sealed class GoldListener : SceneComponent
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Counts calls and ignores the value, so setting the gold to the same amount would count
        /// too if it raised the event.
        /// </summary>
        protected override void OnCreated() => PlayerProgressionData.GoldUpdated.Add(_ => Calls++);
    }
}
