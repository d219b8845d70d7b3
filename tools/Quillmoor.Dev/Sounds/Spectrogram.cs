/*
 * Turns samples into a PNG with two stacked panels drawn on one bitmap. Write trims the sound,
 * gets power blocks and envelope steps from Spectrum, fills the upper panel pixel by pixel through
 * Heat, then draws the frequency lines and the envelope strip on top and saves the result. Both
 * panels use PixelsPerSecond, so a column and the curve beneath it show the same moment.
 * Brightness is measured from the sound's own loudest bin and the curve from its loudest step, so
 * two pictures do not compare absolute loudness.
 */
using SkiaSharp;

namespace Quillmoor.Dev;

/// <summary>
/// A picture of a sound, to judge what cannot be heard here: its spectrum over time (up to 16 kHz, 60 dB from black to white, a
/// line at every 4 kHz), and under it the envelope in dB. Time runs at 500 pixels a second; a long piece shows its first 12 seconds.
/// </summary>
public static class Spectrogram
{
    private const double TopHertz = 16000;
    private const int Height = 320;
    private const int EnvelopeHeight = 80;
    private const double PixelsPerSecond = 500;
    private const double Range = 60;
    private const double LineEveryHertz = 4000;
    private const double LongestSeconds = 12;

    public static void Write(ReadOnlySpan<float> samples, string file)
    {
        samples = samples[..Math.Min(samples.Length, (int)(LongestSeconds * Meter.SampleRate))];
        var blocks = Spectrum.Blocks(samples);
        var envelope = Spectrum.Envelope(samples);
        var seconds = samples.Length / (double)Meter.SampleRate;
        var width = Math.Max(64, (int)Math.Ceiling(seconds * PixelsPerSecond));
        var loudest = Math.Max(1e-12, blocks.SelectMany(block => block).Max());
        var topBin = (int)(TopHertz / Spectrum.BinHertz);

        using var bitmap = new SKBitmap(width, Height + EnvelopeHeight);
        for (var x = 0; x < width; x++)
        {
            // Column 500 is second 1: 44100 / 512 = 86.1, so block 86. The limit repeats the last
            // block where the 64-pixel minimum width outruns a very short sound.
            var block = blocks[Math.Min(blocks.Length - 1, (int)(x / PixelsPerSecond * Meter.SampleRate / Spectrum.Hop))];
            for (var y = 0; y < Height; y++)
            {
                // Rows count downwards and pitch upwards, hence the reversal: row 319 reads bin 0,
                // row 0 reads bin 740 of topBin's 743.
                var bin = Math.Min(topBin, (int)((Height - 1 - y) / (double)Height * topBin));
                // A bin with a thousandth of the loudest power lies 30 dB down and gets level 0.5,
                // which Heat paints orange.
                var level = Math.Clamp(1 + 10 * Math.Log10(Math.Max(block[bin], 1e-12) / loudest) / Range, 0, 1);
                bitmap.SetPixel(x, y, Heat(level));
            }
        }

        using var canvas = new SKCanvas(bitmap);
        using var line = new SKPaint { Color = new SKColor(90, 160, 255, 150), StrokeWidth = 1 };
        for (var hertz = LineEveryHertz; hertz < TopHertz; hertz += LineEveryHertz)
        {
            var y = (float)(Height - hertz / TopHertz * Height);
            canvas.DrawLine(0, y, width, y, line);
        }

        using var ground = new SKPaint { Color = new SKColor(24, 24, 32) };
        canvas.DrawRect(0, Height, width, EnvelopeHeight, ground);
        using var curve = new SKPaint { Color = SKColors.LightGreen, StrokeWidth = 2, IsStroke = true, IsAntialias = true };
        var peak = envelope.Max();
        // The curve keeps 2 pixels clear at each edge: the loudest step lies at y 322, and one 60
        // dB or more below it at 398.
        var points = envelope.Select((level, step) => new SKPoint(
            (float)(step * Spectrum.EnvelopeStep / (double)Meter.SampleRate * PixelsPerSecond),
            (float)(Height + EnvelopeHeight - Math.Clamp(1 + (level - peak) / Range, 0, 1) * (EnvelopeHeight - 4) - 2))).ToArray();
        for (var i = 1; i < points.Length; i++)
            canvas.DrawLine(points[i - 1], points[i], curve);

        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Black through red and yellow to white.</summary>
    private static SKColor Heat(double level) => new(
        (byte)(255 * Math.Clamp(level * 3, 0, 1)),
        (byte)(255 * Math.Clamp(level * 3 - 1, 0, 1)),
        (byte)(255 * Math.Clamp(level * 3 - 2, 0, 1)));
}
