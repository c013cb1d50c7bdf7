using Tumbleroot.Desktop.Windowing;

namespace Tumbleroot.Tests.Desktop.Windowing;

public sealed class WindowPlaceTests
{
    // Rounding to whole units may cost the shape a unit either way.
    private const int Unit = 1;

    [Theory]
    [InlineData(0, 0, 1920, 1040)]
    [InlineData(0, 30, 1024, 570)]
    [InlineData(0, 0, 800, 1240)]
    [InlineData(1920, 40, 2560, 1400)]
    [InlineData(0, 0, 1296, 768)]
    [InlineData(0, 0, 360, 640)]
    public void The_first_window_lies_whole_in_the_free_part_of_the_screen_in_the_games_shape(int x, int y, int width, int height)
    {
        var usable = new WindowPlace(x, y, width, height);
        var place = WindowPlace.FirstWithin(usable);

        Assert.InRange(place.X, x, x + width - place.Width);
        Assert.InRange(place.Y, y, y + height - place.Height);
        Assert.InRange(place.Width * 9 - place.Height * 16, -16 * Unit, 16 * Unit);
        Assert.InRange(Math.Abs((place.X - x) - (x + width - place.X - place.Width)), 0, 2 * Unit);
        Assert.InRange(Math.Abs((place.Y - y) - (y + height - place.Y - place.Height)), 0, 2 * Unit);

        // At the game's usual size where that fits with the desktop's frame around it, else as large as fits.
        var fitsWhole = width >= 1280 + 16 && height >= 720 + 48;
        if (fitsWhole)
            Assert.Equal((1280, 720), (place.Width, place.Height));
        else
            Assert.True(place.Width >= width - 16 - Unit || place.Height >= height - 48 - Unit, $"{place} could be larger");
    }
}
