/*
 * Records the order of a component's callbacks so that tests can compare it with what they expect.
 * The diary belongs to the caller and is shared, so several witnesses can write to one list and
 * show how their callbacks interleave. Each override passes its name to Note.
 */
namespace Tumbleroot.Tests.Engine;

/// <summary>Writes each callback it gets into a diary, as "Object.Callback".</summary>
internal sealed class Witness(List<string> diary) : SceneComponent
{
    /// <summary>Runs after each entry, with the callback's name.</summary>
    public Action<string>? Reaction { get; init; }

    protected override void OnCreated() => Note("Created");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnFirstFrame() => Note("FirstFrame");

    protected override void OnPhysicsStep() => Note("PhysicsStep");

    protected override void OnFrame() => Note("Frame");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    protected override void OnFocusLost() => Note("FocusLost");

    protected override void OnFocusGained() => Note("FocusGained");

    protected override void OnPaused() => Note("Paused");

    protected override void OnQuit() => Note("Quit");

    private void Note(string callback)
    {
        diary.Add($"{Owner.Name}.{callback}");
        // Comes after the entry, so whatever the reaction writes to the diary follows the callback
        // that caused it.
        Reaction?.Invoke(callback);
    }
}
