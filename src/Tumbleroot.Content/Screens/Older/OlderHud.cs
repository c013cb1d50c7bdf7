/*
 * Puts together the display of an older world on one canvas and wires its widgets to the game
 * components that drive them. The constructor builds the stick, the super attack, the boosters,
 * the purse, the notices and the settings, then the upgrade window on a canvas of its own. AddMap
 * is a separate, later step that needs the finished display: it adds a countdown to the same root,
 * its button to Controls and the same button to the strip that keeps the monster count clear.
 * Controls is filled along the way by the helpers that build the stick and the super attack.
 */
using Tumbleroot.Game.Older.Boosters;

namespace Tumbleroot.Content.Screens.Older;

/// <summary>The display and the windows of a world whose hero is made of scene components.</summary>
public sealed class OlderHud
{
    /// <summary>The announcement of a freed village; it is shown at twice this size.</summary>
    public static readonly Template ClearedMessage = new("Cleared message", root =>
    {
        HudParts.AddTextOnPill(root, Spot.At(0, 0, 480, 70), Lettering.Bold(52, Inks.Gold), new Vector2(24, 4));
    });

    private readonly Scene scene;
    private readonly SceneObject root;
    /// <summary>
    /// A field, because the map's button exists only once AddMap runs and has to be added to the
    /// strip's list then.
    /// </summary>
    private readonly KeptBesideButtons strip;

    public OlderHud(Scene scene, SoundSource music)
    {
        this.scene = scene;
        root = scene.AddCanvas("Hud", ScreenLayer.Hud);
        // The stick's area covers the whole canvas, so it is built first and the widgets added
        // after it lie over it.
        Joystick = AddJoystick();
        Charger = AddSuperAttack();
        Boosters = AddBoosters();
        var purse = HudParts.AddPurse(root).Amount;
        root.Add(new DisplayPlayerGoldWithLerp { goldContainer = purse.AsValue() });
        GoldPop = root.Add(new UiGoldScaleAnimation());
        // Row 0 is for reviving; AddMap puts the teleport countdown in row 1, so that the two
        // lines do not share a place.
        ReviveTimer = root.Add(new PlayerReviveTimer { message = HudParts.AddCountdownLine(root, row: 0) });
        // The label has two users: the counter below gets it as its text, and the strip reads the
        // scale of its object to work out the line's full size. The strip moves the label's
        // parent, not the label itself.
        var count = HudParts.AddNoticeLine(root);
        root.Add(new ZoneEnemiesCounter { enemiesCountText = count });
        HudParts.AddSaveNotice(root);
        // A point without size, at the middle of the width and 72% of the height, for messages to
        // hang from.
        MessageRoot = root.AddBox("Messages", Spot.At(0, 0, 0).From(new Vector2(0.5f, 0.72f)));
        var cog = AddSettings(music);

        // The monster count along the top keeps off the cog, the gold and the map's button, in whatever shape of window.
        strip = root.Add(new KeptBesideButtons { Line = count.Owner.Parent!.Get<UiRect>(), Text = count, Rest = HudParts.NoticeLine.Offset });
        strip.Buttons.AddRange([cog, purse.Owner.Parent!.Get<UiRect>()]);
        UpgradeWindows = OlderUpgradeWindow.Build(scene);
    }

    public FloatingJoystick Joystick { get; }

    public PlayerSuperAttackChargingExecute Charger { get; }

    /// <summary>The attack, speed, shield and health boosters, in that order, still without their pickups.</summary>
    public BoosterReferences Boosters { get; }

    public UiGoldScaleAnimation GoldPop { get; }

    public PlayerReviveTimer ReviveTimer { get; }

    public SceneObject MessageRoot { get; }

    public PlayerEquipmentChangeWindows UpgradeWindows { get; }

    /// <summary>The stick and the buttons, to be hidden during scenes and journeys. The map's button joins with the map.</summary>
    public List<SceneObject> Controls { get; } = [];

