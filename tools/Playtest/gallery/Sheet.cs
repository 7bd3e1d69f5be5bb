/*
 * Collects pictures on one bitmap whose size is fixed at construction from the expected count.
 * Each Add takes the next cell and draws its caption in a strip below it, and Save encodes the
 * page as PNG. The caller keeps ownership of the pictures it adds.
 */
using SkiaSharp;

namespace Vantor.Playtest;

/// <summary>A grid of pictures with captions, filled row by row.</summary>
sealed class Sheet : IDisposable
{
    const int CaptionHeight = 16;

    readonly SKBitmap page;
    readonly SKCanvas canvas;
    readonly SKTypeface typeface =
        SKTypeface.FromData(SKData.CreateCopy(Device.Content.Read("fonts/NanumSquareRoundB.ttf")));
    readonly SKSizeI cell;
    readonly int columns;
    int filled;

    public Sheet(int count, int columns, SKSizeI cell, SKColor background)
    {
        (this.columns, this.cell) = (columns, cell);
        // Rounds the rows up: 21 pictures in 20 columns give (21 + 19) / 20 = 2. An empty sheet
        // still gets one row, since a bitmap needs a height.
        page = new(columns * cell.Width, Math.Max(1, (count + columns - 1) / columns) * (cell.Height + CaptionHeight));
        canvas = new(page);
        canvas.Clear(background);
    }

    /// <summary>Fills the next cell. A picture that is too large for it is made to fit.</summary>
    public void Add(SKImage? picture, string caption)
    {
        var area = SKRect.Create(
            new SKPoint(filled % columns * cell.Width, filled / columns * (cell.Height + CaptionHeight)), cell);
        // Counts before the null check, so a missing picture leaves a captioned gap and the later
        // ones keep their places.
        filled++;
        if (picture is not null)
        {
            // The cap of 1 keeps small pictures at their own size; one of 192x76 in a cell of
            // 96x76 is halved.
            var scale = MathF.Min(1, MathF.Min(area.Width / picture.Width, area.Height / picture.Height));
            // An empty rectangle at the cell's centre, grown equally both ways, keeps the picture
            // centred.
            var fitted = SKRect.Create(area.MidX, area.MidY, 0, 0);
            fitted.Inflate(picture.Width * scale / 2, picture.Height * scale / 2);
            canvas.DrawImage(picture, fitted, new SKSamplingOptions(SKFilterMode.Linear));
        }

        using var font = new SKFont(typeface, 11);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(caption, area.MidX, area.Bottom + font.Size, SKTextAlign.Center, font, ink);
    }

    public static void Save(SKBitmap picture, string path)
    {
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Save(string path) => Save(page, path);

    public void Dispose()
    {
        canvas.Dispose();
        page.Dispose();
        typeface.Dispose();
    }
}
