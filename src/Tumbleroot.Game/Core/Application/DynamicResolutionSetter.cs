/*
 * Two stored integers hold the window size, and a side that was never stored falls back to the
 * remembered screen size. FetchSavedResolution compares the pair with the screen and requests a
 * new size only where they differ.
 */
namespace Tumbleroot.Game.Core.Application;

/// <summary>Gives the window the size in the save, where there is one.</summary>
public static class DynamicResolutionSetter
{
    public const string LowestResolutionX = "ResolutionX";
    public const string LowestResolutionY = "ResolutionY";

    private const int ShortestSide = 160;
    private const int LongestSide = 8192;

    private static (int X, int Y)? defaultResolution;

    public static int GetX => PreferenceStore.GetInt(LowestResolutionX, Default.X);

    public static int GetY => PreferenceStore.GetInt(LowestResolutionY, Default.Y);

    public static (int X, int Y) LowestResolution
    {
        get => (GetX, GetY);
        set
        {
            SetX(value.X);
            SetY(value.Y);
        }
    }

    /// <summary>
    /// Captured at the first read of either side, even a saved one, and kept from then on.
    /// </summary>
    private static (int X, int Y) Default => defaultResolution ??= (Screen.Width, Screen.Height);

    public static void SetX(int val) => PreferenceStore.SetInt(LowestResolutionX, val);

    public static void SetY(int val) => PreferenceStore.SetInt(LowestResolutionY, val);

    /// <summary>The size does not follow the frame rate.</summary>
    public static void OnFPSChanged(float currentFPS) { }

    public static void FetchSavedResolution()
    {
        // Only the request is clamped: a saved 100 by 9000 asks for 160 by 8192, while the store
        // keeps its numbers.
        if (LowestResolution != (Screen.Width, Screen.Height))
            Screen.RequestedSize = (Math.Clamp(GetX, ShortestSide, LongestSide), Math.Clamp(GetY, ShortestSide, LongestSide));
    }
}