    /// <summary>Adds the map and its button; the villages are those of the description's towns, in their order.</summary>
    public MinimapWindow AddMap(
        MapDescription map, IReadOnlyList<VillageZone> villages, LoadScene loading, ParticleEmitter teleportEffect)
    {
        // The map gets its own canvas and layer, while its countdown goes on the display's root,
        // outside the window that opens and closes.
        var canvas = scene.AddCanvas("Map", ScreenLayer.Map);
        var open = canvas.AddIconButton(Icons.Map, Frames.GreenDisc, HudParts.MapButton, isSilent: true);
        var panel = new MapPanel(canvas, map, loading);
        // The map's button joins Controls only after this, so the window has to work with the list
        // itself; a copy taken here would lack that button.
        var window = canvas.Add(new MinimapWindow
        {
            minimapWindow = panel.Window,
            teleportEffect = teleportEffect,
            playerTeleportTime = root.Add(new PlayerTeleportTimer { message = HudParts.AddCountdownLine(root, row: 1) }),
            toDisable = Controls,
        });
        canvas.Add(new MinimapWindowReferenceInstaller { MinimapWindow = window });
        Controls.Add(open.Owner);
        // The strip goes through its list every frame, so a button added this late is kept clear
        // of from the next frame on.
        strip.Buttons.Add(open.Rect);
        open.Clicked.Add(window.OpenMinimap);
        panel.Close.Clicked.Add(window.CloseMinimap);
        canvas.Add(new ButtonSound { button = open, soundType = SoundType.OpenWorldMapClip });
        canvas.Add(new ButtonSound { button = panel.Close });

        // Zip pairs by position and stops at the shorter list: with five towns and four villages,
        // the fifth town gets no badge at all. A village out of order would be tied to another
        // town's badge.
        foreach (var (town, village) in map.Towns.Zip(villages))
        {
            var (group, icon, plate) = panel.Sheet.AddTown(town);
            // Points the button at the town's picture, which is the one that carries the lock as
            // its DisabledSprite. The child is looked up by the sprite's name, so it depends on
            // AddTown having added that same icon.
            icon.Picture = icon.Owner.Child(Icons.Town.Name).Get<Picture>();
            var status = group.Add(new MinimapTownStatus { villageZone = village, townButton = icon });
            group.Add(new MinimapTownPlate { villageZone = village, plate = plate });
            // One handler on the icon is enough, because AddTown makes a click on the plate raise
            // the icon's click too. Adding it to the plate as well would start the journey twice.
            icon.Clicked.Add(() => window.TravelToTown(status));
        }

        // Comes after the loop, so that the towns have taken their spots before the boss's badge
        // looks for a free one.
        var (hero, corners) = panel.AddMarkers(scene);
        panel.Window.Add(new MinimapHeroMarker { marker = hero, worldAnchor = corners });
        return window;
    }

    private static T AddBooster<T>(SceneObject holder, T booster)
        where T : Booster
    {
        holder.Add(booster);
        holder.Add(new BoosterPickupSound { booster = booster });
        return booster;
    }

    /// <summary>
    /// For a booster with a ring in the list. The ring is set before the other overload adds the
    /// booster to the scene, and the booster then lives on the object that holds its ring.
    /// </summary>
    private static T AddBooster<T>(SceneObject list, Sprite icon, uint ink, T booster)
        where T : Booster
    {
        booster.TimeCircle = HudParts.AddBoosterRing(list, icon, ink);
        return AddBooster(booster.TimeCircle.Owner.Parent!, booster);
    }

