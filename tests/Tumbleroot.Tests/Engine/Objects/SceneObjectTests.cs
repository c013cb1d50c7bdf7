/*
 * Follows scene objects through their lives: the order of callbacks, activation, failures,
 * injection, scene changes and the parent tree. Witness components write the callbacks they get
 * into the Diary, or run a Reaction that asserts something at that moment. Load replaces the scene
 * and takes one step, and further Game.Step calls move life on, so the expected text depends on
 * the number of steps taken.
 */
namespace Tumbleroot.Tests.Engine.Objects;

public sealed class SceneObjectTests : EngineTests
{
    [Fact]
    public void Callbacks_come_in_the_order_of_a_life_and_of_the_authoring()
    {
        Load(scene =>
        {
            var first = scene.Add("A");
            scene.Add("C").Add(new Witness(Diary));
            first.AddChild("B").Add(new Witness(Diary));
            first.Add(new Witness(Diary));
            // Nothing is called while the scene is being built. That lets the order follow the
            // tree, A, B, C, although the witnesses were added as C, B, A.
            AssertDiary("");
        });
        AssertDiary("A.Created A.Enabled B.Created B.Enabled C.Created C.Enabled");

        Game.Step();
        AssertDiary("A.FirstFrame B.FirstFrame C.FirstFrame A.PhysicsStep B.PhysicsStep C.PhysicsStep A.Frame B.Frame C.Frame");

        var parent = Game.Find<Witness>().Owner;
        parent.Destroy();
        // The child stops existing at once, along with its parent. The Destroyed callbacks come
        // only at the end of the next step, after C's frame.
        Assert.False(parent.Children[0].Exists);
        Game.Step();
        AssertDiary("A.Disabled B.Disabled C.PhysicsStep C.Frame A.Destroyed B.Destroyed");

        GameLoop.EnterBackground();
        // Going to the background a second time must write nothing more.
        GameLoop.EnterBackground();
        GameLoop.LeaveBackground();
        Game.Quit();
        AssertDiary("C.FocusLost C.Paused C.FocusGained C.Quit C.Disabled C.Destroyed");
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_shown_and_has_one_first_frame()
    {
        var hidden = Scene.Current.Add("A");
        hidden.IsActive = false;
        hidden.Add(new Witness(Diary));
        Game.Step();
        AssertDiary("");

        for (var i = 0; i < 2; i++)
        {
            hidden.IsActive = true;
            Game.Step();
            hidden.IsActive = false;
        }

        // The second showing brings Enabled again, but neither Created nor FirstFrame.
        AssertDiary("A.Created A.Enabled A.FirstFrame A.PhysicsStep A.Frame A.Disabled A.Enabled A.PhysicsStep A.Frame A.Disabled");
    }

    [Fact]
    public void A_failing_callback_ends_only_itself_and_its_repeats_are_folded()
    {
        // The reaction throws in Frame only. Bad comes before Good in the scene, so its failure
        // could cut off Good's frame if it were not contained.
        Scene.Current.Add("Bad").Add(new Witness([]) { Reaction = callback => Assert.NotEqual("Frame", callback) });
        Scene.Current.Add("Good").Add(new Witness(Diary));

        Game.Step(100);

        Assert.Equal(100, Diary.Count(entry => entry == "Good.Frame"));
        // A hundred equal failures must leave at least one error, but no more than eight.
        Assert.InRange(Game.Machine.Errors.Count, 1, 8);
        Game.ExpectError("NotEqual");
    }

    [Fact]
    public void The_whole_scene_is_injected_before_anything_in_it_is_created()
    {
        var customer = new Customer();
        Load(scene =>
        {
            // Early and Late are authored before the installer. The reaction runs at Early's first
            // callback, so it fails if injection went object by object along with creation.
            scene.Add("Early").Add(new Witness([]) { Reaction = _ => Assert.NotNull(customer.Service) });
            scene.Add("Late").Add(customer);
            scene.Add("Installer").Add(new Installer());
        });

        // An object added to the running scene gets the same service.
        Assert.Same(customer.Service, Scene.Current.Add("Spawned").Add(new Customer()).Service);
    }

    [Fact]
    public void A_kept_object_wakes_once_and_outlives_its_scene()
    {
        Load(scene =>
        {
            Scene.Keep(scene.Add("Kept").Add(new Witness(Diary)).Owner);
            scene.Add("Left").Add(new Witness(Diary));
        });
        Load();

        // Keeps only the two ends of each life; the frames between them do not matter here.
        Diary.RemoveAll(entry => !entry.EndsWith("Created") && !entry.EndsWith("Destroyed"));
        // Kept is not created again by the second load, nor destroyed with the first scene.
        AssertDiary("Kept.Created Left.Created Left.Destroyed");
    }

    [Fact]
    public void A_destroyed_object_cannot_be_moved_back_into_the_scene()
    {
        var child = Scene.Current.Add("Parent").AddChild("Child");
        child.Parent!.Destroy();
        Game.Step();

        child.SetParent(null);
        var roots = Scene.Roots.Count;
        // The count is taken before this removal, so a stray child does not stay among the roots
        // even when the assert fails.
        Scene.Roots.Remove(child);

        Assert.Equal(0, roots);
    }

    [Fact]
    public void Children_follow_their_parent_and_stay_in_place_when_they_leave_it()
    {
        var parent = Scene.Current.Add("Parent", new Vector3(10f, 0f, 0f));
        var tip = parent.AddChild("Arm", Vector3.UnitZ).AddChild("Tip", Vector3.UnitZ);
        AssertNear(new Vector3(10f, 0f, 2f), tip.Position);

        (parent.Rotation, parent.Scale) = (Turn.Yaw(90f), new Vector3(2f));
        // The tip is 2 m ahead of the parent. Doubled scale makes that 4, and the quarter turn
        // points it east: 10 + 4 = 14.
        AssertNear(new Vector3(14f, 0f, 0f), tip.Position);

        tip.SetParent(null);
        parent.Position = Vector3.Zero;
        // On leaving, the tip's world place and turn become its own, so moving the old parent no
        // longer affects it.
        AssertNear(new Vector3(14f, 0f, 0f), tip.Position);
        AssertNear(Vector3.UnitX, tip.Forward);
    }

    private sealed class Customer : SceneComponent
    {
        [Inject] private readonly Installer service = null!;

        public Installer Service => service;
    }

    private sealed class Installer : SceneInstaller
    {
        /// <summary>
        /// Binds the installer itself, so Customer can ask for it by type and the test can compare
        /// identity.
        /// </summary>
        public override void BindServices(Container container) => container.Bind(this);
    }
}
