namespace Quillmoor.UI;

public static partial class Kit
{
    /// <summary>A bar that shows its slider's value. Parts, such as a number, lie over it.</summary>
    public static Slider ProgressBar(float width = 600, params IEnumerable<Component> parts)
    {
        var fill = Capsule("ui/progress-fill").Stretched();
        var bar = new Slider { Fill = fill.LayoutRect, Interactable = false };
        return Capsule("ui/progress-track").Named("ProgressBar").Sized(width, 56).Holding(fill).Holding(parts).SceneObject.Add(bar);
    }

    /// <summary>A value that the player drags.</summary>
    public static Slider ValueSlider(float width, Action<float>? onChanged = null)
    {
        var knob = Icon("ui/button-round", 72);
        return ProgressBar(width, Box("Track").Stretched(new Insets(28, 0)).Holding(knob)).Named("Slider")
            .Set(slider => (slider.Handle, slider.Interactable, slider.ValueChanged) = (knob.LayoutRect, true, onChanged));
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(Action<bool>? onChanged = null) =>
        TwoFaced("Switch", Icon("ui/toggle-off").Stretched(), Icon("ui/toggle-on").Stretched(), onChanged).Sized(160, 80);

    public static Toggle CheckBox(Action<bool>? onChanged = null)
    {
        var ticked = Icon("ui/check-box").Stretched().Holding(Icon("ui/check").Filling(0.14f, 0.2f, 1.04f, 1.04f));
        return TwoFaced("CheckBox", Icon("ui/check-box").Stretched(), ticked, onChanged).Sized(80, 80);
    }

    /// <summary>A row of tabs, of which the first is chosen.</summary>
    public static RowLayout Tabs(params Toggle[] tabs)
    {
        var group = new ToggleGroup();
        tabs[0].IsOn = true;
        foreach (var tab in tabs)
            tab.Group = group;
        return Row(tabs).Named("Tabs").Spaced(12).With(group);
    }

    /// <summary>A tab that shows its page while it is chosen. The page is placed separately.</summary>
    public static Toggle Tab(string? key, Component? page = null)
    {
        var tab = TwoFaced(key ?? "Tab", Capsule("ui/tab").Stretched(), Capsule("ui/tab-active").Stretched(), null)
            .Sized(300, 88).Sounding(AudioClipType.DefaultClickTab).Holding(Title(key).Filling(0.07f, 0.26f, 0.93f, 0.8f));
        return page == null ? tab : tab.With(new TabPage(page.Hidden().SceneObject));
    }

    /// <summary>A line for the player to type in. Its hint is the first label in it.</summary>
    public static InputField TextField(string? hintKey = null, float width = 600)
    {
        var margins = new Insets(30, 14, 30, 18);
        var hint = Heading(hintKey).Named("Hint").Tinted(Palette.FadedInk).Stretched(margins);
        var text = Heading().Named("Text").Stretched(margins);
        var input = new InputField { TextLabel = text, Placeholder = hint };
        return Capsule("ui/input-field").Named("TextField").Sized(width, 96).Holding(hint, text).SceneObject.Add(input);
    }

    /// <summary>One of several texts, chosen from a list that unfolds.</summary>
    public static DropDown Choice(float width = 400, Action<int>? onChanged = null)
    {
        var caption = Caption().Stretched(new Insets(24, 10, 56, 12));
        var choice = new DropDown { Caption = caption, ListSprite = Art.Sprite("ui/card"), ValueChanged = onChanged };
        return Capsule("ui/input-field").Named("Choice").Sized(width, 72)
            .Holding(caption, Icon("ui/arrow-more", 32).At(Alignment.MiddleRight, x: -18)).SceneObject.Add(choice);
    }

    private static Toggle TwoFaced(string name, Component off, Component on, Action<bool>? onChanged) =>
        Make(name, new Toggle { OffView = off.SceneObject, OnView = on.Hidden().SceneObject, ValueChanged = onChanged })
            .With(new HitArea()).Sounding(AudioClipType.DefaultClick).Holding(off, on);
}
