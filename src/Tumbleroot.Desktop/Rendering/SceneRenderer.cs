namespace Tumbleroot.Desktop.Rendering;

/// <summary>Draws the loaded scene: shadows, solids, water, then what is see-through.</summary>
internal sealed class SceneRenderer(GL gl, DrawCounts counts, int shadowTexels)
{
    // How far a surface is lifted along its normal before it looks for its shadow, so that it does not shade itself.
    private const float ShadowLiftInTexels = 1.2f;

    // The water's waves all repeat after this long, which keeps their phase precise for ever.
    private const int WaterCycleFrames = 200 * GameTime.StepsPerSecond;
    private const float WavesPerWaterCycle = 20f;

    private const int FramesBetweenSweeps = 5 * GameTime.StepsPerSecond;

    // The stencil's mark for a pixel where a body that shows through is seen itself, or already shows as a silhouette.
    private const int SeenMark = 1;

    private readonly ShaderProgram shadowShader = new(gl, "Shadow.vert", "Shadow.frag");
    private readonly ShaderProgram figureShader = new(gl, "Solid.vert", "Solid.frag");
    private readonly ShaderProgram solidShader = new(gl, "Solid.vert", "Solid.frag", "#define SOFT_SHADOWS");
    private readonly ShaderProgram silhouetteShader = new(gl, "Solid.vert", "Solid.frag", "#define SILHOUETTE");
    private readonly ShaderProgram waterShader = new(gl, "Water.vert", "Water.frag");
    private readonly ShaderProgram blendedShader = new(gl, "Blended.vert", "Blended.frag");
    private readonly ShadowMap shadows = new(gl, shadowTexels);
    private readonly MeshDrawer meshes = new(gl, counts);
    private readonly DrawList list = new();
    private int sweptAt;

    public void Draw(in Viewpoint viewpoint, Lighting lighting, Surface target, bool isShownThroughLeftOut = false)
    {
        var sun = SunView.Fit(viewpoint, lighting.SunDirection, shadows.Texels);
        list.Collect(viewpoint, sun.ToClip, lighting.FogEnd, isShownThroughLeftOut);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        shadows.Begin();
        shadowShader.Use();
        shadowShader.Set("toClip", sun.ToClip);
        counts.ShadowTriangles += meshes.Draw(list.ShadowCasters, shadowShader);
        shadows.End();

        target.Begin();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        // Figures stand in front of the ground: drawn first, they spare it the pixels that they cover.
        Use(figureShader, viewpoint, lighting, sun);
        counts.Triangles += meshes.Draw(list.Figures, figureShader);
        Use(solidShader, viewpoint, lighting, sun);
        counts.Triangles += meshes.Draw(list.Solids, solidShader);
        DrawShownThrough(viewpoint, lighting, sun);

        gl.Disable(EnableCap.CullFace);
        Use(waterShader, viewpoint, lighting, sun);
        waterShader.Set("time", MathF.Tau * (GameTime.Frame % WaterCycleFrames) / WaterCycleFrames * WavesPerWaterCycle);
        counts.Triangles += meshes.Draw(list.Waters, waterShader);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Use(blendedShader, viewpoint, lighting, sun);
        counts.Triangles += meshes.Draw(list.Blended, blendedShader, keepOrder: true);
        gl.DepthMask(true);
        DrawSilhouettes(viewpoint, lighting, sun);

        if (Math.Abs(GameTime.Frame - sweptAt) < FramesBetweenSweeps)
            return;
        sweptAt = GameTime.Frame;
        meshes.Sweep(keepRecent: true);
    }

    /// <summary>Lets go of every mesh; those still needed come back when they are next drawn.</summary>
    public void ForgetMeshes() => meshes.Sweep(keepRecent: false);

    // Last of the solids but the undergrowth, so that the stencil marks only the pixels where such a body is really seen,
    // and those where grass stands in front of it: a body shows through bodies and scenery, not through grass.
    private void DrawShownThrough(in Viewpoint viewpoint, Lighting lighting, in SunView sun)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, SeenMark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        Use(figureShader, viewpoint, lighting, sun);
        counts.Triangles += meshes.Draw(list.ShownThrough, figureShader);
        Use(solidShader, viewpoint, lighting, sun);
        counts.Triangles += meshes.Draw(list.Undergrowth, solidShader);
        gl.Disable(EnableCap.StencilTest);
    }

    // Where such a body lies behind something, and nowhere that it shows itself; each pixel once, however many of its
    // pieces lie behind one another there.
    private void DrawSilhouettes(in Viewpoint viewpoint, Lighting lighting, in SunView sun)
    {
        if (list.ShownThrough.Count == 0)
            return;

        gl.Enable(EnableCap.StencilTest);
        gl.Enable(EnableCap.CullFace);
        gl.StencilFunc(StencilFunction.Notequal, SeenMark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.DepthFunc(DepthFunction.Greater);
        gl.DepthMask(false);
        Use(silhouetteShader, viewpoint, lighting, sun);
        silhouetteShader.Set("silhouette", list.SilhouetteColor);
        counts.Triangles += meshes.Draw(list.ShownThrough, silhouetteShader);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.Disable(EnableCap.StencilTest);
    }

    private void Use(ShaderProgram shader, in Viewpoint viewpoint, Lighting lighting, in SunView sun)
    {
        shader.Use();
        shader.Set("toClip", viewpoint.ToClip);
        shader.Set("toShadow", sun.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f)));
        shader.Set("shadowLift", sun.TexelSize * ShadowLiftInTexels);
        shader.Set("shadowTexel", 1f / shadows.Texels);
        shader.Set("towardsSun", -lighting.SunDirection.Normalized);
        shader.Set("sun", lighting.Sun);
        shader.Set("skyFill", lighting.SkyFill);
        shader.Set("groundFill", lighting.GroundFill);
        shader.Set("fogColor", lighting.Sky);
        shader.Set("fogRange", new Vector2(lighting.FogStart, 1f / MathF.Max(lighting.FogEnd - lighting.FogStart, 1f)));
    }
}
