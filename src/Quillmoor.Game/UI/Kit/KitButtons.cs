using static Quillmoor.UI.Kit;

namespace Quillmoor.UI;

/// <summary>The kit's buttons, written as <c>Button.Main(key, onClick)</c>. All dip and sound when pressed, and take any size.</summary>
public static class KitButtons
{
    private const float Width = 360;
    private const float Height = 120;

    extension(Button)
    {
        /// <summary>The green button: the one thing that a window wants the player to do.</summary>
        public static Button Main(string? key, Action? onClick) => Worded("ui/button-green", Palette.DarkGreen, key, onClick);

        public static Button Secondary(string? key, Action? onClick) => Worded("ui/button-blue", Palette.DarkBlue, key, onClick);

        /// <summary>The red button, for leaving or giving up.</summary>
        public static Button Danger(string? key, Action? onClick) => Worded("ui/button-red", Palette.DarkRed, key, onClick);

        /// <summary>The golden button, for gifts and videos.</summary>
        public static Button Gold(string? key, Action? onClick) => Worded("ui/button-gold", Palette.DarkGold, key, onClick);

        /// <summary>A green button with a row of parts on it, such as a word, a coin and a number. They shrink to fit.</summary>
        public static Button Price(Action? onClick, params IEnumerable<Component> parts)
        {
            var row = Row(parts).Spaced(12).With(new ShrinkToParent());
            foreach (var label in row.SceneObject.GetAllInChildren<Label>(includeInactive: true))
                label.Outlined(Palette.DarkGreen);
            var face = Layer("Face", row).Filling(0.09f, 0.25f, 0.91f, 0.89f);
            return Button.Of(Capsule("ui/button-green").Sized(Width, Height).Holding(face), onClick).Named("Price");
        }

        /// <summary>A round blue button with a glyph.</summary>
        public static Button Round(string icon, Action? onClick, float size = 128)
        {
            var glyph = Icon(icon).Filling(0.22f, 0.25f, 0.78f, 0.81f);
            return Button.Of(Icon("ui/button-round", size).Holding(glyph), onClick).Named(glyph.Name);
        }

        /// <summary>The round red button, pinned to the top right corner of what holds it.</summary>
        public static Button Close(Action? onClick) => Button.Of(Icon("ui/button-close", 116), onClick).Named(CloseButtonName)
            .Sounding(AudioClipType.DefaultCloseButton).CenteredOn(Alignment.UpperRight, -30, -30);

        /// <summary>The small green plus of a counter.</summary>
        public static Button Plus(Action? onClick) => Button.Of(Icon("ui/button-plus", 68), onClick).Named("Plus");

        /// <summary>An unseen, silent button that covers its parent: for "tap anywhere".</summary>
        public static Button Anywhere(Action? onClick) =>
            Make("Anywhere", new Button { Clicked = onClick, PressedScale = 1 }).With(new HitArea()).Stretched();

        /// <summary>Makes a button of any part.</summary>
        public static Button Of(Component part, Action? onClick)
        {
            (part.SceneObject.Get<Graphic>() ?? part.SceneObject.Add<HitArea>()).IsHitTarget = true;
            return part.SceneObject.Add(new Button { Clicked = onClick }).Sounding(AudioClipType.DefaultButton);
        }
    }

    /// <summary>Has a button wiggle every few seconds, to draw the eye.</summary>
    public static Button Twitching(this Button button, bool fromTheStart = true) => button.With(new UIStandardButtonAnimation
    {
        PeriodicTwitching = fromTheStart,
        OverridePressScale = new Vector2(0.02f, -0.05f),
        FadeOnClick = false,
    });

    /// <summary>
    /// Sets a word on a button's face, centred where the picture's face is. Its box stops short of the rim by as much again as the
    /// marks over capitals ("Ä", "Å", "É") and their outline rise above the line, so that they stand clear of it.
    /// </summary>
    public static Label OnButtonFace(this Label label) => label.Filling(0.09f, 0.335f, 0.91f, 0.79f);

    private static Button Worded(string sprite, Color outline, string? key, Action? onClick)
    {
        var face = Capsule(sprite).Sized(Width, Height).Holding(Title(key).Outlined(outline).OnButtonFace());
        return Button.Of(face, onClick).Named(key ?? onClick?.Method.Name ?? "Button");
    }
}
