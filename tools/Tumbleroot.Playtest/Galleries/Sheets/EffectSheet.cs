using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Every effect at three moments, and the weather as the player sees it, on the bright grounds they must show on.</summary>
public sealed class EffectSheet : IGallerySheet
{
    private const int Columns = 9;
    private const int CellSize = 215;

    private static readonly Color Grass = Color.Hex(0x7CC850);
    private static readonly Color Sand = Color.Hex(0xE8B070);
    private static readonly Color Snow = Color.Hex(0xE4EEF8);
    private static readonly Color Marsh = Color.Hex(0x8C8A48);

    private static readonly Mesh Figure = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(Color.Hex(0x4A6AC8), default, 0.45f, 1.3f);
        mesh.Ball(Color.Hex(0xF4C8A0), new(0f, 1.8f, 0f), new(0.6f));
    });

    public void Make(Gallery gallery)
    {
        foreach (var (name, floor) in new[] { ("grass", Grass), ("sand", Sand), ("snow", Snow) })
        {
            gallery.Models($"effects/hero-on-{name}", AroundTheHero().SelectMany(cells => cells), columns: Columns, cellSize: CellSize, floor: floor);
            gallery.Models($"effects/world-on-{name}", InTheWorld().SelectMany(cells => cells), columns: Columns, cellSize: CellSize, floor: floor);
        }

        foreach (var (weather, floor) in new[] { (Fx.MeadowWeather, Grass), (Fx.CanyonWeather, Sand), (Fx.SnowWeather, Snow), (Fx.MarshWeather, Marsh) })
        {
            var session = gallery.Open(Studio.Set(floor));
            weather.Create(Viewpoints.GameOffset);
            session.Run(8f);
            gallery.Picture($"effects/{weather.Name}", Viewpoints.AsPlayed(default));
        }
    }

    private static IEnumerable<Exhibit>[] AroundTheHero() =>
    [
        Moments(Fx.FootDust, 2f, [0.08f, 0.2f, 0.33f], height: 2.6f),
        Moments(Fx.HitSparks, 2.5f, [0.06f, 0.13f, 0.22f], height: 1f),
        Moments(Fx.SwordTrail, 3f, [0.03f, 0.12f, 0.2f], height: 1f),
        Moments(Fx.SwordTrailLarge, 5f, [0.05f, 0.17f, 0.3f], height: 1f),
        Moments(Fx.PowerAttackBurst, 5.5f, [0.12f, 0.35f, 0.7f]),
        Moments(Fx.SuperAttackWhirl, 5f, [0.15f, 0.6f, 1.2f]),
        Moments(Fx.UpgradeBurst, 4f, [0.15f, 0.5f, 1f]),
        Moments(Fx.TeleportSwirl, 3.5f, [0.25f, 0.9f, 1.8f], height: 0.3f),
        Moments(Fx.ReviveGlow, 3.5f, [0.15f, 0.5f, 0.9f]),
        Moments(Fx.ShieldBubble, 2.5f, [0.1f, 1f, 2f]),
        Moments(Fx.BoostedHand, 2.5f, [0.15f, 0.6f, 1f], height: 2.4f),
        Moments(Fx.SpeedWind, 2.5f, [0.3f, 0.7f, 1.2f]),
        Moments(Fx.HealSparkles, 2.5f, [0.15f, 0.45f, 0.8f]),
        Moments(Fx.SpawnPuff, 2.5f, [0.08f, 0.25f, 0.45f]),
        Moments(Fx.CoinGlint, 2f, [0.1f, 0.2f, 1.3f], height: 2.4f),
    ];

    private static IEnumerable<Exhibit>[] InTheWorld() =>
    [
        Moments(Fx.DeathPuff, 3f, [0.08f, 0.28f, 0.55f]),
        Moments(Fx.RushTelegraph, 6f, [0.1f, 0.5f, 0.9f]),
        Moments(Fx.RushDust, 5f, [0.1f, 0.35f, 0.65f]),
        Moments(Fx.DropCast, 6f, [0.2f, 0.55f, 0.9f], height: 10f),
        Moments(Fx.DropMarker, 3f, [0.1f, 0.3f, 0.55f], height: 0.1f),
        Moments(Fx.DropStrikeRock, 4.5f, [0.36f, 0.58f, 0.85f]),
        Moments(Fx.DropStrikeIce, 4.5f, [0.36f, 0.58f, 0.85f]),
        Moments(Fx.DropStrikeHex, 4.5f, [0.08f, 0.18f, 0.45f]),
        Moments(Fx.RepairPuff, 6.5f, [0.15f, 0.55f, 1.2f]),
        Moments(Fx.BarrierBurst, 5.5f, [0.08f, 0.4f, 0.9f]),
        Moments(Fx.FountainSpray, 2.5f, [0.4f, 1f, 2f], height: 2.4f),
        Moments(Fx.PortalSwirl, 3f, [0.6f, 1.5f, 3f]),
        Moments(Fx.ChimneySmoke, 3.5f, [0.8f, 2f, 4f], height: 2.4f),
        Moments(Fx.Fire, 2.5f, [0.2f, 1f, 2f], height: 2.4f),
    ];

    private static IEnumerable<Exhibit> Moments(Template effect, float reach, float[] times, float height = 0f)
    {
        var besideFigure = new Template(effect.Name, root =>
        {
            root.AddChild("Figure").Add(new MeshPiece(Figure));
            Fx.Ready(effect, root, new(0f, height, 0f)).Owner.Scale = Vector3.One;
        });
        return times.Select(seconds => new Exhibit($"{effect.Name} {seconds} s", besideFigure)
        {
            SetUp = shown => shown.FindBelow<ParticleEmitter>()!.Play(),
            Seconds = seconds,
            Frame = new Bounds(new(-reach, 0f, 0f), new(reach, reach, 0f)),
        });
    }
}
