/*
 * Builds weapons, a shield, a crown, a cloak and feathers on a builder that the caller has already
 * taken from a bone. Hilt and blades are drawn about the current origin, so the caller first moves
 * it to the hand with Held. The other pieces take a position and mostly move the origin
 * themselves, giving it back when their scope ends. Their proportions derive from the sizes passed
 * in.
 */
namespace Tumbleroot.Content.Models.Characters;

/// <summary>Things that several characters carry or wear. Weapons run along +y from the grip.</summary>
internal static class Gear
{
    extension(MeshBuilder mesh)
    {
        // The outline runs up one edge, over the tip and down the other. For length 126 and width
        // 32 the edges widen to 16 at y 100.4 before closing. The length must exceed 16 + 0.8 *
        // width, or the shoulders drop below the base.
        public void Blade(Color color, float length, float width, float thickness = 12f) => mesh.Leaf(
            color,
            thickness,
            new(-width * 0.38f, 16, 0),
            new(-width / 2f, length - width * 0.8f, 0),
            new(0, length, 0),
            new(width / 2f, length - width * 0.8f, 0),
            new(width * 0.38f, 16, 0));

        // Both edges lean the same way to form the curve: at length 100 and width 36 the back
        // bulges to x -19.8 at y 55 and the tip lies at x 21.6.
        public void CurvedBlade(Color color, float length, float width) => mesh.Leaf(
            color,
            11,
            new(-width * 0.2f, 16, 0),
            new(-width * 0.55f, length * 0.55f, 0),
            new(-width * 0.3f, length * 0.84f, 0),
            new(width * 0.6f, length, 0),
            new(width * 0.5f, length * 0.7f, 0),
            new(width * 0.22f, 16, 0));

        public void Hilt(Color guard, float width)
        {
            mesh.Rod(Dye.Bark, new(0, -18, 0), new(0, 14, 0), 6, 4);
            // The guard spans y 12 to 22, which hides both the grip's end at 14 and the blade's
            // start at 16.
            mesh.Box(guard, new(0, 17, 0), new(width, 10, 14));
        }

        /// <summary>A shield on a left arm, facing forward and outward.</summary>
        public void Shield(Vector3 at, float radius, int sides, Color face, Color rim, float pitch = -20f)
        {
            // The shield is built facing +z, then pitched and turned outward. The lathe works
            // about y, so it alone gets another quarter turn.
            using var shield = mesh.At(at, new Vector3(pitch, -40, 0));
            using (mesh.At(default, new Vector3(90, 0, 0)))
                mesh.Lathe(rim, sides, new(radius, -4), new(radius, 4));
            // The face spans 1.55 radii of the full 2, which leaves a rim showing.
            mesh.Spot(face, new(0, 0, 4.8f), radius * 1.55f, radius * 1.55f, sides, new(0, 0, 180f + 180f / sides));
            mesh.Spike(rim, new(0, 0, 4), new(0, 0, 16), radius * 0.32f);
        }

        public void Crown(Color color, Vector3 at, float radius, float height, int points = 6)
        {
            using var crown = mesh.At(at);
            var rim = height * 0.4f;
            mesh.Lathe(color, points, new(radius * 0.92f, 0), new(radius, rim));
            mesh.Spot(Dye.Crimson, new(0, rim + 1, 0), radius * 1.6f, radius * 1.6f, points, new(-90, 0, 0));
            // Distance to the middle of a side and half that side's length, so the spikes stand on
            // the lathe's flat sides and meet at its corners. Five points at radius 28 give about
            // 22.7 and 16.5.
            var reach = radius * MathF.Cos(MathF.PI / points);
            var half = radius * MathF.Sin(MathF.PI / points);
            mesh.Around(points, () =>
                mesh.Leaf(color, 4, new(-half, rim, reach), new(half, rim, reach), new(0, height, reach * 1.18f)));
        }

        /// <summary>Pleated cloth that hangs from the shoulders; the hem's folds end in points as long as its rags.</summary>
        public void Cloak(Color color, Color hem, Vector3 neck, float length, float width, float rags = 0f)
        {
            const int Folds = 6;
            const float HemFrom = 0.84f;
            // Finds a point of the cloth, with fold from 0 to 6 across and down from 0 at the neck
            // to 1 at the hem. Odd folds stand 8 further back and the middle more than the edges:
            // at length 100 the hem lies 44 behind for fold 3 and 14 for fold 0.
            Vector3 Point(float fold, float down)
            {
                var side = fold * 2f / Folds - 1f;
                var behind = 10f + length * 0.26f - side * side * 22f + (fold % 2 == 1 ? 8f : 0f);
                return neck + new Vector3(side * Maths.Lerp(width * 0.26f, width / 2f, down), -length * down, -behind * down);
            }

            for (var fold = 0; fold < Folds; fold++)
            {
                var (left, right) = (Point(fold, HemFrom), Point(fold + 1, HemFrom));
                var drop = new Vector3(0, -rags, 0);
                Cloth(mesh, color, Point(fold, 0f), Point(fold + 1, 0f), right, left);
                // Only odd fold lines get the drop, whether they are a panel's right or left edge,
                // so neighbouring panels agree on the shared corner.
                Cloth(mesh, hem, left, right, Point(fold + 1, 1f) + drop * (1 - fold % 2), Point(fold, 1f) + drop * (fold % 2));
            }
        }

        /// <summary>A fan of long feathers that spreads to the right and up from a point.</summary>
        public void Feathers(Color color, Color tips, Vector3 root, float length, int count, Vector3 turn = default)
        {
            using var wing = mesh.At(root, turn);
            for (var i = 0; i < count; i++)
            {
                // Feathers shorten by 13 percent of the length each, so a count of up to 7 keeps
                // them positive. At length 44 the first reaches 44 at 52 degrees and the second
                // 38.3 at 29.
                var reach = length * (1f - 0.13f * i);
                var (widest, half, dye) = (reach * 0.66f, length * 0.15f, i % 2 == 0 ? color : tips);
                using (mesh.At(new Vector3(0, 0, -i), new Vector3(0, 0, 52 - 23 * i)))
                    mesh.Leaf(dye, 8, new(0, 0, 0), new(widest, half, 0), new(reach, 0, 0), new(widest, -half, 0));
            }
        }
    }

    /// <summary>
    /// Draws the sheet twice with opposite corner order, so that it has a face towards either side.
    /// The corners must run round the edge, not across it.
    /// </summary>
    private static void Cloth(MeshBuilder mesh, Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        mesh.Face(color, a, b, c, d);
        mesh.Face(color, d, c, b, a);
    }
}
