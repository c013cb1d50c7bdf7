/*
 * Adds body parts that several figures share, so that a cast method only supplies colours and a
 * few sizes. The helpers on Rig make the bones themselves and fill them in whole-figure
 * coordinates, while those on MeshBuilder only add solids to a builder the caller already has.
 * Limbs are drawn once, on the positive x side, through Rig.Pair. SleevedArms and Held meet at
 * Hand, and FourLegs prepares a head bone that Muzzled is measured to fit.
 */
using static Tumbleroot.Content.Animations.Bones;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>The limbs and trunks that several kinds of body have in common.</summary>
internal static class Creatures
{
    /// <summary>Where the right hand of <see cref="SleevedArms"/> is.</summary>
    public static readonly Vector3 Hand = new(52, 70, 16);

    extension(Rig rig)
    {
        /// <summary>Arms for a figure whose shoulders are 110 high.</summary>
        public MeshBuilder SleevedArms(Color sleeve, Color hand)
        {
            // The sleeve ends at (51, 76, 12), close to Hand, so the ball there covers the cuff.
            // Whoever moves the cuff must move Hand too, or held weapons part from the arm.
            var arm = rig.Pair(Arms, new(36, 108, 0));
            arm.Tube(sleeve, 5, new(32, 114, 0, 12), new(47, 90, 2, 13), new(51, 76, 12, 13));
            arm.Ball(hand, Hand, new(14, 14, 14), 5, 3);
            return arm;
        }

        public void BootedLegs(Color trousers, Color boots)
        {
            var leg = rig.Pair(Legs, new(17, 52, 0));
            leg.Rod(trousers, new(18, 12, 0), new(17, 56, 0), 12, 5, 15);
            // The boot is centred at half its height, so the sole lies at y 0 and its top at 18
            // swallows the trouser end at 12.
            leg.Box(boots, new(18, 9, 7), new(28, 18, 42), taper: 0.75f);
        }

        public void CrawlingLegs(Color color, float hip)
        {
            // One bone carries three legs, so those on a side swing together.
            var legs = rig.Pair(Legs, new(hip - 20, 42, -6));
            for (var i = -1; i <= 1; i++)
            {
                // The legs fan out, because the spacing grows from 18 at the root to 32 at the
                // knee and 44 at the tip. For hip 32 and i = -1 the leg runs from (22, 42, -26)
                // over (62, 50, -46) to a point on the ground at (80, 0, -60).
                var knee = new Vector3(hip + 30, 50, i * 32 - 14);
                legs.Tube(color, 3, new(hip - 10, 42, i * 18 - 8, 9), new(knee, 10), new(hip + 48, 0, i * 44 - 16, 0));
            }
        }

        public void Pincers(Color color, Color tips, float size)
        {
            var arm = rig.Pair(Arms, new(40, 50, 26));
            arm.Rod(color, new(36, 48, 24), new(68, 56, 52), 9, 4);
            // Only the claw is scaled, as the arm's rod is drawn before this. From here to the end
            // of the method coordinates count from the wrist.
            using var claw = arm.At(new(72, 60, 62), new(-16, -10, 0), new Vector3(size));
            arm.Ball(color, default, new(24, 19, 25), 6, 3);
            arm.Tube(color, 4, new(10, 0, 8, 16), new(16, 0, 34, 12), new(0, 0, 58, 0));
            arm.Tube(tips, 4, new(-10, 0, 10, 11), new(-18, 0, 30, 8), new(-10, 0, 46, 0));
        }

        /// <summary>The trunk and legs of a four-legged beast, and a bone for its head.</summary>
        public void FourLegs(Color coat, Color chest, Color paws)
        {
            var body = rig.Bone(Body, new(0, 52, 0));
            body.Tube(coat, 6, new(0, 56, -54, 14), new(0, 55, -36, 27), new(0, 58, 18, 32), new(0, 72, 42, 20));
            body.Ball(chest, new(0, 58, 34), new(27, 30, 22), 6, 3);
            // Head and tail are made empty here; the caller fetches them with rig.On and fills
            // them, as FrostpeakCast.Wolf does.
            rig.Bone(Head, new(0, 78, 36));
            rig.Bone(Tail, new(0, 64, -50));
            // Front and hind legs are separate pairs, so they can move apart from each other.
            foreach (var (limbs, z) in (ReadOnlySpan<(Limbs, float)>)[(Forelegs, 22f), (Legs, -34f)])
            {
                var leg = rig.Pair(limbs, new(19, 48, z));
                leg.Rod(coat, new(20, 10, z), new(19, 54, z), 10, 4, 16);
                leg.Box(paws, new(20, 7, z + 4), new(20, 14, 26), taper: 0.8f);
            }
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>The head of a dog or one of its kin, for <see cref="FourLegs"/>; the eyes belong at a depth of 78.</summary>
        public void Muzzled(Color coat, Color muzzle, float snout)
        {
            mesh.RoundedBox(coat, new(0, 102, 46), new(76, 62, 62), 12);
            // The quarter turn lays the box's height along the depth, so it tapers towards the
            // nose. With snout 36 it runs from z 74, sunk 3 into the face at 77, to 110.
            mesh.Box(muzzle, new(0, 87, 74 + snout / 2f), new(36, snout, 24), new(90, 0, 0), 0.72f);
            mesh.Gem(Dye.Ink, new(0, 94, 73 + snout), 8);
        }

        // The tip rises by the given height above y 128. At height 36 the outer ear ends at 164
        // and the inner patch at 149.2, so a rim of the outer colour stays visible.
        public void PointedEars(Color outer, Color inner, float height) => mesh.BothSides(() =>
        {
            mesh.Leaf(outer, 18, new(8, 128, 42), new(40, 120, 42), new(34, 128 + height, 40));
            mesh.Patch(inner, 51, new(18, 131), new(34, 128), new(31, 124 + height * 0.7f));
        });

        /// <summary>Skin stretched between three fingers, spreading to the right and up from a point.</summary>
        public void DragonWing(Color skin, Color bone, Vector3 root, float span, Vector3 turn)
        {
            // The wing is drawn 112 wide and scaled by span / 100, so a span of 150 reaches 168
            // from the root before turning.
            using var wing = mesh.At(root, turn, new Vector3(span / 100f));
            var wrist = new Vector3(44, 52, 0);
            mesh.Tube(bone, 3, new(0, 0, 0, 7), new(wrist, 7), new(112, 48, 0, 0));
            mesh.Leaf(skin, 3, wrist, new(110, 47, 0), new(86, 28, 0), new(90, 2, 0));
            // Neighbouring panels share the edges from the wrist to (90, 2) and (50, -16). Move
            // such a point in both panels, or the skin tears open.
            mesh.Leaf(skin.Shaded(0.86f), 3, wrist, new(90, 2, 0), new(62, 6, 0), new(50, -16, 0));
            mesh.Leaf(skin, 3, wrist, new(50, -16, 0), new(28, -2, 0), new(0, -4, 0));
            mesh.Spike(Dye.Cream, wrist, new(42, 72, 0), 6);
        }
    }
}
