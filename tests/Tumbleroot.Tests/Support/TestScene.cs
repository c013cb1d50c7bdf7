namespace Tumbleroot.Tests.Support;

/// <summary>A session that fails its test on any logged error the test did not ask for.</summary>
public class TestScene(SceneDefinition scene, PackagedResources? resources = null, Machine? machine = null)
    : Session(scene, resources, machine)
{
    /// <summary>Starts the engine on a small scene of the test's own.</summary>
    public TestScene(Action<Scene>? build = null)
        : this(new SceneDefinition("Test", build ?? (_ => { }))) { }

    public T Find<T>()
        where T : class => Scene.FindAll<T>().First(found => found is not SceneComponent { Owner.IsActiveInScene: false });

    public void RunUntil(Func<bool> condition, float atMostSeconds = 30f)
    {
        for (var frames = GameTime.FramesIn(atMostSeconds); !condition(); frames--)
        {
            Assert.True(frames > 0, $"Still waiting after {atMostSeconds} s. {string.Join('\n', Machine.Errors)}");
            Step();
        }
    }

    /// <summary>Runs for a while and lists what a label reads in turn.</summary>
    public List<string> TextsOf(Label label, float seconds)
    {
        var texts = new List<string>();
        for (var frames = GameTime.FramesIn(seconds); frames > 0; frames--)
        {
            Step();
            if (texts.LastOrDefault() != label.Text)
                texts.Add(label.Text);
        }

        return texts;
    }

    /// <summary>Asserts that an error with this text was logged, and forgives it.</summary>
    public void ExpectError(string text) =>
        Assert.True(Machine.Errors.RemoveAll(line => line.Contains(text)) > 0, $"No error says: {text}");

    public override void Dispose()
    {
        base.Dispose();
        Screen.Resize(1280, 720);
        Assert.True(Machine.Errors.Count == 0, string.Join('\n', Machine.Errors));
    }
}