    private FloatingJoystick AddJoystick()
    {
        var area = root.AddBox("Stick", Spot.Whole);
        var (ring, knob) = HudParts.AddStickRing(area, Spot.At(0, 0, 240));
        ring.Owner.Hidden();
        HudParts.AddMoveLesson(area);
        var joystick =
            area.Add(new FloatingJoystick { background = ring.Rect, handle = knob.Rect, handleRange = 0.75f, deadZone = 0.06f });
        area.Add(new PlayerMoveFloatingJoystick());
        // The whole area is listed, so hiding the controls takes the ring, the knob and the lesson
        // with it.
        Controls.Add(area);
        return joystick;
    }

    private PlayerSuperAttackChargingExecute AddSuperAttack()
    {
        // Two nested objects keep two switches apart: the outer one goes into Controls, and the
        // inner one, hidden at first, is handed to the charger as its parent object. With a single
        // object, hiding the controls and the charger would work on the same flag.
        var place = root.AddBox("Super attack", HudParts.PowerButton);
        var grower = place.AddBox("Grower", Spot.Whole).Hidden();
        var (button, track, charge, pulse) = HudParts.AddChargedButton(grower, Spot.At(0, 0, HudParts.PowerButton.Size.X));
        button.IsEnabled = false;
        track.IsEnabled = true;
        // The same sprite as regularSprite below, so that the button starts out in its regular
        // look.
        button.Picture!.Sprite = Frames.SlateDisc;
        var charger = root.Add(new PlayerSuperAttackChargingExecute
        {
            playerSuperAttackParent = grower,
            superAttackButton = button,
            fillImage = charge,
        });
        root.Add(new UiPlayerSuperAttackEffects
        {
            playerSuperAttackChargingExecute = charger,
            pulseScale = pulse,
            buttonImage = button.Picture,
            background = track,
            fillImage = charge,
            regularSprite = Frames.SlateDisc,
            effectedSprite = Frames.OrangeDisc,
        });
        Controls.Add(place);
        return charger;
    }

    private BoosterReferences AddBoosters()
    {
        var list = HudParts.AddBoosterList(root);
        var attack =
            AddBooster(list, Icons.AttackBooster, Inks.Red, new PlayerAttackSpeedBooster { BoosterID = "AttackSpeedBooster" });
        var speed = AddBooster(list, Icons.SpeedBooster, Inks.Green,
            new PlayerSpeedBooster { BoosterID = "PlayerSpeedBooster", ParticleEffectTemplate = Fx.SpeedWind });
        var shield = AddBooster(list, Icons.ShieldBooster, Inks.Sky,
            new PlayerShieldBooster { BoosterID = "ShieldBooster", ParticleEffectTemplate = Fx.ShieldBubble });
        // Health has no ring: it skips the list, gets no TimeCircle here and sits on a hidden
        // object of its own.
        var health = AddBooster(root.AddChild("Health booster").Hidden(),
            new PlayerHealthBooster { BoosterID = "HealthBooster", ParticleEffectTemplate = Fx.HealSparkles });
        return root.Add(new BoosterReferences
        {
            playerAttackSpeedBooster = attack,
            playerSpeedBooster = speed,
            playerShieldBooster = shield,
            playerHealthBooster = health,
            boosters = [attack, speed, shield, health],
        });
    }

    private UiRect AddSettings(SoundSource music)
    {
        // Each AddSwitch call makes a button in the menu for one component. The cog's rectangle
        // goes back to the constructor, which gives it to the strip as something to keep clear of.
        var menu = new SettingsMenu(root);
        root.Add(new UiMusicSwitchingButton
        {
            Button = menu.AddSwitch(Icons.MusicOn),
            enabledSound = Icons.MusicOn,
            disabledSound = Icons.MusicOff,
            audioSource = music,
        });
        root.Add(new UiSoundSwitchingButton
        {
            Button = menu.AddSwitch(Icons.SoundOn),
            enabledSound = Icons.SoundOn,
            disabledSound = Icons.SoundOff,
        });
        menu.With(new VibrationSwitchingButton(), Icons.VibrationOn, Icons.VibrationOff).WithFrameRate();
        return menu.Cog;
    }
}
