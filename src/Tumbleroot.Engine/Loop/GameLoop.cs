namespace Tumbleroot.Engine.Loop;

/// <summary>Runs the game, with or without a window: whoever owns the machine starts it, steps it and ends it.</summary>
public static class GameLoop
{
    public static bool IsInBackground { get; private set; }

    public static void Start(Platform platform, PackagedResources resources, SceneDefinition launchScene)
    {
        IsInBackground = false;
        Log.Start(platform.Log);
        GameTime.Start(platform.Clock);
        Dice.Seed(platform.Seed);
        PreferenceStore.Open(platform.Save);
        Haptics.Reset();
        Notifications.Reset(platform.OpenedBy);
        PackagedResources.Current = resources;
        InputQueue.Clear();
        Mixer.Start();
        ParticleEmitter.Start();
        Scene.Open(launchScene);
    }

    /// <summary>Advances the game by one frame.</summary>
    public static void Step()
    {
        GameTime.Frame++;
        Ui.FitScreen();
        InputQueue.Deliver();
        Callbacks.RunFirstFrames();
        Callbacks.Broadcast(Callback.PhysicsStep);
        Colliders.Step();
        Callbacks.Broadcast(Callback.Frame);
        Wait.ResumeDue();
        RunningTween.StepAll();
        RigAnimator.StepAll();
        TrackingCamera.StepAll();
        ParticleEmitter.StepAll();
        VerticalList.ArrangeAll();
        Scene.FinishStep();
        RoutineState.ReportFailures();
        PreferenceStore.SaveWhenDue();
    }

    /// <summary>The window lost focus or was minimised. No steps should follow until it is back.</summary>
    public static void EnterBackground()
    {
        if (IsInBackground)
            return;

        IsInBackground = true;
        InputQueue.ReleaseAll();
        Callbacks.Broadcast(Callback.FocusLost);
        Callbacks.Broadcast(Callback.Paused);
        PreferenceStore.Save();
    }

    public static void LeaveBackground()
    {
        if (!IsInBackground)
            return;

        IsInBackground = false;
        Callbacks.Broadcast(Callback.FocusGained);
    }

    /// <summary>Tells everyone, tears everything down and writes the store.</summary>
    public static void Quit()
    {
        Callbacks.Broadcast(Callback.Quit);
        Scene.CloseAll();
        Wait.DropAll();
        RunningTween.DropAll();
        RoutineState.ReportFailures();
        PreferenceStore.Save();
    }
}
