/*
 * Checks the geometry that decides what is drawn, without taking a picture: boxes against the
 * camera's frustum, the cut at the end of the fog, and the sun's view fitted to the camera's for
 * shadows.
 */
using Tumbleroot.Desktop.Rendering;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Tests.Desktop.Rendering;

public sealed class ViewTests
{
    private const int Texels = 1024;

    [Theory]
    [InlineData(0f, 0f, 1f, true)]
    [InlineData(0f, 0f, 500f, true)]
    [InlineData(17f, 0f, 1f, true)]
    [InlineData(22f, 0f, 1f, false)]
    [InlineData(0f, -20f, 1f, false)]
    [InlineData(0f, 40f, 1f, false)]
    public void Only_what_touches_the_view_is_drawn(float x, float z, float reach, bool isSeen)
    {
        // The box reaches this far to each side of its centre. At 500 it swallows the whole view,
        // and must count as seen though its corners all lie outside.
        var (center, half) = (new Vector3(x, 0f, z), new Vector3(reach));

        Assert.Equal(isSeen, new Frustum(Viewpoints.AsPlayed(Vector3.Zero).ToClip).Touches(new Bounds(center - half, center + half)));
    }

    [Fact]
    public void What_the_fog_hides_is_not_drawn()
    {
        var view = new Frustum(Viewpoints.Looking(Vector3.Zero, Vector3.UnitZ).ToClip, fogEnd: 90f);

        Assert.True(view.Touches(new Bounds(new Vector3(0f, 0f, 89f), new Vector3(1f, 1f, 99f))));
        Assert.False(view.Touches(new Bounds(new Vector3(0f, 0f, 91f), new Vector3(1f, 1f, 99f))));
    }

    [Fact]
    public void Shadows_cover_the_view_and_keep_their_texels_while_the_camera_moves()
    {
        var first = TexelOf(Vector3.Zero, SunFor(Vector3.Zero));
        // Uneven steps, so that the camera seldom moves by whole texels.
        for (var hero = Vector3.Zero; hero.Z < 300f; hero += new Vector3(0.37f, 0f, 7.13f))
        {
            var sun = SunFor(hero);
            var moved = TexelOf(Vector3.Zero, sun) - first;
            // A fixed point may shift only by whole texels, or shadow edges would crawl; 0.02
            // allows for rounding.
            Assert.InRange(Vector2.Distance(moved, Vector2.Round(moved)), 0f, 0.02f);

            foreach (var corner in (Vector3[])[new(-12f, 0f, -9f), new(12f, 0f, -9f), new(-28f, 0f, 22f), new(28f, 0f, 22f)])
                Assert.True(new Frustum(sun.ToClip).Touches(new Bounds(hero + corner, hero + corner)));
        }
    }

    private static SunView SunFor(Vector3 hero) => SunView.Fit(Viewpoints.AsPlayed(hero), new Lighting().SunDirection, Texels);

    /// <summary>
    /// Clip space is 2 wide, so one unit is 512 of the 1024 texels.
    /// </summary>
    private static Vector2 TexelOf(Vector3 point, SunView sun) => Vector3.Transform(point, sun.ToClip).AsVector2() * Texels / 2f;
}
