/*
 * Plays one quest scene in Amber Canyon and pictures it at fixed times. Make saves the earlier
 * quest steps as completed, opens the world, moves the player up to the villager in two stages,
 * then runs from shot to shot. The times in Shots count from the second move.
 */
namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>The scene at the hidden bridge, shot by shot.</summary>
public sealed class HiddenBridgeSheet : IGallerySheet
{
    private static readonly string[] StepsBefore =
        ["ScorpionGulch", "LostCaravan", "FreeDustwell", "DustwellGate", "FlatsHunt", "BanditHideout", "Boneyard"];

    /// <summary>
    /// Must stay in ascending order, since each run lasts only the difference from the shot before.
    /// The position in the list gives the file number, as in 01-cry.
    /// </summary>
    private static readonly (float Seconds, string Name)[] Shots =
    [
        (0.5f, "cry"), (2.5f, "thanks"), (3.9f, "walk"), (6.55f, "kick"), (7.05f, "bone-flies"), (8f, "bone-sinks"),
        (8.9f, "rift"), (9.7f, "rising"), (11f, "risen"), (12.2f, "return"), (14.2f, "open"),
    ];

    public void Make(Gallery gallery)
    {
        var machine = new Machine();
        foreach (var step in StepsBefore)
            machine.Saved[step + QuestProgression.CompletedTag] = 1;
        var session = gallery.Open(QuickLaunch.Into(WorldCatalog.AmberCanyon.Scene), TumblerootGame.Resources, machine);
        session.Run(1f);
        var villager = Scene.FindAll<QuestUnlockSecretPathWorldTwo>()[0].stickManSpawnPoint.Position;
        EcsUnitUtils.TeleportUnit(session.Player, villager + new Vector3(-5.5f, 0f, -3.5f));
        session.Run(1f);
        EcsUnitUtils.TeleportUnit(session.Player, villager + new Vector3(-4.2f, 0f, -3.2f));

        var played = 0f;
        foreach (var (index, (seconds, name)) in Shots.Index())
        {
            session.Run(seconds - played);
            // Counts two frames for the pair of pictures, so the run from 0.5 to 2.5 lasts 2 s
            // less two frames and later shots do not drift.
            played = seconds + 2f * GameTime.Delta;
            gallery.WideAndUpright($"hidden-bridge/{index + 1:00}-{name}");
        }
    }
}
