/*
 * Draws labelled pictures into one grid and writes it out as a PNG. Save works out the grid and
 * clears the background, then for each cell DrawPicture fits the picture into a square and
 * DrawLabel writes in the strip beneath. Both draw on the same canvas, so the snapshot is taken
 * after the last cell.
 */
using SkiaSharp;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries;

/// <summary>Lays pictures out in a grid, each over its label.</summary>
internal static class ContactSheet
{
    private const int LabelHeight = 24;
    private const int Gap = 4;
    private const float FontSize = 14f;

    private static readonly SKColor Paper = new(0x23, 0x29, 0x36);
    private static readonly SKColor CellColor = new(0x6F, 0x8F, 0x86);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Save(IReadOnlyList<(string Label, Bitmap Picture)> cells, int columns, int cellSize, string path)
    {
        // Fewer cells than columns narrow the sheet: 3 cells with 5 allowed give 3 columns. An
        // empty list still counts as one column, which keeps the row division from failing.
        columns = Math.Clamp(cells.Count, 1, columns);
        var stepX = cellSize + Gap;
        var stepY = cellSize + LabelHeight + Gap;
        // Rounds up, so 7 cells in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * stepX + Gap, rows * stepY + Gap));
        using var typeface = SKTypeface.FromStream(typeof(MeshBuilder).Assembly.GetManifestResourceStream("Font.ttf"));
        surface.Canvas.Clear(Paper);
        for (var i = 0; i < cells.Count; i++)
        {
            var cell = SKRect.Create(Gap + i % columns * stepX, Gap + i / columns * stepY, cellSize, cellSize);
            DrawPicture(surface.Canvas, cells[i].Picture, cell);
            DrawLabel(surface.Canvas, cells[i].Label, cell, typeface);
        }

        using var sheet = surface.Snapshot();
        Png.Save(sheet, path);
    }

    private static void DrawPicture(SKCanvas canvas, Bitmap picture, SKRect cell)
    {
        using var backing = new SKPaint { Color = CellColor };
        using var image = Png.ToImage(picture);
        canvas.DrawRect(cell, backing);
        canvas.DrawImage(image, cell.AspectFit(new SKSize(picture.Width, picture.Height)), Smooth);
    }

    private static void DrawLabel(SKCanvas canvas, string label, SKRect cell, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, FontSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Shrinks but does not enlarge: a label twice as wide as its cell is set at half size, and
        // one that fits keeps the full size.
        font.Size *= MathF.Min(1f, cell.Width / MathF.Max(font.MeasureText(label), 1f));
        canvas.DrawText(label, cell.MidX, cell.Bottom + LabelHeight * 0.72f, SKTextAlign.Center, font, ink);
    }
}
