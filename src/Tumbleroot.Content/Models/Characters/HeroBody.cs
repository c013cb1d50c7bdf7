/*
 * Builds the hero's skeleton and clothes, then lets an armor add its pieces. The constructor must
 * run first: it creates the bones and keeps the chest, back, helm and shoulder meshes that the
 * other methods draw on. Head stands apart as a static method for a rig of its own, so one head
 * can serve each armor. It shares Neck and HeadSize with the constructor, which keeps helmets and
 * head in the same proportion.
 */
using static Tumbleroot.Content.Animations.HeroBones;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The hero's figure in the colours of one armor, ready to take that armor's own pieces.</summary>
internal sealed class HeroBody
{
    /// <summary>
    /// Scales the helmet through Magnify and the head through its own placement. Both must use the
    /// same factor, or helmets would no longer fit.
    /// </summary>
    private const float HeadSize = 0.88f;

    private static readonly Vector3 Neck = new(0, 136, 0);

    private readonly MeshBuilder shoulder;
    private readonly Rig rig;

    public HeroBody(Rig rig, Color coat, Color sleeves, Color trim, Color boots, Color gloves)
    {
        this.rig = rig;
        rig.Bone(Pelvis, new(0, 66, 0));
        Chest = rig.Bone(Spine, new(0, 70, 0));
        Chest.Barrel(coat, default, 0.78f, new(41, 52), new(33, 78), new(38, 120), new(26, 138));
        // The coat's radius is between 33 and 34.8 at this height, so a belt of 36 shows all
        // round.
        Chest.Barrel(Dye.Bark, default, 0.8f, new(36, 72), new(36, 84));
        Chest.Box(trim, new(0, 78, 29), new(18, 16, 6));
        // The ribcage and the anchors get no shapes here; they only give the rig named points.
        rig.Bone(Ribcage, new(0, 112, 0));
        rig.Bone(BackAnchor, new(0, 112, -30));
        Back = rig.Bone(Cape, new(0, 134, -28));
        Helm = rig.Bone(Skull, Neck);
        rig.Magnify(Skull, HeadSize);
        rig.Bone(HeadAnchor, Neck);

        shoulder = rig.Pair(UpperArms, new(42, 122, 0));
        shoulder.Tube(sleeves, 6, new(38, 131, 0, 12), new(44, 118, 0, 15), new(49, 94, 0, 12));
        var forearm = rig.Pair(Forearms, new(48, 98, 0));
        // Reaches up to y 101 while the sleeve ends at 94, so the overlap covers the elbow when it
        // bends at y 98.
        forearm.Rod(gloves, new(51, 80, 0), new(48, 101, 0), 11, 6, 15);
        forearm.Ball(gloves, new(52, 73, 1), new(15, 15, 15), 6, 3);
        rig.Pair(Palms, new(52, 73, 0));
        rig.Pair(HandAnchors, new(52, 73, 0));

        rig.Pair(Thighs, new(18, 62, 0)).Rod(Dye.Night, new(18, 32, 0), new(18, 64, 0), 13, 5, 16);
        // Overlaps the thigh between y 32 and 38, around the knee's pivot at 36.
        rig.Pair(Calves, new(18, 36, 0)).Rod(boots, new(18, 10, 0), new(18, 38, 0), 13, 6, 17);
        rig.Pair(Feet, new(18, 14, 0)).Box(boots, new(18, 9, 7), new(29, 18, 44), taper: 0.78f);
        rig.Pair(Toes, new(18, 1, 12));
    }

    public MeshBuilder Chest { get; }

    public MeshBuilder Back { get; }

    public MeshBuilder Helm { get; }

    /// <summary>The head, about the neck's anchor.</summary>
    public static void Head(Rig rig)
    {
        var head = rig.On();
        // Maps a point p to (p - Neck) * HeadSize, so the neck becomes the origin. The head's
        // centre at y 180 lands at (180 - 136) * 0.88 = 38.72.
        using var onNeck = head.At(-Neck * HeadSize, scale: new Vector3(HeadSize));
        head.RoundedBox(Dye.Peach, new(0, 180, 0), new(104, 90, 94), 17);
        head.FriendlyFace(new(0, 179, 47), Dye.Peach, Dye.Leather);
        head.Barrel(Dye.Ginger, new(0, 0, -2), 0.94f, new(56, 203), new(54, 220), new(38, 235));
        head.Barrel(Dye.Ginger, new(0, 0, -27), 0.52f, new(42, 150), new(56, 172), new(56, 204));
    }

