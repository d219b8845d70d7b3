namespace Quillmoor.Dev;

public sealed partial class Player
{
    /// <summary>Begins the line printed for each picture.</summary>
    public const string PictureLine = "picture ";

    /// <summary>Begins the line printed for each text that does not fit its box.</summary>
    public const string ClippedLine = "clipped ";

    public string PictureFolder { get; set; } = Path.Combine("build", "pictures");

    /// <summary>Saves the screen as a PNG in <see cref="PictureFolder"/>, and names the texts in it that are clipped.</summary>
    public void Picture(string name)
    {
        var file = Path.GetFullPath(Path.Combine(PictureFolder, name.EndsWith(".png", StringComparison.Ordinal) ? name : $"{name}.png"));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var picture = host.Capture();
        File.WriteAllBytes(file, picture.EncodePng());
        picture.ReleasePixels();
        Errors.ThrowIfAny();

        Console.WriteLine(PictureLine + file);
        foreach (var sight in Sight.All().Where(sight => sight.Source is Label { IsClipped: true }))
            Console.WriteLine($"{ClippedLine}{sight.Transform.Path}: \"{sight.Text?.ReplaceLineEndings(" ")}\"");
    }
}
