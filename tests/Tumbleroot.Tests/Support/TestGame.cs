namespace Tumbleroot.Tests.Support;

/// <summary>The real game, with its real templates and balance, on a save of the test's own.</summary>
public sealed class TestGame : TestScene
{
    private TestGame(SceneDefinition launch, Machine machine)
        : base(launch, TumblerootGame.Resources, machine) { }

    public bool PlayerIsAlive => Player.IsAlive && !Player.Has<UnitDeadTag>();

    /// <summary>Starts as a player would, at the logo. Nothing is stepped yet.</summary>
    public static TestGame AtLaunch(params (string Key, object Value)[] saved) => new(TumblerootGame.LaunchScene, MachineWith(saved));

    /// <summary>Starts straight in a scene and waits for the hero; a relaunch goes there again.</summary>
    public static TestGame In(SceneDefinition world, params (string Key, object Value)[] saved)
    {
        var game = new TestGame(QuickLaunch.Into(world), MachineWith(saved));
        game.WaitForHero();
        return game;
    }

    /// <summary>Starts on endless level ground with the hero at the origin, and whatever the test adds.</summary>
    public static TestGame InArena(int gold = 100, Action<WorldScene>? build = null, params (string Key, object Value)[] saved) =>
        In(Arena.Holding(build), [(PlayerProgressionData.GoldKey, gold), .. saved]);

    /// <summary>Starts on endless level ground on a machine of the test's own.</summary>
    public static TestGame InArena(Machine machine)
    {
        var game = new TestGame(QuickLaunch.Into(Arena.Holding(null)), machine);
        game.WaitForHero();
        return game;
    }

    /// <summary>Waits until a world runs, its hero is set up and no loading screen covers it.</summary>
    public void WaitForHero()
    {
        RunUntil(() => (Player.Has<EquipmentComponent>() || PlayerReference.Present is not null)
            && !Scene.FindAll<LoadScene>().Exists(screen => screen.IsLoading));
        Step(2);
    }

    /// <summary>Quits, stays away for a while, and comes back to the hero.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        WaitForHero();
    }

    /// <summary>Kills the game, stays away for a while, and comes back to the hero.</summary>
    public void CrashAndRestart(TimeSpan away = default)
    {
        Crash(away);
        WaitForHero();
    }

    /// <summary>Replaces the scene without quitting, as travelling does.</summary>
    public void TravelTo(SceneDefinition world)
    {
        Scene.Load(world);
        Step();
        WaitForHero();
    }

    /// <summary>Waits for a journey that is under way to end in a world.</summary>
    public void ArriveIn(WorldEntry world)
    {
        RunUntil(() => Scene.Current.Name == world.Scene.Name);
        WaitForHero();
    }

    /// <summary>The record of a kind that just one entity has.</summary>
    public T Only<T>()
        where T : struct => All<T>().Single().Get<T>();

    public List<Entity> All<T>()
        where T : struct => PublishedWorld.Current.Matching(Filter.With<T>()).ToList();

    public void Hurt(Entity unit, float damage)
    {
        PublishedWorld.Current.SendMessage(new UnitHealthChangedRequest(unit, -damage));
        Step();
    }

    public void Kill(Entity unit) => Hurt(unit, unit.Get<UnitHealthComponent>().max);

    public void KillPlayer() => Kill(Player);

    /// <summary>Puts the hero somewhere and lets the triggers there notice.</summary>
    public void TeleportTo(Vector3 place)
    {
        EcsUnitUtils.TeleportUnit(Player, place);
        Step(2);
    }

    /// <summary>Walks the hero in a straight line, and waits a moment for what lies there to fly in.</summary>
    public void WalkTo(SceneComponent target)
    {
        var goal = Scene.Current.Add("Goal", target.Owner.Position.WithY(Ground.Level));
        EcsUnitUtils.SendWalkToTargetRequest(Player, goal, 0.3f, null);
        RunUntil(() => !Player.Has<TargetMovementComponent>());
        Run(0.5f);
    }

    /// <summary>Presses and releases the pointer on a button within one frame, after making sure that a player could.</summary>
    public void Click(Button button)
    {
        var point = button.Rect.Center;
        Assert.Same(button.Owner, Ui.WidgetAt(point));
        InputQueue.Add(new InputEvent(InputKind.PointerPressed, point));
        InputQueue.Add(new InputEvent(InputKind.PointerReleased, point));
        Step();
    }

    /// <summary>Whether a text stands in any label that is shown.</summary>
    public bool Shows(string text) => Scene.FindAll<Label>().Exists(label => label.IsRunning && label.Text == text);

    private static Machine MachineWith((string Key, object Value)[] saved)
    {
        var machine = new Machine();
        foreach (var (key, value) in saved)
            machine.Saved[key] = value;
        return machine;
    }
}
