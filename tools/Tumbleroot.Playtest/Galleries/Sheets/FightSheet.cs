/*
 * Stages fights in small arenas and takes pictures at moments found by watching the simulation.
 * ShowBrawl and ShowBoss both get a prepared hero and arena from Open, spawn enemies, and use
 * RunUntil to wait for an attack to reach a known state before running a fixed time to the
 * picture. Each picture continues from the state the last one left, so the order of steps within a
 * method matters.
 */
namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>The moments of a fight as the player sees them: a brawl, the power attack, and both kinds of boss attack.</summary>
public sealed class FightSheet : IGallerySheet
{
    public void Make(Gallery gallery)
    {
        ShowBrawl(gallery);
        ShowBoss(gallery, "rush", LandThemes.Greenshore, Enemies.SkeletonBoss, level: 3, 0.7f, 0.55f);
        ShowBoss(gallery, "drop", LandThemes.Frostpeak, Enemies.WhiteGolemBoss, level: 7, 1.2f, 0.3f);
    }

    private static void ShowBrawl(Gallery gallery)
    {
        // Greenshore's own, as its zones hold them.
        gallery.Open(QuickLaunch.Into(WorldCatalog.Greenshore.Scene), TumblerootGame.Resources).Run(1f);
        // The meetings name their enemies, and each name must match a static property of Enemies.
        // The array is filled here, before Open below replaces the loaded world it is read from.
        UnitBlueprint[] cast = [.. WorldCast.OfLoadedWorld((0, 0), out _).Where(meeting => !meeting.IsBoss)
            .Select(meeting => (UnitBlueprint)typeof(Enemies).GetProperty(meeting.Enemy)!.GetValue(null)!)];

        var session = Open(gallery, LandThemes.Greenshore, level: 1);
        var hero = session.Player;
        // Puts each cast entry in twice, 25 degrees apart from -110, at distances cycling through
        // 7, 8 and 9.
        for (var i = 0; i < 2 * cast.Length; i++)
            session.Spawn(cast[i % cast.Length], Vector3.Transform(new Vector3(0f, 0f, 7f + i % 3), Turn.Yaw(25f * i - 110f)));
        session.Run(0.3f);
        gallery.Picture("fights/charge");

        session.Run(1f);
        // Waiting for the request to appear and then to go finds the end of one attack, wherever
        // in its cycle the hero was.
        RunUntil(session, () => hero.Has<UnitPerformAttackRequest>());
        RunUntil(session, () => !hero.Has<UnitPerformAttackRequest>());
        session.Run(0.1f);
        gallery.Picture("fights/hit");

        hero.Add<UnitPowerAttackInvokeEvent>();
        session.Run(0.7f);
        gallery.Picture("fights/power-attack");
    }

    /// <summary>
    /// The second time counts from the first picture, not from the attack: for the rush, 0.7 and
    /// 0.55 put the strike 1.25 s after the wait ends.
    /// </summary>
    private static void ShowBoss(
        Gallery gallery, string name, LandTheme theme, UnitBlueprint blueprint, int level, float toWarning, float toStrike)
    {
        var session = Open(gallery, theme, level);
        var boss = session.Spawn(blueprint, new Vector3(5f, 0f, 6f));
        RunUntil(session, () => boss.Get<UnitAttackComponent>().performingAttack && !boss.Has<UnitPerformAttackRequest>());
        session.Run(toWarning);
        gallery.Picture($"fights/{name}-warning");
        session.Run(toStrike);
        gallery.Picture($"fights/{name}-strike");

        // A loss of the boss's full health ends the fight at once.
        PublishedWorld.Current.SendMessage(new UnitHealthChangedRequest(boss, -boss.Get<UnitHealthComponent>().max));
        session.Run(3.5f);
        gallery.Picture($"fights/{name}-victory");
    }

    /// <summary>
    /// Saved values go into the machine before the game opens with it. The pet level is half the
    /// given level, rounded down: 1 gives 0, 3 gives 1 and 7 gives 3.
    /// </summary>
    private static Session Open(Gallery gallery, LandTheme theme, int level)
    {
        var land = new Landscape(theme);
        land.Area(Vector2.Zero, 15f);
        var arena = Arena.Holding(world => land.Build().AddTo(world.Scene));

        var machine = new Machine();
        machine.Saved[PlayerEquipmentProgression.SwordLevel] = machine.Saved[PlayerEquipmentProgression.ArmorLevel] = level;
        machine.Saved[PlayerEquipmentProgression.PetLevel] = level / 2;
        machine.Saved[PetInstaller.OwnedKey] = 1;
        var session = gallery.Open(QuickLaunch.Into(arena), TumblerootGame.Resources, machine);
        session.Run(2f);
        return session;
    }

    /// <summary>
    /// Tests before each step, so a condition already true costs no frame. After 20 seconds of game
    /// time it returns anyway, without an error, and the caller carries on.
    /// </summary>
    private static void RunUntil(Session session, Func<bool> condition)
    {
        for (var frames = GameTime.FramesIn(20f); frames > 0 && !condition(); frames--)
            session.Step();
    }
}
