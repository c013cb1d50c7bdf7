namespace Tumbleroot.Content.Worlds.AmberCanyon;

/// <summary>The backbone that lies sunk in the rift, the bone that wedges it, and the marks for the scene that raises it.</summary>
internal static class HiddenBridge
{
    /// <summary>The width of the rift that it spans, from west to east.</summary>
    public const float Gap = BridgeModels.HiddenLength - 2f;

    private const float Landing = 3f;
    private const float BoneSize = 1.15f;

    // The wings stand so far back from the rim, which wanders a little, that they stand out of it.
    private const float WingBack = 1f;

    // How far the shut ground runs on beyond a wing's foot.
    private const float Tail = 2f;

    // How far the shut strip along a deck's edge reaches in from the edge.
    private const float EdgeStrip = 1f;

    // What a stood prop's block falls short of its drawn ground.
    private const float WingInset = 0.3f;

    // The wings turn back from the way by 67.5 degrees, so that no key of the eight is held square against them.
    private static readonly float WingCos = MathF.Cos(float.DegreesToRadians(67.5f));
    private static readonly float WingSin = MathF.Sin(float.DegreesToRadians(67.5f));

    private static readonly Vector2 BoneSpot = new(-9f, -1.5f);
    private static readonly Vector2 PlungerSpot = BoneSpot + QuestUnlockSecretPathWorldTwo.Kick.OnMap;
    private static readonly Vector2 VillagerSpot = new(-15f, 3.8f);

    public static QuestUnlockSecretPathWorldTwo Stage(Site site, Vector2 middle)
    {
        var halfDeck = Vector2.UnitX * (Gap / 2f + Landing);
        site.Land?.Deck(middle - halfDeck, middle + halfDeck, BridgeModels.Width);
        site.Land?.KeepClear(middle + VillagerSpot, 2f);

        var bridge = site.Add("Hidden bridge", middle, yaw: 90f);
        bridge.Position = bridge.Position.WithY(QuestUnlockSecretPathWorldTwo.RaisedHeight);
        Site.Show(BridgeModels.Hidden, bridge);
        var walls = site.Add("Edge of the rift", middle);
        Site.AddWall(walls, Vector2.Zero, new Vector2(Gap + 1f, 2f * BridgeModels.Width));
        AddWings(site, middle);
        var bone = site.Add("Bone", middle + BoneSpot, yaw: -45f);
        Site.Show(BridgeModels.Bone, bone).Scale = new Vector3(BoneSize);
        var plunger = site.Add("Plunger", middle + PlungerSpot);
        Site.Show(BridgeModels.Plunger, plunger);
        var dust = Fx.Ready(Fx.RisingDust, bridge, Vector3.UnitY * BridgeModels.HiddenDeckHeight);
        plunger.Add(new Mechanism(bone, bridge, dust));

        return new QuestUnlockSecretPathWorldTwo
        {
            hiddenBridge = bridge,
            invisibleWalls = walls,
            demonstrationTarget1 = site.Viewpoint(middle + BoneSpot + new Vector2(1.5f, -2f), new Vector3(2f, 6.5f, -11.5f)),
            demonstrationTarget2 = site.Viewpoint(middle + new Vector2(-1.5f, -3f), new Vector3(2.5f, 8f, -12.5f)),
            demonstrationStickManTarget = site.Viewpoint(middle + VillagerSpot, new Vector3(1.5f, 4f, -8.8f)),
            boneToKick = bone,
            stickManSpawnPoint = site.Add("Stranded villager", middle + VillagerSpot),
            stickManRunAwayPoint = site.Add("Villager's way home", middle + new Vector2(-50f, -4f)),
            villagerBlueprint = Villagers.Stranded,
            villagerScaredController = VillagerModels.ScaredMoves,
            villagerRegularController = VillagerModels.RegularMoves,
        };
    }

    /// <summary>
    /// Fallen columns that flare out from each corner of the deck back onto the land, so that a hero who comes at the bridge
    /// off the middle of the way slides along them onto it rather than into the face of the rift.
    /// </summary>
    private static void AddWings(Site site, Vector2 middle)
    {
        var size = DesertProps.FallenColumns.Footprint - new Vector2(WingInset);
        foreach (var end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The wing meets the deck at its very edge, so that no tip of it juts out over the deck to be walked into.
                var corner = middle + new Vector2(end * (Gap / 2f + WingBack), side * BridgeModels.Width / 2f);
                var (back, outside) = (new Vector2(end * WingCos, side * WingSin), new Vector2(-end * WingSin, side * WingCos));
                var at = corner + back * (size.X / 2f) + outside * (size.Y / 2f);
                var yaw = Turn.YawOf(outside.AtHeight(0f));

                // A wing belongs to the bridge and stands where it meets the deck, not set back from the road as a prop is:
                // set back, it would leave a short face of the rim square across the way between its end and the deck.
                Site.Show(DesertProps.FallenColumns, site.Add("Wing", at, yaw));
                site.Land?.Block(at, size, yaw);

                // The ground behind a wing, up to the rift, is shut, so that no sliver of it is left to walk into; so is the
                // ground beyond its foot, where the rift and the rim would leave a notch, and the strip along the deck's
                // edge from the wing's tip to the rift.
                site.Land?.Block(at + outside * size.Y, size, yaw);
                site.Land?.Block(corner + back * (size.X + Tail / 2f) + outside * size.Y, new Vector2(Tail, 2f * size.Y), yaw);
                site.Land?.Block(corner + new Vector2(-end * Landing / 2f, side * EdgeStrip / 2f), new Vector2(Landing, EdgeStrip));
            }
        }
    }

    /// <summary>The pillar that the kicked bone lands on: it sinks under the weight, and the bridge comes up shedding sand.</summary>
    private sealed class Mechanism(SceneObject bone, SceneObject bridge, ParticleEmitter dust) : SceneComponent
    {
        private const float BreakingFree = -7f;

        private float bridgeHeight = bridge.Position.Y;

        protected override void OnFrame()
        {
            var depth = bone.Exists ? MathF.Min(bone.Position.Y, Ground.Level) : QuestUnlockSecretPathWorldTwo.BoneRestingHeight;
            if (depth != Owner.Position.Y)
                Owner.Position = Owner.Position.WithY(depth);

            if (bridgeHeight < BreakingFree && bridge.Position.Y >= BreakingFree)
                dust.Play();
            bridgeHeight = bridge.Position.Y;
        }
    }
}
