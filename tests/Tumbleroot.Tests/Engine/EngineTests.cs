namespace Tumbleroot.Tests.Engine;

/// <summary>An empty scene, and a diary of what happened in it.</summary>
public abstract class EngineTests : IDisposable
{
    protected TestScene Game { get; } = new();

    protected List<string> Diary { get; } = [];

    public void Dispose() => Game.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, found {actual}");

    /// <summary>Asserts what was written since the last look.</summary>
    protected void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }

    /// <summary>Replaces the scene, which takes one step.</summary>
    protected void Load(Action<Scene>? build = null)
    {
        Scene.Load(new SceneDefinition("Next", build ?? (_ => { })));
        Game.Step();
    }
}
