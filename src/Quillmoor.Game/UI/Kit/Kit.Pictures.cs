namespace Quillmoor.UI;

public static partial class Kit
{
    private const float RaysDegreesPerSecond = -14;

    /// <summary>Where the sparkles lie, in shares of the box from its middle, and how large they are.</summary>
    private static readonly (float X, float Y, float Size)[] SparkleSpots =
        [(-0.26f, 0.33f, 0.2f), (0.36f, 0.17f, 0.16f), (-0.45f, -0.08f, 0.12f), (0.42f, -0.3f, 0.13f), (0.22f, 0.43f, 0.09f)];

    /// <summary>A sprite in a square, in its own proportions. Without a sprite it shows nothing until code gives it one.</summary>
    public static Image Icon(string? sprite = null, float size = 96) => Picture(sprite, size, size);

    /// <summary>A sprite in a box, in its own proportions.</summary>
    public static Image Picture(string? sprite, float width, float height)
    {
        var image = new SpriteImage { Sprite = sprite is null ? null : Art.Sprite(sprite), PreserveAspect = true, IsHitTarget = false };
        return Make(sprite is null ? "Icon" : NameOf(sprite), image).Sized(width, height);
    }

    /// <summary>A nine-slice sprite, to be sized or stretched.</summary>
    public static Image Plate(string sprite) => Make(NameOf(sprite), new Image { Sprite = Art.Sprite(sprite), Mode = ImageMode.Sliced });

    /// <summary>
    /// Golden rays that turn slowly. They are drawn far larger than their texels, behind the emblem as the game starts and behind
    /// every prize: on a texture of their own, so that they do not keep the whole page they are packed on at its full size.
    /// </summary>
    public static Image Rays(float size = 620) =>
        Make(NameOf("ui/rays"), new SpriteImage { Sprite = Art.SpriteApart("ui/rays"), PreserveAspect = true, IsHitTarget = false })
            .Sized(size, size).With(new IdleMotion { TurnSpeed = RaysDegreesPerSecond });

    public static Image Glow(float size = 300) => Icon("ui/glow", size).Tinted(Palette.Gold);

    /// <summary>A few stars that twinkle in turn.</summary>
    public static LayoutRect Sparkles(float size = 400) => Stack(size, size, SparkleSpots.Select((spot, index) =>
        Icon("ui/sparkle", spot.Size * size).CenteredOn(Alignment.MiddleCenter, spot.X * size, spot.Y * size)
            .With(new IdleMotion { Swell = 0.9f, Period = 1.8f, Phase = (float)index / SparkleSpots.Length }))).Named("Sparkles");

    /// <summary>Presents a prize: rays behind it and sparkles over it.</summary>
    public static LayoutRect Showcase(Component prize)
    {
        var size = prize.LayoutRect.Size;
        return Stack(size.X, size.Y, Rays(size.Y * 1.9f), prize, Sparkles(size.Y * 1.1f)).Named("Showcase");
    }

    /// <summary>An animated cut-out, fitted into a box.</summary>
    public static RigGraphic Figure(Rig? rig, float width, float height, string? startingAnimation = null) =>
        Make("Figure", new RigGraphic(rig, startingAnimation)).Sized(width, height);

    /// <summary>A ring that fills and empties for as long as it is shown.</summary>
    public static UIWaitIcon WaitIcon(float size = 140) => Part<UIWaitIcon>(wait => Icon("ui/wait-ring", size).Into(out wait.image)
        .Set(ring => (ring.Mode, ring.FillDirection) = (ImageMode.Filled, FillDirection.CounterClockwise)));

    /// <summary>A sprite with round ends, which stay round at any height.</summary>
    internal static Image Capsule(string sprite) => Make(NameOf(sprite), new CapsuleImage { Sprite = Art.Sprite(sprite) });

    private static string NameOf(string sprite) => sprite[(sprite.LastIndexOf('/') + 1)..];
}