    /// <summary>The locks that a helmet would flatten.</summary>
    public void LooseHair()
    {
        // The added 10 sweeps the fringe to one side: the roots are at x -24, 0, 24 but the tips
        // at -26, 10, 46.
        for (var i = -1; i <= 1; i++)
        {
            Helm.Tube(Dye.Ginger, 4, new(i * 24, 222, 26, 22), new(i * 30 + 4, 216, 50, 16), new(i * 36 + 10, 196, 55, 0));
            Helm.Spike(Dye.Ginger, new(i * 24, 214, -28), new(i * 44, 226 - Math.Abs(i) * 12, -76), 24);
        }

        Helm.Tube(Dye.Ginger, 4, new(0, 226, 4, 26), new(4, 248, 8, 14), new(12, 260, 30, 0));
        Helm.BothSides(() => Helm.Spike(Dye.Ginger, new(18, 222, -8), new(44, 252, -30), 20));
    }

    public void Scarf(Color color)
    {
        Chest.Barrel(color, default, 0.9f, new(36, 124), new(41, 140));
        // The tails are on the cape's bone while the collar stays on the chest, so they can swing
        // on their own.
        Back.Leaf(color, 8, new(-4, 136, -32), new(14, 134, -34), new(32, 88, -50), new(10, 80, -52));
        Back.Leaf(color, 8, new(4, 136, -32), new(-14, 134, -34), new(-26, 100, -48), new(-6, 94, -50));
    }

    public void Cap(Color metal, Color band)
    {
        Helm.Barrel(metal, new(0, 0, -2), 0.95f, new(59, 212), new(55, 229), new(38, 245), new(14, 251));
        Helm.Barrel(band, new(0, 0, -2), 0.95f, new(62, 201), new(62, 213));
        // The ridge follows the cap's rings about 2 units below the surface; with a radius of 8 it
        // stands out by about 6. Move these points whenever the rings above change.
        Helm.Tube(band, 4, new(0, 212, 52, 8), new(0, 229, 48, 8), new(0, 245, 32, 8), new(0, 250, -2, 8),
            new(0, 245, -36, 8), new(0, 229, -52, 8), new(0, 212, -56, 8));
    }

    /// <summary>A cap that also guards the neck and cheeks.</summary>
    public void Helmet(Color metal, Color band)
    {
        Cap(metal, band);
        Helm.Barrel(metal, new(0, 0, -25), 0.56f, new(63, 160), new(60, 202));
        Helm.Barrel(band, new(0, 0, -25), 0.58f, new(67, 150), new(64, 161));
        // The half turn about x puts the tapered end of the cheek guard at the other end.
        Helm.BothSides(() => Helm.Box(metal, new(56, 180, 18), new(12, 46, 36), new(180, 0, 0), 0.7f));
        Helm.Leaf(band, 12, new(0, 192, 58), new(-15, 211, 59), new(0, 236, 54), new(15, 211, 59));
    }

    public void Pauldrons(Color metal, Color edge, float size, float spike = 0f)
    {
        // Shapes below are relative to the tilted shoulder. Size 27 gives a dome 21.6 high with a
        // rim of radius 29, and a spike of 30 runs from (8, 8) to (26, 38); zero means no spike.
        using var space = shoulder.At(new(48, 120, 0), new(0, 0, -26));
        shoulder.Lathe(metal, 6, new(size, 0), new(size * 0.75f, size * 0.55f), new(0, size * 0.8f));
        shoulder.Cylinder(edge, new(0, -6, 0), size + 2, 6, 6);
        if (spike > 0f)
            shoulder.Spike(edge, new(8, 8, 0), new(8 + spike * 0.6f, 8 + spike, -4), 11);
    }

    /// <summary>
    /// At y 106 the coat is about 36.3 * 0.78 = 28.3 deep, so the points at z 29 stay just in
    /// front.
    /// </summary>
    public void Emblem(Color color) => Chest.Leaf(color, 12, new(0, 124, 30), new(-17, 106, 29), new(0, 88, 28), new(17, 106, 29));

    public void Cloak(Color color, Color hem, float length, float width, float rags = 0f) =>
        Back.Cloak(color, hem, new(0, 136, -31), length, width, rags);

    /// <summary>Strapped so that it stands upright while the elbow is bent.</summary>
    public void Shield(float radius, int sides, Color face, Color rim) =>
        rig.On(Forearms.Left).Shield(new(-66, 74, 8), radius, sides, face, rim, pitch: 8f);
}
