namespace Tumbleroot.Tests.Support;

/// <summary>Starts tests on the real Frostpeak, late in a game.</summary>
internal static class FrostpeakSaves
{
    public static readonly (string, object) GolemIsDead = (RebirthWindowInitializeSystem.FinalBossIsAliveKey, 0);

    /// <summary>Launches as a player would, so that a relaunch goes to whichever world the save names.</summary>
    public static TestGame Launch(params (string, object)[] saved)
    {
        var game = TestGame.AtLaunch([("PlayerCurrentWorldStored", 2), ("PlayerLastWorld", 2), .. saved]);
        game.WaitForHero();
        return game;
    }

    public static Vector3 PlaceOf(string zoneTag) =>
        Scene.FindAll<ZoneViewModel>().Single(zone => zone.Owner.Name == zoneTag).Owner.Position;

    extension(TestGame game)
    {
        /// <summary>Goes into an arena and fells its boss at once.</summary>
        public void KillBossOf(string zoneTag)
        {
            game.TeleportTo(PlaceOf(zoneTag) - Vector3.UnitZ * 10f);
            game.Run(0.5f);
            game.Kill(Assert.Single(game.All<UnitBossDeathComponent>()));
        }
    }
}
