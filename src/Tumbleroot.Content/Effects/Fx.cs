namespace Tumbleroot.Content.Effects;

/// <summary>
/// The catalogue of effects. Each has a <see cref="ParticleEmitter"/> on its root, and plays as soon as it is
/// in the scene unless it says that it waits to be played.
/// </summary>
public static partial class Fx
{
    private static readonly Color Gold = Color.Hex(0xFFE042);
    private static readonly Color Blaze = Color.Hex(0xFF8210);
    private static readonly Color Azure = Color.Hex(0x35B4FF);
    private static readonly Color Violet = Color.Hex(0xA455FF);
    private static readonly Color Danger = Color.Hex(0xFF1430);
    private static readonly Color[] Smoke = Sprays.Tints(0xFFFFFF, 0xF2F0F6, 0xE2E0EC);
    private static readonly Color[] Dust = Sprays.Tints(0xF4E8D0, 0xE4D2B0);
    private static readonly Color[] Embers = Sprays.Tints(0xFFE24A, 0xFFB01E, 0xFF7A14);
    private static readonly Color[] Timber = Sprays.Tints(0xB9803F, 0x8F5B2C, 0xD9A560);

    /// <summary>Hangs any effect on an object, where it waits to be played through the emitter returned.</summary>
    public static ParticleEmitter Ready(Template effect, SceneObject parent, Vector3 at = default)
    {
        var root = effect.Build();
        root.LocalPosition = at;
        foreach (var emitter in root.FindAllBelow<ParticleEmitter>())
            emitter.PlaysByItself = false;
        return parent.AddChild(root).Get<ParticleEmitter>();
    }

    private static Template Playing(string name, Func<ParticleStyle[]> layers) => Layered(name, layers, playsByItself: true);

    private static Template Waiting(string name, Func<ParticleStyle[]> layers) => Layered(name, layers, playsByItself: false);

    /// <summary>Makes room on the root for more than the particles, which go to its first child.</summary>
    private static Template Holding(string name, Func<ParticleStyle[]> layers, Action<SceneObject>? finish = null)
    {
        var particles = Playing("Particles", layers);
        return new Template(name, root =>
        {
            root.Add(new ParticleEmitter());
            root.AddChild(particles.Build());
            finish?.Invoke(root);
        });
    }

    private static Template Layered(string name, Func<ParticleStyle[]> layers, bool playsByItself)
    {
        var styles = new Lazy<ParticleStyle[]>(layers);
        return new Template(name, root =>
        {
            for (var i = 0; i < styles.Value.Length; i++)
            {
                var holder = i == 0 ? root : root.AddChild("Layer");
                holder.Add(new ParticleEmitter(styles.Value[i]) { PlaysByItself = playsByItself });
            }
        });
    }
}
