/*
 * Adds small props to MeshBuilder as extension methods, so that a recipe can call them like
 * built-in shapes. Most open a frame at the given foot, scaled by the given size, and then draw in
 * fixed units around their own origin; the frame closes when the method returns. Fronts face -z,
 * so details are layered by small steps towards -z to keep them from sharing a plane with what
 * lies behind.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Props;

/// <summary>Small things that stand alone as props and also dress buildings and landmarks.</summary>
internal static class Wares
{
    private static readonly Color CandleFace = Glowing(0xFFF59A);

    extension(MeshBuilder mesh)
    {
        public void Cask(Vector3 foot, float size = 1f)
        {
            using var place = mesh.At(foot, scale: new(size));
            mesh.Staves(Wood, Wood.Shaded(0.88f), 8, new(0.42f, 0f), new(0.55f, 0.5f), new(0.53f, 0.72f));
            // The iron band fills the stretch from 0.72 to 0.86 that the two runs of staves leave
            // out. Its radii must match theirs at both ends, or the cask shows a gap.
            mesh.Hoop(Iron, 8, new(0.53f, 0.72f), new(0.51f, 0.86f));
            mesh.Staves(Wood, Wood.Shaded(0.88f), 8, new(0.51f, 0.86f), new(0.43f, 1.2f), new(0.35f, 1.17f));
            mesh.Puddle(PaleWood, new(0f, 1.17f, 0f), 0.36f);
        }

        public void PackingCase(Vector3 foot, float size = 1f, float yaw = 0f)
        {
            using var place = mesh.At(foot, new(0f, yaw, 0f), new(size));
            mesh.Block(Wood, default, Vector3.One);
            mesh.Puddle(PaleWood, new(0f, 1.01f, 0f), 0.52f, 4);
            // The cube's sides are 0.5 out, so the panels at 0.51 stand just proud of them. The
            // diagonal board is 1.05 long because that is the diagonal of a panel 0.74 square.
            mesh.InRing(4, 0.51f, _ =>
            {
                mesh.Panel(PaleWood, new(0f, 0.5f, 0f), 0.74f, 0.74f);
                mesh.Panel(Wood, new(0f, 0.5f, -0.01f), 0.16f, 1.05f, 45f);
            });
        }

        public void Urn(Color color, Vector3 foot, float size = 1f)
        {
            using var place = mesh.At(foot, scale: new(size));
            mesh.Hoop(color, 6, new(0.25f, 0f), new(0.48f, 0.5f), new(0.22f, 0.88f), new(0.33f, 1.05f), new(0.2f, 1.05f));
            // The dark disc lies 0.01 under the rim and slightly wider than the mouth, so it fills
            // the opening and reads as depth.
            mesh.Puddle(color.Shaded(0.4f), new(0f, 1.04f, 0f), 0.21f, 6);
        }

        public void Gourd(Vector3 foot, float radius)
        {
            // The widest ring has radius 1, so scaling by the radius gives the gourd that radius
            // and a height of 1.42 times it.
            using var place = mesh.At(foot, scale: new(radius));
            mesh.Staves(
                Orange, Orange.Shaded(0.88f), 10, new(0.6f, 0f), new(1f, 0.4f), new(1f, 1f), new(0.6f, 1.42f), new(0f, 1.3f));
            mesh.Cylinder(Moss, new(0f, 1.25f, 0f), 0.16f, 0.5f, 4, 0.1f, new(0f, 0f, -15f));
        }

        public void JackOLantern(Vector3 foot, float radius)
        {
            using var lookingUp = mesh.At(foot + new Vector3(0f, 0.1f, -0.3f) * radius, new(24f, 0f, 0f), new(radius));
            // The frame already carries the radius, so the gourd is drawn at 1; passing the radius
            // again would scale it twice.
            mesh.Gourd(default, 1f);
            // Opened inside the tilted frame, so the face tips up with the gourd. Its z of -1.01
            // is just beyond the belly's radius of 1.
            using var face = mesh.Spot(0f, 0f, -1.01f);
            mesh.BothSides(() => mesh.Face(CandleFace, new(0.1f, 0.75f, 0f), new(0.3f, 1.06f, 0f), new(0.5f, 0.75f, 0f)));
            mesh.Face(CandleFace, new(-0.48f, 0.62f, 0f), new(0.48f, 0.62f, 0f), new(0.24f, 0.36f, 0f), new(-0.24f, 0.36f, 0f));
        }

        /// <summary>A cart wheel that faces -z.</summary>
        public void Wheel(float radius)
        {
            mesh.Rod(DarkWood, default, new(0f, 0f, -0.16f), radius, 8);
            mesh.Roundel(PaleWood, new(0f, 0f, -0.17f), radius * 0.74f, 8);
            mesh.BothSides(() => mesh.Panel(DarkWood, new(0f, 0f, -0.18f), 0.12f, radius * 1.55f, 45f));
        }

        /// <summary>A skull 1 across that rests on its teeth.</summary>
        public void Skull(Color bone, Vector3 foot, float size, Color eyes)
        {
            using var place = mesh.At(foot, new(14f, 0f, 0f), new(size));
            mesh.Hoop(bone, 8, new(0.36f, 0.18f), new(0.54f, 0.32f), new(0.54f, 0.72f), new(0.36f, 0.95f), new(0f, 1.02f));
            mesh.Block(bone, new(0f, 0f, -0.22f), new(0.52f, 0.32f, 0.52f));
            mesh.Roundel(Gloom, new(0f, 0.34f, -0.51f), 0.07f, 3);
            // Mirroring turns one eye socket, pupil and tooth gap into two. The pupils are drawn
            // 0.01 in front of the sockets.
            mesh.BothSides(() =>
            {
                mesh.Roundel(Gloom, new(0.2f, 0.54f, -0.51f), 0.15f);
                mesh.Roundel(eyes, new(0.2f, 0.53f, -0.52f), 0.08f, 5);
                mesh.Panel(Gloom, new(0.085f, 0.08f, -0.49f), 0.03f, 0.18f);
            });
        }

        public void Headstone(Color stone, Vector3 foot, float lean)
        {
            // One lean value both turns the stone and tips it sideways. The outline reaches 0.1
            // below ground because a lean of 11 degrees lifts a bottom corner by nearly 0.09.
            using var place = mesh.At(foot, new(6f, lean, lean));
            mesh.Slab(
                stone, default, 0.28f,
                [
                    new(-0.45f, -0.1f), new(-0.45f, 0.95f), new(-0.25f, 1.25f),
                    new(0.25f, 1.25f), new(0.45f, 0.95f), new(0.45f, -0.1f),
                ]);
            mesh.Panel(stone.Shaded(0.6f), new(0f, 0.72f, -0.15f), 0.11f, 0.6f);
            mesh.Panel(stone.Shaded(0.6f), new(0f, 0.82f, -0.15f), 0.42f, 0.11f);
        }

        /// <summary>A toadstool 1.4 tall with a spotted cap 1.1 across.</summary>
        public void Toadstool(Color cap, Color spots, Vector3 foot, float size, float lean = 0f)
        {
            using var place = mesh.At(foot, new(0f, 0f, lean), new(size));
            mesh.Hoop(Ivory, 6, new(0.22f, -0.05f), new(0.14f, 0.3f), new(0.15f, 1.15f));
            // Nested in the stem's frame, so the cap follows the stem's lean and adds its own
            // tilt. Its lower edge is at about y = 1, below the stem's top at 1.15, which hides
            // the joint.
            using var tipped = mesh.At(new(0f, 0.4f, -0.15f), new(12f, 0f, 0f), new(0.85f, 1f, 0.85f));
            mesh.Hoop(cap, 8, new(0.58f, 0.6f), new(0.65f, 0.68f), new(0.36f, 0.95f), new(0f, 1.02f));
            mesh.InRing(8, 0.472f, i =>
            {
                // The cap falls 0.27 over a run of 0.29 here, so a tilt of 45 degrees lays the
                // spots nearly flat on it. Their radii alternate between 0.12 and 0.06.
                using (mesh.At(new(0f, 0.825f, 0f), new(-45f, 0f, 0f)))
                    mesh.Puddle(spots, default, 0.12f - 0.06f * (i % 2), 6);
            });
            mesh.Puddle(spots, new(0f, 1.025f, 0f), 0.12f, 5);
        }

        public void Campfire(Vector3 foot)
        {
            using var place = mesh.At(foot);
            mesh.Puddle(Charred, new(0f, 0.03f, 0f), 0.75f, 7);
            mesh.InRing(7, 0.75f, i => mesh.Block(Granite.Varied(i, 0.12f), default, new(0.55f, 0.3f, 0.38f), 0.65f));
            // The sticks start 0.55 out and end 0.1 past the centre, so the three cross above the
            // ashes.
            mesh.InRing(3, 0f, _ => mesh.Timber(DarkWood, new(0f, 0.1f, -0.55f), new(0f, 0.4f, 0.1f), 0.18f));
            mesh.Fire(new(0f, 0.2f, 0f), 1f);
        }
    }
}
