/*
 * Draws a particle's random traits once at birth, advances it one frame per Step, and derives its
 * colour and matrix from that state on request. The style is passed to each call and not stored,
 * so its forces and curves act on living particles, while size, base colour, lifetime and spin
 * stay as drawn. Step and WrapInto change the struct in place, so call them on the stored
 * particle; a copy would lose the change.
 */
namespace Tumbleroot.Engine.Particles;

/// <summary>One particle's state and motion, in the world or, when it follows its object, in that object's space.</summary>
internal struct Particle
{
    private const float WanderTempo = 2.2f;

    private readonly Vector3 axis;
    private readonly Color color;
    private readonly float size;
    private readonly float lifetime;
    private Vector3 position;
    private Vector3 velocity;
    private float angle;
    private float spin;
    private float age;

    public Particle(ParticleStyle style, RandomSource random, float bearing, Vector3 origin, float scale)
    {
        var outward = new Vector3(MathF.Sin(bearing), 0f, MathF.Cos(bearing));
        var inBox = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        // Scale stretches the offsets around the origin but not the origin itself.
        position = origin + (style.Offset + inBox * style.Spread + outward * style.Radius.Draw(random)) * scale;
        velocity = style.Velocity + outward * style.Outward.Draw(random) + Vector3.UnitY * style.Upward.Draw(random);
        velocity = (velocity + random.InSphere() * style.Scatter) * scale;
        axis = random.InSphere().Normalized;
        color = random.Pick(style.Colors);
        size = style.Size.Draw(random) * scale;
        lifetime = style.Lifetime.Draw(random);
        angle = style.Angle.Draw(random);
        spin = style.Spin.Draw(random);
    }

    /// <summary>
    /// Reuses the random axis to shift the sine waves, so that particles of equal age do not sway
    /// or flap in unison.
    /// </summary>
    private readonly Vector3 Phases => axis * MathF.Tau;

    /// <summary>Moves on by a frame, and says whether the particle still lives.</summary>
    public bool Step(ParticleStyle style)
    {
        age += GameTime.Delta;
        angle += spin * GameTime.Delta;
        velocity.Y -= style.Gravity * GameTime.Delta;
        velocity *= 1f - style.Drag * GameTime.Delta;
        // Comes after gravity and drag, so both already count this frame. Sway from Motion goes
        // into the position only and never builds up in velocity.
        position += Motion(style) * GameTime.Delta;

        if (style.Orbit != 0f)
        {
            var turn = Turn.Yaw(style.Orbit * GameTime.Delta);
            position = Vector3.Transform(position, turn);
            velocity = Vector3.Transform(velocity, turn);
        }

        // The floor is height 0 of the particle's space, met by its lower edge. Only falling
        // particles bounce, so one already rising is not turned back down. With 0.5 kept, velocity
        // (2, -4, 0) becomes (1, 2, 0).
        if (style.Bounce is { } kept && velocity.Y < 0f && position.Y < size / 2f)
        {
            position.Y = size / 2f;
            velocity = velocity.WithY(-velocity.Y) * kept;
            spin *= kept;
        }

        return age < lifetime;
    }

    public void WrapInto(Vector3 middle, Vector3 halfSize)
    {
        // The remainder lies within half a size either side of the middle: with middle 0 and half
        // size 5, 7 becomes -3. Half sizes must not be zero, which would give NaN.
        position.X = middle.X + MathF.IEEERemainder(position.X - middle.X, 2f * halfSize.X);
        position.Z = middle.Z + MathF.IEEERemainder(position.Z - middle.Z, 2f * halfSize.Z);
    }

    public readonly Color Tint(ParticleStyle style)
    {
        var tint = style.EndColor is { } end ? color.Mix(end, age / lifetime) : color;
        return tint.WithAlpha(tint.A * style.AlphaOverLife.At(age / lifetime));
    }

    public readonly Matrix4x4 Placement(ParticleStyle style, Quaternion viewer)
    {
        var rotation = style.Facing switch
        {
            Facing.Viewer => viewer * Turn.About(Vector3.UnitZ, angle),
            Facing.Tumbling => Turn.About(axis, angle),
            Facing.Upright => Turn.Yaw(angle),
            _ => Turn.Towards(Motion(style)),
        };
        var scale = new Vector3(size * style.SizeOverLife.At(age / lifetime));
        // Width swings between 0.2 and 1 times the size.
        if (style.Flap > 0f)
            scale.X *= 0.6f + 0.4f * MathF.Sin(MathF.Tau * style.Flap * age + Phases.X);

        var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        placement.Translation = position;
        return placement;
    }

    /// <summary>
    /// The axes sway at different rates, 2.2, 2.86 and 1.54 radians per unit of age, so the path
    /// does not close into a simple loop.
    /// </summary>
    private readonly Vector3 Motion(ParticleStyle style) => style.Wander == 0f
        ? velocity
        : velocity
            + Vector3.Sin(Phases + new Vector3(1f, 1.3f, 0.7f) * (WanderTempo * age)) * new Vector3(1f, 0.4f, 1f) * style.Wander;
}
