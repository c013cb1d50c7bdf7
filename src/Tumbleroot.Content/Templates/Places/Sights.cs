namespace Tumbleroot.Content.Templates.Places;

/// <summary>Stands props and landmarks on the land.</summary>
public static class Sights
{
    private const float Inset = 0.3f;
    // Beside the logs the ground is taken away in two round blocks that close the way round their ends. They stand back from
    // the drawn road by more than the hero's width, and a hero who drifts into one slides round it.
    private const float BarrierGap = 5.8f;
    private const float BarrierBlock = 1.5f;

    private static readonly Vector3 TripwireSize = new(24f, 6f, 2f);

    extension(Site site)
    {
        /// <summary>Something to walk around, set back from the roads; beyond the rim, the land makes room for it.</summary>
        public SceneObject Stand(Structure structure, Vector2 at, float yaw = 0f, float size = 1f)
        {
            var root = site.Add("Sight", at, yaw);
            root.Scale = new Vector3(size);
            Site.Show(structure, root);

            var footprint = structure.Footprint * size - new Vector2(Inset);
            var shape = footprint.X == footprint.Y ? Footprint.Circle(at, footprint.X / 2f) : Footprint.Box(at, footprint, yaw);
            site.Land?.Stand(shape, MathF.Max(footprint.X, footprint.Y) / 2f, moved => root.Position = moved.AtHeight(Ground.Level));
            return root;
        }

        /// <summary>Something that lies on the water.</summary>
        public SceneObject Float(Structure structure, Vector2 at, float yaw = 0f)
        {
            var root = site.Add("Boat", at, yaw);
            Site.Show(structure, root).LocalPosition = Vector3.UnitY * Terrain.WaterLevel;
            return root;
        }

        /// <summary>Cuts a river or a chasm across a path and carries the path over it.</summary>
        public void Bridge(PathSpot spot, float length, bool chasm = false, float reach = 30f)
        {
            site.Land?.Crossing(spot, length, BridgeModels.Width, chasm, reach);
            Site.Show(BridgeModels.Fixed(length), site.Add("Bridge", spot.Beside(0f, -length / 2f), spot.Yaw - 90f));
        }

        /// <summary>Shuts a path with logs, which lie on what will remain of them.</summary>
        public (SceneObject Root, SceneObject Logs, SceneObject Remains) LogBarrier(PathSpot spot, Layers? layer = null)
        {
            var root = site.Add("Barrier", spot.Point, spot.Yaw);
            var logs = Site.Show(PropModels.LogBarrier, root, "Logs");
            Site.AddWall(logs, Vector2.Zero, PropModels.LogBarrier.Footprint).Owner.Layer = layer ?? Layers.Default;
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                site.Land?.Block(spot.Beside(side * (BarrierGap / 2f + BarrierBlock)), BarrierBlock);
            return (root, logs, Site.Show(PropModels.BrokenBarrier, root, "Remains"));
        }

        public void Lamps(params Vector2[] places) => Array.ForEach(places, at => site.Stand(site.Style.Lamp, at));

        public void Campfire(Vector2 at) => Fx.Fire.Create(site.Stand(PropModels.Campfire, at));

        /// <summary>A camera pose for a scripted scene.</summary>
        public SceneObject Viewpoint(Vector2 watched, Vector3 from)
        {
            var pose = site.Parent.AddChild("Viewpoint", watched.AtHeight(1f) + from);
            pose.LocalRotation = Turn.Towards(-from);
            return pose;
        }

        /// <summary>An invisible box that notices the hero, wide enough to span any path.</summary>
        public BoxShape Tripwire(PathSpot spot) =>
            site.Add("Tripwire", spot.Point, spot.Yaw).Add(new BoxShape { IsTrigger = true, Size = TripwireSize });
    }
}
