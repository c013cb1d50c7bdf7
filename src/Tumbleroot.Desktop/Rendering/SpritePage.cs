using System.Runtime.InteropServices;

namespace Tumbleroot.Desktop.Rendering;

/// <summary>A texture that holds sprites on shelves, with smaller copies for when they are drawn shrunken.</summary>
internal sealed unsafe class SpritePage : IDisposable
{
    private const int Levels = 4;

    // Cells are whole texels even in the smallest copy, and their rims repeat the sprite's edge, so neighbours never bleed.
    private const int CellUnit = 1 << (Levels - 1);
    private const int Rim = CellUnit / 2;

    private readonly GL gl;
    private readonly uint texture;
    private readonly int width;
    private readonly int height;

    // By its height, where the next cell goes on each shelf that is still being filled.
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private int shelvedHeight;

    public SpritePage(GL gl, int width, int height)
    {
        this.gl = gl;
        this.width = width;
        this.height = height;
        texture = gl.GenTexture();
        Bind();
        Textures.SetSampling(gl, GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, Levels - 1);
        for (var level = 0; level < Levels; level++)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width >> level, (uint)height >> level, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    /// <summary>The room that a side of so many pixels takes up on a page.</summary>
    public static int CellSide(int pixels) => (pixels + 2 * Rim + CellUnit - 1) / CellUnit * CellUnit;

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Copies a picture onto the page, unless it is full.</summary>
    public SpritePlace? TryAdd(Bitmap bitmap)
    {
        var (cellWidth, cellHeight) = (CellSide(bitmap.Width), CellSide(bitmap.Height));
        if (!shelves.TryGetValue(cellHeight, out var spot) || spot.X + cellWidth > width)
        {
            if (shelvedHeight + cellHeight > height)
                return null;
            spot = (0, shelvedHeight);
            shelvedHeight += cellHeight;
        }
        shelves[cellHeight] = (spot.X + cellWidth, spot.Y);

        Upload(WithRim(bitmap, cellWidth, cellHeight), spot.X, spot.Y);
        var pageSize = new Vector2(width, height);
        var bottomLeft = new Vector2(spot.X + Rim, spot.Y + Rim + bitmap.Height);
        return new SpritePlace(this, bottomLeft / pageSize, new Vector2(bitmap.Width, -bitmap.Height) / pageSize);
    }

    public void Dispose() => gl.DeleteTexture(texture);

    private static Bitmap WithRim(Bitmap bitmap, int cellWidth, int cellHeight)
    {
        var cell = new Bitmap(cellWidth, cellHeight, new byte[cellWidth * cellHeight * 4]);
        for (var y = 0; y < cellHeight; y++)
        {
            var source = Row(bitmap, Math.Clamp(y - Rim, 0, bitmap.Height - 1));
            var target = Row(cell, y);
            target[..Rim].Fill(source[0]);
            source.CopyTo(target[Rim..]);
            target[(Rim + source.Length)..].Fill(source[^1]);
        }

        return cell;
    }

    private static Bitmap Halved(Bitmap bitmap)
    {
        var half = new Bitmap(bitmap.Width / 2, bitmap.Height / 2, new byte[bitmap.Pixels.Length / 4]);
        for (var y = 0; y < half.Height; y++)
        {
            var upper = Row(bitmap, 2 * y);
            var lower = Row(bitmap, 2 * y + 1);
            var target = Row(half, y);
            for (var x = 0; x < target.Length; x++)
                target[x] = Mean(Mean(upper[2 * x], upper[2 * x + 1]), Mean(lower[2 * x], lower[2 * x + 1]));
        }

        return half;
    }

    // All four channels at once; the mask keeps each one's lowest bit out of its neighbour.
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);

    private static Span<uint> Row(Bitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.Pixels.AsSpan()).Slice(y * bitmap.Width, bitmap.Width);

    private void Upload(Bitmap cell, int x, int y)
    {
        Bind();
        for (var level = 0; level < Levels; level++)
        {
            cell = level == 0 ? cell : Halved(cell);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, level, x >> level, y >> level, (uint)cell.Width, (uint)cell.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, cell.Pixels);
        }
    }
}

/// <summary>Where a sprite lies on a page: its bottom left corner and the way to its top right, in the page's uv.</summary>
internal readonly record struct SpritePlace(SpritePage Page, Vector2 Origin, Vector2 Span);
