/*
 * Builds the pier and two copies of the ship at one berth, and hands their nodes to a
 * QuestPlayerArrival. The moored copy is visible from the start; the sailing copy is hidden and
 * carries SailIn, which glides it in once it is enabled.
 */
namespace Tumbleroot.Content.Worlds.Greenshore;

/// <summary>The pier, the ship and the marks for the opening scene.</summary>
internal static class ShipArrival
{
    private const float PierLength = 12f;
    private const float PierWidth = 4f;

    // The hero's jump carries him 3 ahead, from the open rail over the gap onto the pier's end.
    private const float BerthDistance = PierLength + 3.4f;

    public static QuestPlayerArrival Stage(WorldBuilder world, Vector2 pierFoot)
    {
        // The pier runs 12 south from its foot and the berth lies 15.4 south. The rail mark, 1.4
        // north of the berth, is thus at 14, and a jump of 3 lands at 11, which is 1 in from the
        // pier's end.
        var (site, berth) = (world.Site, pierFoot - new Vector2(0.6f, BerthDistance));
        Site.Show(BridgeModels.Pier(PierLength), site.Add("Pier", pierFoot, yaw: 90f)).LocalPosition = Vector3.UnitY * 0.03f;
        world.Land.Deck(pierFoot + Vector2.UnitY * 2f, pierFoot - Vector2.UnitY * PierLength, PierWidth);
        world.Land.Deck(berth + new Vector2(0.3f, -1.8f), berth + new Vector2(0.3f, 2.1f), 3.4f);
        // These pools lie under the ship's course, which starts 17 west of the berth; change them
        // together with Offing.
        foreach (var east in (ReadOnlySpan<float>)[-18f, -9f, 0f])
        {
            world.Land.Pond(berth + new Vector2(east, -1f), 5f);
            world.Land.KeepClear(berth + new Vector2(east, -1f), 7f);
        }

        var (moored, sailing) = (site.Add("Ship", berth), site.Add("Sailing ship", berth).Hidden());
        Site.Show(ShipModels.Ship, moored);
        Site.Show(ShipModels.Ship, sailing);
        sailing.Add(new SailIn());
        return new QuestPlayerArrival
        {
            canvas = world.Stage.Display,
            demonstrationTarget = site.Viewpoint(berth + new Vector2(-3f, 5f), new Vector3(2.5f, 10f, -17f)),
            shipPlayerTarget = sailing.AddChild("On deck", new Vector3(0.3f, 0f, -0.9f)),
            playerMoveTarget = site.Add("At the rail", berth + new Vector2(0f, 1.4f)),
            shipOnAnimation = sailing,
            regularShip = moored,
        };
    }

    /// <summary>Glides the ship into its berth just before the hero sets off.</summary>
    private sealed class SailIn : SceneComponent
    {
        private const float Time = 3.3f;

        private static readonly Vector3 Offing = new(-17f, 0f, -1.5f);

        /// <summary>
        /// The owner must stand at its berth when this runs, because its position at that moment
        /// becomes the goal of the glide.
        /// </summary>
        protected override void OnEnabled()
        {
            var berth = Owner.Position;
            Owner.Position += Offing;
            Tween.Move(Owner, berth, Time).Eased(Ease.OutSine);
        }
    }
}
