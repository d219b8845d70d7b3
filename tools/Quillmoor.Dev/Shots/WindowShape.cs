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

    /// <summary>
    /// Pictures what stands on the screen at the narrowest and the widest shapes, as NAME-4x3 and NAME-21x9, each after it has had a
    /// moment to lay itself out, and gives it that moment at the usual shape again.
    /// </summary>
    public static void PictureAtTheEdges(Player player, string name, float settle = 0.5f)
    {
        foreach (var shape in new[] { Narrowest, Widest })
        {
            shape.Use();
            player.Wait(settle);
            player.Picture($"{name}-{shape.Name}");
        }

        Usual.Use();
        player.Wait(settle);
    }
}
