namespace Quillmoor.World;

/// <summary>The ranch's name painted on each finished look of the ranch sign: where its board lies, how it slopes, and in what paint.</summary>
internal static class RanchSign
{
    private const float FontSize = 26;
    private const float LineHeight = 40;

    /// <summary>How far before the sign's picture the name is kept, so that it is drawn over the board.</summary>
    private const float Ahead = 0.02f;

    /// <summary>The camera looks down at 30 degrees.</summary>
    private static readonly float Pitch = MathF.PI / 6;

    /// <summary>Each board, by the look that has it: its middle and width in the picture's pixels, its slope in degrees, its paint and edge.</summary>
    private static readonly (string Look, Vector2 Middle, float Width, float Slope, Color Paint, Color? Edge)[] Boards =
    [
        ("Painted", new(-3, -89), 104, 8, Color.Hex(0xFFF3D9), Color.Hex(0x5E3414)),
        ("Green", new(0, -97), 92, 8, Color.Hex(0x0E4C50), null),
        ("Carved", new(-1, -67), 78, 12, Color.Hex(0xFFC226), Color.Hex(0x47250C)),
    ];

    /// <summary>Puts the name on the sign's boards.</summary>
    public static SceneObject Named(SceneObject signboard)
    {
        var looks = signboard.Transform.Find("Look") ?? throw new InvalidOperationException("The sign has no looks.");
        foreach (var board in Boards)
        {
            var look = looks.Find(board.Look) ?? throw new InvalidOperationException($"The sign has no look {board.Look}.");
            var name = Name(board.Middle, board.Width, board.Slope, board.Paint, board.Edge);
            look.SceneObject.Holding(name);
            // The name is set and drawn only while the board's picture is on the screen.
            look.Find("Tint")?.SceneObject.Add(new CheckVisibleObject { mesh = name.Require<WorldLabel>() });
        }

        return signboard;
    }

    /// <summary>
    /// The name stands as high on the screen as the board's middle, but at the depth of the sign's foot: raised by h·cos 30° and set back
    /// by h·sin 30°, a point climbs the screen by h and keeps its distance from the camera, so that what stands before the sign still covers it.
    /// </summary>
    private static SceneObject Name(Vector2 middle, float width, float slope, Color paint, Color? edge)
    {
        var label = new WorldLabel
        {
            Font = Font.Heading, FontSize = FontSize, BoxSize = new Vector2(width, LineHeight), Color = paint, FacesCamera = true,
            Outline = edge is { } colour ? new TextOutline(colour, 0.16f) : null,
        };
        var height = -middle.Y / Sprite.PixelsPerUnit;
        var name = new SceneObject("Name").With(label, new RanchSignName());
        name.Transform.LocalPosition = new Vector3(middle.X / Sprite.PixelsPerUnit, height * MathF.Cos(Pitch), height * MathF.Sin(Pitch) - Ahead);
        name.Transform.LocalRotation = Rotations.Euler(0, 0, -slope);
        return name;
    }
}
