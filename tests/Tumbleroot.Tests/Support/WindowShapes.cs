namespace Tumbleroot.Tests.Support;

/// <summary>The shapes of window that a player may choose, wide and upright, large and small, for tests that must hold in each.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> Every => new()
    {
        { 1280, 720 },
        { 720, 1280 },
        { 640, 360 },
        { 2560, 720 },
        { 360, 640 },
    };
}
