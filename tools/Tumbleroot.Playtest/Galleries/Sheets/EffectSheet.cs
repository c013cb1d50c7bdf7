/*
 * Pictures particle effects as sheets of small exhibits, then four weathers as full views. Make
 * draws both effect sheets on grass, sand and snow. The two lists expand each effect through
 * Moments into one exhibit per moment, and the set-up of an exhibit builds its own holder, with
 * Alone or OnHero, before Play starts the emitter. Weather takes another route: it opens a session
 * for one ground and creates the effect straight into that scene.
 */
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Every effect at three moments, and the weather as the player sees it, on the bright grounds they must show on.</summary>
public sealed class EffectSheet : IGallerySheet
{
    /// <summary>
    /// Keep this a multiple of three. Each effect yields three exhibits, so nine columns hold three
    /// whole effects a row and the moments of one effect stay side by side.
    /// </summary>
    private const int Columns = 9;
    private const int CellSize = 215;
    private const float HeroYaw = 135f;

    private static readonly Color Grass = Color.Hex(0x7CC850);
    private static readonly Color Sand = Color.Hex(0xE8B070);
    private static readonly Color Snow = Color.Hex(0xE4EEF8);
    private static readonly Color Marsh = Color.Hex(0x8C8A48);

    public void Make(Gallery gallery)
    {
        foreach (var (name, floor) in new[] { ("grass", Grass), ("sand", Sand), ("snow", Snow) })
        {
            gallery.Models($"effects/hero-on-{name}", AroundTheHero(), columns: Columns, cellSize: CellSize, floor: floor);
            gallery.Models($"effects/world-on-{name}", InTheWorld(), columns: Columns, cellSize: CellSize, floor: floor);
        }

        Weather(gallery, Fx.MeadowWeather, Grass);
        Weather(gallery, Fx.CanyonWeather, Sand);
        Weather(gallery, Fx.SnowWeather, Snow);
        Weather(gallery, Fx.MarshWeather, Marsh);
    }

    /// <summary>
    /// The session must be opened first, because the weather is created in whatever scene is then
    /// current. Eight seconds of running let the particles spread before the single picture is
    /// taken.
    /// </summary>
    private static void Weather(Gallery gallery, Template weather, Color floor)
    {
        var session = gallery.Open(Studio.Set(floor));
        weather.Create(CameraZooms.DefaultZoom);
        session.Run(8f);
        gallery.Picture($"effects/{weather.Name}", Viewpoints.AsPlayed(default));
    }

    /// <summary>
    /// Where a move is given with a delay, the effect starts that long after the move, so a swing
    /// is already under way when its trail appears.
    /// </summary>
    private static Exhibit[] AroundTheHero() =>
    [
        .. Moments(Fx.FootDust, 2f, [0.08f, 0.2f, 0.33f], OnHero(HeroBones.Toes.Left, 0.2f)),
        .. Moments(Fx.HitSparks, 2.5f, [0.06f, 0.13f, 0.22f], OnHero(height: 1f)),
        .. Moments(Fx.SwordTrail, 3f, [0.03f, 0.1f, 0.18f], OnHero(height: 1f, move: "Attack"), after: 0.4f),
        .. Moments(Fx.SwordTrailLarge, 5f, [0.05f, 0.17f, 0.3f], OnHero(height: 1f, move: "PowerAttack"), after: 0.5f),
        .. Moments(Fx.PowerAttackBurst, 5.5f, [0.12f, 0.35f, 0.7f], OnHero(move: "PowerAttack"), after: 0.5f),
        .. Moments(Fx.SuperAttackWhirl, 5f, [0.15f, 0.6f, 1.2f], OnHero(move: "SuperAttack"), after: 0.5f),
        .. Moments(Fx.UpgradeBurst, 4f, [0.15f, 0.5f, 1f], OnHero()),
        .. Moments(Fx.TeleportSwirl, 3.5f, [0.25f, 0.9f, 1.8f], OnHero(height: 0.3f)),
        .. Moments(Fx.ReviveGlow, 3.5f, [0.15f, 0.5f, 0.9f], OnHero()),
        .. Moments(Fx.ShieldBubble, 2.5f, [0.1f, 1f, 2f], OnHero()),
        .. Moments(Fx.BoostedHand, 2.5f, [0.2f, 0.45f, 1.2f], OnHero(HeroBones.HandAnchors.Right, move: "Attack")),
        .. Moments(Fx.SpeedWind, 2.5f, [0.3f, 0.7f, 1.2f], OnHero()),
        .. Moments(Fx.HealSparkles, 2.5f, [0.15f, 0.45f, 0.8f], OnHero()),
        .. Moments(Fx.SpawnPuff, 2.5f, [0.08f, 0.25f, 0.45f], OnHero()),
    ];

