namespace Quillmoor.Dev;

public sealed partial class Player
{
    /// <summary>Begins the line printed for each picture.</summary>
    public const string PictureLine = "picture ";

    /// <summary>Begins the line printed for each text that does not fit its box, or that a box around it cuts off.</summary>
    public const string ClippedLine = "clipped ";

    /// <summary>Begins the line printed for each text shown as its missing key, or with characters that no font has.</summary>
    public const string UnreadableLine = "unreadable ";

    /// <summary>Begins the line printed for a picture that hides the board or the map, or shows the map's markers over a level.</summary>
    public const string FaultLine = "faulty picture ";

    public string PictureFolder { get; set; } = Path.Combine("build", "pictures");

    /// <summary>Saves the screen as a PNG in <see cref="PictureFolder"/>, and names the texts in it that are clipped or unreadable and
    /// the faults that it shows.</summary>
    public void Picture(string name)
    {
        var file = Path.GetFullPath(Path.Combine(PictureFolder, name.EndsWith(".png", StringComparison.Ordinal) ? name : $"{name}.png"));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var picture = host.Capture();
        File.WriteAllBytes(file, picture.EncodePng());
        var faults = PictureFaults.Of(picture).ToList();
        picture.ReleasePixels();
        Errors.ThrowIfAny();

        Console.WriteLine(PictureLine + file);
        faults.ForEach(fault => Console.WriteLine($"{FaultLine}{name}: {fault}"));
        foreach (var sight in Sight.All())
        {
            if (sight.Source is Label { IsClipped: true })
                Console.WriteLine($"{ClippedLine}{sight.Transform.Path}: \"{sight.Text?.ReplaceLineEndings(" ")}\"");
            else if (sight.CutOffBy() is { } box)
                Console.WriteLine($"{ClippedLine}{sight.Transform.Path}: \"{sight.Text?.ReplaceLineEndings(" ")}\" cut off by {box.Path}");
        }
        foreach (var sight in Sight.All())
        {
            if (sight.Source is not Label label)
                continue;
            if (label.PlainText.Contains(Language.MissingMark, StringComparison.Ordinal))
                Console.WriteLine($"{UnreadableLine}{sight.Transform.Path}: a missing text \"{label.PlainText.ReplaceLineEndings(" ")}\"");
            else if (label.MissingGlyphs is { Length: > 0 } missing)
                Console.WriteLine($"{UnreadableLine}{sight.Transform.Path}: no glyph for \"{missing}\" in \"{label.PlainText.ReplaceLineEndings(" ")}\"");
        }
    }
}
