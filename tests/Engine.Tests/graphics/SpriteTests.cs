/*
 * Checks how sprites are shared by name and how pictures are read from bytes. PictureReading.Start
 * takes the bytes and the largest size shown, decoding goes on away from the engine's thread, and
 * a later step makes the picture available. SpriteImages then holds the pixels until the picture
 * is released. Halves makes the PNGs, whose two colours show whether the whole width survived.
 */
using SkiaSharp;

namespace Vantor.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void One_name_gives_one_sprite_even_when_many_threads_ask_at_once()
    {
        // The content check reads effects, which name their sprites, while the engine's thread loads.
        var names = Enumerable.Range(0, 64).Select(i => $"fx/spriteTest{i}").ToArray();
        var seen = new Sprite[8][];
        // Each thread fills its own slot of the array, so the test itself needs no lock.
        Parallel.For(0, seen.Length, thread => seen[thread] = [.. names.Select(Sprite.Load)]);

        Assert.All(seen, sprites => Assert.Equal(seen[0], sprites));
        Assert.Equal(names, seen[0].Select(sprite => sprite.Name));
    }

    /// <summary>
    /// The picture shrinks by the tighter of both limits and keeps its shape: 100 by 400 within
    /// 1000 by 200 is halved to 50 by 200. One that already fits, such as 64 by 64, is not
    /// enlarged.
    /// </summary>
    [Theory]
    [InlineData(4096, 4096, 360, 360, 360, 360)]
    [InlineData(400, 100, 128, 128, 128, 32)]
    [InlineData(100, 400, 1000, 200, 50, 200)]
    [InlineData(64, 64, 360, 360, 64, 64)]
    public void A_picture_from_a_file_is_held_no_larger_than_it_is_shown_yet_keeps_its_own_size(
        int width, int height, int mostWidth, int mostHeight, int heldWidth, int heldHeight)
    {
        var engine = new HeadlessEngine();
        var reading = PictureReading.Start("Picture", Halves(width, height), new(mostWidth, mostHeight));
        Assert.False(reading.IsDone);
        engine.Step();

        var picture = reading.Picture!;
        var held = SpriteImages.Get(picture, new(1))!;
        using var pixels = SKBitmap.FromImage(held);
        Assert.Equal(new Vector2(width, height), picture.PixelSize);
        Assert.Equal((heldWidth, heldHeight), (held.Width, held.Height));
        // Red at the left end and blue at the right show that the picture was scaled and not
        // cropped.
        Assert.Equal((SKColors.Red, SKColors.Blue), (pixels.GetPixel(0, 0), pixels.GetPixel(heldWidth - 1, 0)));

        picture.Release();
        Assert.Null(SpriteImages.Get(picture, new(64)));
        Assert.False(SpriteImages.Exists(picture));
    }

    [Fact]
    public void A_picture_is_decoded_off_the_engine_thread_and_frames_go_on_while_it_is()
    {
        _ = new HeadlessEngine();
        var engineThread = Environment.CurrentManagedThreadId;
        // Starts as the engine's thread, so the assertion on it fails unless the hook has run on
        // another one.
        var decodedOn = engineThread;
        using var decoding = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        PictureReading.Decoding = name =>
        {
            // The hook is static and sees each picture by name; only this test's own may be held
            // up.
            if (name != "Held") return;

            decodedOn = Environment.CurrentManagedThreadId;
            decoding.Set();

            // On the engine's thread this would wait for itself; the assertions below tell that case instead.
            if (decodedOn != engineThread) held.Wait();
        };

        try
        {
            var reading = PictureReading.Start("Held", Halves(64, 64), new(64));
            // Waits until decoding has really begun, so the frames below run while it is held; the
            // limit turns a hang into a failure.
            Assert.True(decoding.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken), "The picture is never decoded.");
            GameLoop.Step(Driver.FrameSeconds);
            GameLoop.Step(Driver.FrameSeconds);
            Assert.Equal((false, null, true), (reading.IsDone, reading.Picture, decodedOn != engineThread));

            // The decoder must be let go before Settle, or it would still be waiting for this
            // event. The step after that hands the picture over.
            held.Set();
            PictureReading.Settle();
            GameLoop.Step(Driver.FrameSeconds);
            Assert.Equal(new Vector2(64), reading.Take()?.PixelSize);
        }
        finally
        {
            // Frees the decoder even when an assertion failed before the first Set, and clears the
            // static hook so that it does not reach other tests.
            held.Set();
            PictureReading.Decoding = null;
        }
    }

    [Fact]
    public void Bytes_without_a_picture_or_with_a_huge_one_give_none_and_are_not_read()
    {
        _ = new HeadlessEngine();
        // Not a picture, no bytes at all, and one pixel too wide or too high: 4096 is still
        // accepted.
        byte[][] files = ["<html>"u8.ToArray(), [], Halves(4097, 1), Halves(1, 4097)];

        Assert.All(files, file =>
        {
            var reading = PictureReading.Start("Bad", file, new(64));
            // These are done at once, without a step, since nothing is left to decode.
            Assert.Equal((true, null, Vector2.Zero), (reading.IsDone, reading.Picture, reading.Size));
        });
    }

    /// <summary>A PNG whose left half is red and whose right half is blue.</summary>
    static byte[] Halves(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Blue);
        using var red = new SKPaint { Color = SKColors.Red };
        // Paints over the left half of the blue ground; the division is in floats, so an odd width
        // is not rounded down.
        canvas.DrawRect(0, 0, width / 2f, height, red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