    private static Exhibit[] InTheWorld() =>
    [
        .. Moments(Fx.DeathPuff, 3f, [0.08f, 0.28f, 0.55f], Alone()),
        .. Moments(Fx.RushTelegraph, 6f, [0.1f, 0.5f, 0.9f], Alone()),
        .. Moments(Fx.RushDust, 5f, [0.1f, 0.35f, 0.65f], Alone()),
        .. Moments(Fx.DropCast, 7f, [0.2f, 0.55f, 0.9f], Alone(10f)),
        .. Moments(Fx.DropMarker, 3f, [0.1f, 0.3f, 0.55f], Alone(0.1f)),
        .. Moments(Fx.DropStrikeRock, 4.5f, [0.36f, 0.58f, 0.85f], Alone()),
        .. Moments(Fx.DropStrikeIce, 4.5f, [0.36f, 0.58f, 0.85f], Alone()),
        .. Moments(Fx.DropStrikeHex, 4.5f, [0.08f, 0.18f, 0.45f], Alone()),
        .. Moments(Fx.RepairPuff, 6.5f, [0.15f, 0.55f, 1.2f], Alone()),
        .. Moments(Fx.BarrierBurst, 5.5f, [0.08f, 0.4f, 0.9f], Alone()),
        .. Moments(Fx.FountainSpray, 2.5f, [0.4f, 1f, 2f], Alone(1.8f)),
        .. Moments(Fx.PortalSwirl, 3f, [0.6f, 1.5f, 3f], Alone()),
        .. Moments(Fx.ChimneySmoke, 3f, [0.8f, 2f, 4f], Alone()),
        .. Moments(Fx.Fire, 2f, [0.2f, 1f, 2f], Alone(0.3f)),
        .. Moments(Fx.CoinGlint, 1.5f, [0.1f, 0.2f, 1.3f], Alone(0.5f)),
    ];

    /// <summary>
    /// Builds one exhibit per time, each on an empty stage with its own emitter, so no moment
    /// depends on another. Times count from the start of the effect, and the delay is added on top:
    /// SwordTrail at 0.03 with a delay of 0.4 is pictured at 0.43 s, though its label says 0.03 s.
    /// The frame is twice as wide as it is high, from -reach to reach across and from the floor up
    /// to reach.
    /// </summary>
    private static IEnumerable<Exhibit> Moments(
        Template effect, float reach, float[] times, Func<SceneObject, SceneObject> holderIn, float after = 0f) =>
        times.Select(seconds => new Exhibit($"{effect.Name} {seconds} s", new Template("Stage", _ => { }))
        {
            SetUp = stage => _ = Play(Fx.Ready(effect, holderIn(stage)), after),
            Seconds = after + seconds,
            Frame = new Bounds(new(-reach, 0f, 0f), new(reach, reach, 0f)),
        });

    /// <summary>
    /// Runs unawaited beside the exhibit's clock. The wait is tied to the life of the emitter's
    /// owner, and the scale is set to one just before playing, whatever the holder was given
    /// earlier.
    /// </summary>
    private static async Routine Play(ParticleEmitter emitter, float after)
    {
        await Wait.Seconds(after, emitter.Owner.Life);
        emitter.Owner.Scale = Vector3.One;
        emitter.Play();
    }

    private static Func<SceneObject, SceneObject> Alone(float height = 0f) => stage => stage.AddChild("Holder", new(0f, height, 0f));

    /// <summary>
    /// Returns a function, not a hero: each exhibit calls it on its own stage and gets a separate
    /// figure. Without a bone the holder hangs from the stage, which is turned as well, so directed
    /// effects face the way the hero does. With a bone it follows the animated body, and the height
    /// is an offset from that bone.
    /// </summary>
    private static Func<SceneObject, SceneObject> OnHero(string? bone = null, float height = 0f, string? move = null) =>
        stage =>
        {
            stage.LocalRotation = Turn.Yaw(HeroYaw);
            var model = stage.AddChild("Model");
            var body = HeroModels.Armors[1].Create(model);
            HeroModels.Head.Create(body.Child(HeroBones.HeadAnchor));
            HeroModels.Swords[1].Create(body.Child(HeroBones.HandAnchors.Right));
            var animator = model.Add(new RigAnimator { Moves = HeroModels.Moves });
            if (move is not null)
                animator.CrossFade(new AnimationName(move), 0.1f, layer: 1);
            return Alone(height)(bone is null ? stage : body.Child(bone));
        };
}
