/*
 * Extends MeshBuilder with the small parts that buildings share, so a style can place a door or a
 * chimney in one call. Wall pieces are stacked as thin layers, where a more negative z lies
 * further out and covers what is behind it. Several methods first enter a nested space through At
 * or Spot and hold it with a using, so their parts are written around a local origin until the
 * scope ends. Colours come from the caller or from Paints, and methods build on each other, as
 * Dormer does with RoundWindow.
 */
using static Tumbleroot.Content.Models.Buildings.Paints;

namespace Tumbleroot.Content.Models.Buildings;

/// <summary>Doors, windows and the other things fixed to a wall, which lies at z = 0 and faces -z.</summary>
internal static class Fittings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Enters the space of the front wall of a room of the given size.</summary>
        public MeshBuilder.Scope OnFront(Vector3 room) => mesh.Spot(0f, 0f, -room.Z / 2f);

        /// <summary>Adds the same things to both side walls.</summary>
        public void OnSides(Vector3 room, Action shape) => mesh.BothSides(() =>
        {
            // Turns the space by 90 degrees on the -x wall, so the shape can be written as if for
            // a front wall; BothSides supplies the opposite wall.
            using (mesh.Spot(-room.X / 2f, 0f, 0f, 90f))
                shape();
        });

        public void Door(float x, Color leaf, Color frame, float height = 2f)
        {
            // Frame, leaf, centre strip and knob step outwards from -0.12 to -0.16. Equal depths
            // would make the faces flicker through each other. The frame exceeds the leaf by 0.2
            // in both width and height, which leaves a rim of 0.1 at each side.
            mesh.Archway(frame, new(x, 0f, -0.12f), 1.55f, height + 0.2f);
            mesh.Archway(leaf, new(x, 0f, -0.14f), 1.15f, height);
            mesh.Panel(leaf.Shaded(0.75f), new(x, height / 2f, -0.15f), 0.07f, height * 0.96f);
            mesh.Roundel(Gold, new(x + 0.32f, height * 0.48f, -0.16f), 0.11f, 4);
            mesh.Block(frame, new(x, 0f, -0.3f), new(1.5f, 0.16f, 0.5f));
        }

        public void Window(float x, float y, Color pane, Color frame, Color? shutters = null, float roll = 0f)
        {
            // The roll belongs to the space, so every layer below tilts together around the
            // window's centre.
            using var place = mesh.At(new(x, y, 0f), new(0f, 0f, roll));
            // Shutters are one wide panel behind the frame: 1.4 against 0.9 leaves 0.25 showing on
            // either side. Null leaves them out.
            if (shutters is { } paint)
                mesh.Panel(paint, new(0f, 0f, -0.06f), 1.4f, 0.86f);
            mesh.Panel(frame, new(0f, 0f, -0.08f), 0.9f, 1.02f);
            mesh.Panel(pane, new(0f, 0f, -0.1f), 0.68f, 0.8f);
            mesh.Panel(frame, new(0f, 0f, -0.12f), 0.08f, 0.8f);
            mesh.Panel(frame, new(0f, 0f, -0.12f), 0.68f, 0.08f);
        }

        public void RoundWindow(float x, float y, Color pane, Color frame)
        {
            mesh.Roundel(frame, new(x, y, -0.08f), 0.52f, 8);
            mesh.Roundel(pane, new(x, y, -0.1f), 0.37f, 8);
            // The glazing bars are 0.74 long, twice the pane's radius of 0.37, so they end at its
            // rim.
            mesh.Panel(frame, new(x, y, -0.12f), 0.08f, 0.74f);
            mesh.Panel(frame, new(x, y, -0.12f), 0.74f, 0.08f);
        }

        /// <summary>A little gabled window that breaks up a long roof.</summary>
        public void Dormer(Vector3 foot, Color wall, Color cover, Color pane)
        {
            using var place = mesh.At(foot);
            mesh.Slab(wall, default, 1.5f, [new(-0.7f, 0f), new(-0.7f, 0.95f), new(0f, 1.5f), new(0.7f, 0.95f), new(0.7f, 0f)]);
            // The roll of 38 degrees follows the gable below it, which climbs 0.55 over a half
            // width of 0.7. Change the outline and this angle has to change too.
            mesh.BothSides(() => mesh.Box(cover, new(0.45f, 1.25f, 0.05f), new(1.25f, 0.2f, 1.8f), new(0f, 0f, -38f)));
            using (mesh.Spot(0f, 0f, -0.7f))
                mesh.RoundWindow(0f, 0.62f, pane, DarkWood);
        }

        public void FlowerBox(float x, float y)
        {
            mesh.Block(Leaf, new(x, y, -0.22f), new(1.05f, 0.28f, 0.42f));
            mesh.Panel(Wood, new(x, y + 0.08f, -0.45f), 1.1f, 0.26f);
            // Runs from -1 to 1, which puts a Linen flower in the middle and a Pink one 0.33 to
            // each side.
            for (var i = -1; i <= 1; i++)
                mesh.Puddle(i == 0 ? Linen : Pink, new(x + i * 0.33f, y + 0.32f, -0.26f), 0.16f, 5);
        }

        /// <summary>A striped, scalloped cloth that slopes out from the wall.</summary>
        public void Awning(Color color, Vector3 top, float width, float reach, int stripes = 5)
        {
            using var place = mesh.At(top);
            var (step, low) = (width / stripes, -reach * 0.42f);
            for (var i = 0; i < stripes; i++)
            {
                // Stripes are laid from the left edge: a width of 2 with 5 stripes gives a step of
                // 0.4, and the first runs from -1 to -0.6.
                var a = i * step - width / 2f;
                var b = (i + 1) * step - width / 2f;
                var paint = i % 2 == 0 ? color : Linen;
                mesh.Face(paint, new(a, low, -reach), new(a, 0f, 0f), new(b, 0f, 0f), new(b, low, -reach));
                // The scallop hangs 0.3 below the outer edge and narrows by a fifth of a stripe at
                // each side, which makes the notches between stripes.
                mesh.Face(
                    paint, new(a, low, -reach), new(b, low, -reach), new(b - step / 5f, low - 0.3f, -reach),
                    new(a + step / 5f, low - 0.3f, -reach));
            }
        }

        public void Chimney(Color color, Vector3 foot, float height, Color? cap = null)
        {
            mesh.Block(color, foot, new(0.85f, height, 0.85f), 0.85f);
            mesh.Block(cap ?? color.Shaded(0.85f), foot + new Vector3(0f, height, 0f), new(0.98f, 0.28f, 0.98f));
            // The flue is only a dark face, 0.02 above the top of the 0.28 high cap so that it
            // isn't buried in it.
            mesh.Puddle(Gloom, foot + new Vector3(0f, height + 0.3f, 0f), 0.36f, 4);
        }

        /// <summary>A lantern standing on a point.</summary>
        public void Lantern(Vector3 foot, Color light, Color cap, float size = 1f)
        {
            // Size scales the whole space, so the profile below stays in unscaled units; at 0.85
            // the top of 0.92 ends up at 0.78.
            using var place = mesh.At(foot, scale: new Vector3(size));
            mesh.Hoop(light, 4, new(0.24f, 0f), new(0.36f, 0.6f));
            mesh.Hoop(cap, 4, new(0.42f, 0.6f), new(0f, 0.92f));
        }

        public void Fire(Vector3 foot, float size)
        {
            using var place = mesh.At(foot, scale: new Vector3(size));
            mesh.Shard(Flame, default, 0.36f, 0.85f, new(0f, 0f, 16f));
            mesh.Shard(Flame, new(0.08f, 0f, 0.08f), 0.3f, 1.15f, new(0f, 30f, -10f));
            mesh.Shard(Lamplight, new(0f, 0f, -0.2f), 0.24f, 0.75f);
        }

        /// <summary>A pole with a swallow-tailed pennant flying to the right.</summary>
        public void Pennant(Color color, Vector3 foot, float height)
        {
            mesh.Cylinder(DarkWood, foot, 0.07f, height, 4);
            using var place = mesh.At(foot + new Vector3(0f, height - 0.4f, 0f));
            mesh.Cloth(color, new(0f, -0.35f, 0f), new(0f, 0.35f, 0f), new(0.7f, 0.3f, 0.2f), new(0.7f, -0.25f, 0.05f));
            // Shares its first two points with the outer edge of the cloth above, so the pennant
            // has no gap where it changes shade.
            mesh.Cloth(color.Shaded(0.88f), new(0.7f, -0.25f, 0.05f), new(0.7f, 0.3f, 0.2f), new(1.5f, -0.05f, -0.1f));
        }

        /// <summary>Loose stones strewn over a patch of ground.</summary>
        public void Rubble(Color color, Vector3 centre, Vector2 spread, int count, int seed)
        {
            // A fixed seed gives the same stones on each build. The order of the draws below
            // matters too: adding or swapping one rearranges the whole patch.
            var random = new RandomSource(seed);
            for (var i = 0; i < count; i++)
            {
                var size = random.Range(0.4f, 0.75f);
                var turn = new Vector3(random.Range(-25f, 25f), random.Range(0f, 90f), 12f);
                var at = centre + (random.InCircle() * spread).AtHeight(size * 0.2f);
                mesh.Box(color.Varied(seed + i, 0.14f), at, new Vector3(1.3f, 0.7f, 0.9f) * size, turn, 0.8f);
            }
        }
    }
}
