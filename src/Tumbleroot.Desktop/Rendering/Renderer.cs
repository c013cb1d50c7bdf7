namespace Tumbleroot.Desktop.Rendering;

/// <summary>Draws the running game at the screen's size. What it holds on the graphics card goes with the window's context.</summary>
public sealed class Renderer
{
    private const uint SamplesPerPixel = 4;
    private const int ShadowTexels = 2048;
    private const int SoftwareShadowTexels = 1536;

    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly InterfaceRenderer widgets;
    private readonly Surface sampled;
    private readonly Surface picture;
    private Scene? drawnScene;

    public Renderer(GL gl)
    {
        this.gl = gl;
        var isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        scene = new SceneRenderer(gl, Counts, isSoftware ? SoftwareShadowTexels : ShadowTexels);
        widgets = new InterfaceRenderer(gl, Counts);
        sampled = new Surface(gl, Math.Clamp((uint)gl.GetInteger(GLEnum.MaxSamples), 1, SamplesPerPixel));
        picture = new Surface(gl, samples: 0);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public DrawCounts Counts { get; } = new();

    /// <summary>Draws what the player sees: the scene through the active camera, under the interface.</summary>
    public void Draw()
    {
        DrawScene(Camera.Active is { } camera ? Viewpoint.Of(camera) : null);
        widgets.Draw();
    }

    /// <summary>
    /// Draws the scene alone; without a viewpoint, only its sky. <paramref name="isShownThroughLeftOut"/> leaves out the
    /// bodies that show through what stands before them, such as the hero, but not their shadows: what lies behind them.
    /// </summary>
    public void DrawScene(Viewpoint? viewpoint, bool isShownThroughLeftOut = false)
    {
        Counts.Reset();
        if (drawnScene != Scene.Current)
            ChangeScene();

        var lighting = Scene.Current.Lighting;
        gl.ClearColor(lighting.Sky.R, lighting.Sky.G, lighting.Sky.B, 1f);
        if (viewpoint is { } view)
        {
            scene.Draw(view, lighting, sampled, isShownThroughLeftOut);
            picture.Begin();
            sampled.CopyOut();
        }
        else
        {
            picture.Begin();
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }

    /// <summary>Copies the last picture into the window's back buffer.</summary>
    public void CopyToWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        picture.CopyOut();
    }

    /// <summary>The pixels of the last picture.</summary>
    public Bitmap Read() => picture.Read();

    /// <summary>Waits until the last picture is really drawn.</summary>
    public void Finish() => gl.Finish();

    private void ChangeScene()
    {
        drawnScene = Scene.Current;
        scene.ForgetMeshes();

        // Behind the loading screen a full collection goes unnoticed, and the new land takes the room of the old.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        widgets.ChangeScene();
    }
}
