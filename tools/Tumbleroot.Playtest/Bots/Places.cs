namespace Tumbleroot.Playtest.Bots;

/// <summary>Where things of the scene lie on the map.</summary>
public static class Places
{
    extension(SceneComponent component)
    {
        /// <summary>The middle of the component's trigger, or else the place of its object.</summary>
        public Vector2 Middle =>
            component.Owner.PointToWorld((component as Collider ?? component.Owner.Find<Collider>())?.Center ?? Vector3.Zero).OnMap;
    }

    extension(Collider collider)
    {
        /// <summary>About how far the shape reaches from its middle.</summary>
        public float Reach => collider.Owner.WorldScale.X * collider switch
        {
            SphereShape sphere => sphere.Radius,
            BoxShape box => 0.6f * MathF.Max(box.Size.X, box.Size.Z),
            _ => 0f,
        };
    }
}
