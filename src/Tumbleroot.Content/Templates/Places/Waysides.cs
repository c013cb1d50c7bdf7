namespace Tumbleroot.Content.Templates.Places;

/// <summary>Where a world exit leads.</summary>
/// <param name="Scene">The world to load.</param>
/// <param name="Settings">What the loading screen shows of it.</param>
/// <param name="Arrival">The name of the arrival point there.</param>
public sealed record Destination(SceneDefinition Scene, WorldSettings Settings, string Arrival);

/// <summary>Builds what the hero finds along the way: fountains, chests and world exits.</summary>
public static class Waysides
{
    private const float FountainReach = 4.2f;
    private const float SpoutHeight = 2.2f;
    private const float PortalPostOffset = 3f;
    private const float PortalPushSpeed = 8f;

    extension(Site site)
    {
        /// <summary>Heals whoever stands in the ring around it.</summary>
        public SceneObject Fountain(Vector2 at) => site.FountainPad(at).Add(new FountainBuildingTrigger()).Owner.Parent!;

        /// <summary>A fountain that does nothing yet; gives back the ring around it.</summary>
        internal SceneObject FountainPad(Vector2 at)
        {
            var root = site.Add("Fountain", at);
            Site.Show(site.Style.Fountain, root);
            // The basin is round, so a hero who walks into it at a slant slides round it instead of stopping at a corner.
            site.MakeRound(root, site.Style.Fountain.Footprint.X);
            Fx.FountainSpray.Create(root.AddChild("Spout", Vector3.UnitY * SpoutHeight));
            return site.AddPad(root, Vector2.Zero, Inks.Sky, FountainReach);
        }

        /// <summary>A chest of ten coins of the given worth each, which land up to 4 before it and 3 to each side.</summary>
        public GoldChestPickupEcs Chest(Vector2 at, int coinWorth)
        {
            var chest = Pickups.Chest.Create(at.AtHeight(Pickups.RestingHeight), parent: site.Parent).Get<GoldChestPickupEcs>();
            chest.Amount = coinWorth;
            site.KeepClear(chest.Owner, 2f);
            return chest;
        }

        /// <summary>An arch, entered from -z, that opens when the boss of the key is dead, or always without a key.</summary>
        public TeleportationEntry Exit(Vector2 at, Destination to, LoadScene loadingScreen, string? bossKey)
        {
            var root = site.Add("Exit", at);
            Site.Show(site.Style.Portal, root);
            site.KeepClear(root, site.Style.Portal.Footprint.X / 2f + 1f);
            Site.AddWall(root, new Vector2(-PortalPostOffset, 0f), new Vector2(2.2f, 1.6f));
            Site.AddWall(root, new Vector2(PortalPostOffset, 0f), new Vector2(2.2f, 1.6f));

            // A boss that fell in the arch would leave its coins where gathering them ends the visit.
            var threshold = root.AddChild("Keep-out", -Vector3.UnitZ);
            threshold.Add(new BoxShape { IsTrigger = true, Size = new Vector3(3.6f, 4f, 3f) });
            threshold.Add(new CollisionPunch { speed = -PortalPushSpeed * Vector3.UnitZ });

            var gateway = root.AddChild("Gateway");
            var whirl = gateway.AddChild("Whirl", BuildingStyle.PortalCentre);
            whirl.Add(new MeshPiece(site.Style.PortalWhirl, Material.Glowing));
            gateway.Add(new RotateByAxis { root = whirl, axis = Vector3.UnitZ, rotateTime = 4f });
            Fx.PortalSwirl.Create(gateway.AddChild("Threshold", new Vector3(0f, 0.1f, -0.8f)));
            gateway.Add(new BoxShape { IsTrigger = true, Size = new Vector3(3.6f, 4f, 1.6f) });
            return gateway.Add(new TeleportationEntry
            {
                sceneTeleportTo = to.Scene,
                worldSettings = to.Settings,
                nextSceneId = to.Settings.worldId,
                endPointTag = to.Arrival,
                loadScene = loadingScreen,
                setReference = bossKey is not null,
                bossWorldKey = bossKey ?? "",
            });
        }
    }
}
