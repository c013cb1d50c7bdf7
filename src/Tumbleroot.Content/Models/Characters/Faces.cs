namespace Tumbleroot.Content.Models.Characters;

/// <summary>Eyes and mouths, painted large enough to be read from the game's camera. Eyes are placed by the right one.</summary>
internal static class Faces
{
    private static readonly Vector2[][] Carvings =
    [
        [new(7, 4), new(34, 4), new(32, 28)],
        [new(-2, -14), new(22, -14), new(9, -34)],
        [new(16, -14), new(40, -7), new(27, -31)],
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>Dark, shining and friendly.</summary>
        public void KindEyes(Vector3 at, float size) => mesh.BothSides(() =>
        {
            using var eye = mesh.At(at, default, new Vector3(size, size, 1f));
            mesh.Spot(Dye.Ink, default, 0.72f, 1f);
            mesh.Spot(Dye.White, new(0.08f, 0.2f, 0.6f), 0.32f, 0.34f, 5);
        });

        /// <summary>Cut off by a frown.</summary>
        public void AngryEyes(Vector3 at, float size, Color white, Color pupil, Vector3 turn = default) => mesh.BothSides(() =>
        {
            using var eye = mesh.At(at, turn, new Vector3(size, size, 1f));
            mesh.Patch(white, 0f, new(-0.5f, 0.12f), new(0.42f, 0.5f), new(0.55f, 0f),
                new(0.32f, -0.45f), new(-0.15f, -0.5f), new(-0.46f, -0.25f));
            mesh.Spot(pupil, new(-0.04f, -0.08f, 0.6f), 0.46f, 0.58f, 6);
            mesh.Patch(Dye.Ink, 1.2f, new(-0.62f, 0.02f), new(-0.6f, 0.24f), new(0.52f, 0.68f), new(0.58f, 0.5f));
        });

        public void Smile(Vector3 at, float width)
        {
            using var mouth = mesh.At(at, default, new Vector3(width, width, 1f));
            mesh.Patch(Dye.Maw, 0f, new(-0.5f, 0.15f), new(0.5f, 0.15f), new(0.3f, -0.2f), new(0f, -0.3f), new(-0.3f, -0.2f));
        }

        /// <summary>An open mouth with two fangs.</summary>
        public void Snarl(Vector3 at, float width, Vector3 turn = default)
        {
            using var mouth = mesh.At(at, turn, new Vector3(width, width, 1f));
            mesh.Patch(Dye.Maw, 0f, new(-0.36f, 0.2f), new(0.36f, 0.2f), new(0.5f, -0.2f), new(-0.5f, -0.2f));
            mesh.BothSides(() => mesh.Patch(Dye.White, 0.6f, new(0.12f, -0.2f), new(0.4f, -0.2f), new(0.26f, 0.14f)));
        }

        /// <summary>A lantern's slanted eyes and jagged grin, about the nose; each half is swept back by some degrees.</summary>
        public void CarvedFace(Color color, float boldness, float sweep = 0f) => mesh.BothSides(() =>
        {
            using var half = mesh.At(default, new(0, sweep, 0));
            foreach (var cut in Carvings)
            {
                var middle = (cut[0] + cut[1] + cut[2]) / 3f;
                mesh.Patch(color, 0f, Array.ConvertAll(cut, corner => middle + (corner - middle) * boldness * boldness));
            }
        });

        /// <summary>Tears and a wailing mouth, to lay over a <see cref="FriendlyFace"/>.</summary>
        public void Weeping(Vector3 at)
        {
            using var face = mesh.At(at);
            mesh.Patch(Dye.Maw, 0f, new(-7, -13), new(7, -13), new(13, -18), new(15, -29), new(-15, -29), new(-13, -18));
            mesh.BothSides(() => mesh.Patch(Dye.Ice, 0.5f, new(15, -7), new(27, -7), new(33, -32), new(26, -40), new(19, -32)));
        }

        /// <summary>A person's face, about the point between the eyes.</summary>
        public void FriendlyFace(Vector3 at, Color skin, Color hair)
        {
            using var face = mesh.At(at);
            mesh.KindEyes(new(19, 0, 1), 25);
            mesh.Smile(new(0, -21, 1), 19);
            mesh.Spike(skin.Shaded(0.95f), new(0, -9, -1), new(0, -10, 9), 7);
            mesh.BothSides(() =>
            {
                mesh.Spot(skin.Mix(Dye.Red, 0.3f), new(27, -17, 0.5f), 14, 9, 6);
                mesh.Patch(hair, 1f, new(10, 15), new(10, 20), new(29, 21), new(30, 17));
                mesh.Box(skin, new(54, -4, -46), new(12, 22, 14));
            });
        }
    }
}
