namespace Quillmoor.Dev;

/// <summary>
/// A window shape the pictures are taken at, as tall as the usual window: the narrowest and the widest that the game lays out for,
/// where the camera's limits and the HUD's panels are tightest. Its name ends the picture's name.
/// </summary>
internal readonly record struct WindowShape(string Name, int Width)
{
    private const int Height = 1080;

    public static readonly WindowShape Narrowest = new("4x3", 1440);
    public static readonly WindowShape Usual = new("16x9", 1920);
    public static readonly WindowShape Widest = new("21x9", 2520);

    public void Use() => Screen.Resize(Width, Height);
}
