/*
 * Reduces a picture to block averages on construction, and compares two pictures block by block.
 */
using SkiaSharp;

namespace Cinderline.Tests.Desktop;

/// <summary>A picture as the mean colours of small blocks, so that edges half a pixel apart make no difference.</summary>
internal sealed class Likeness
{
    private const int BlockSize = 6;
    private const float NoticeableDifference = 48;
    private const double ToleratedShare = 0.01;

    private readonly Vector3[] blocks;

    public Likeness(SKColor[] pixels, int width)
    {
        blocks = new Vector3[pixels.Length / (BlockSize * BlockSize)];
        for (var i = 0; i < pixels.Length; i++)
        {
            // At width 540 a row has 90 blocks, so the pixel at x 7, y 6 falls in block 90 + 1 =
            // 91. Width and height must be multiples of 6.
            var block = i / width / BlockSize * (width / BlockSize) + i % width / BlockSize;
            blocks[block] += new Vector3(pixels[i].Red, pixels[i].Green, pixels[i].Blue) / (BlockSize * BlockSize);
        }
    }

    public int ColourCount => blocks.Distinct().Count();

    public static Likeness OfPng(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        return new(picture.Pixels, picture.Width);
    }

    /// <summary>
    /// Of 14400 blocks, at most 143 may differ noticeably. Blocks pair up by position, so both
    /// pictures need the same size.
    /// </summary>
    public bool Resembles(Likeness other) =>
        blocks.Zip(other.blocks, Vector3.Distance).Count(distance => distance > NoticeableDifference) < blocks.Length * ToleratedShare;
}
