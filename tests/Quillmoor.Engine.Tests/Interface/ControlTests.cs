/*
 * Works buttons, toggles, sliders, input fields and drop-downs as a user would, with clicks, drags
 * and typing, and compares what their callbacks report. The scene and the pointer helpers come
 * from InterfaceTest; Type adds the keyboard. Some steps go through code instead of input, to show
 * where the two are treated alike and where they differ.
 */
namespace Quillmoor.Engine.Tests.Interface;

public class ControlTests : InterfaceTest
{
    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void ButtonAnswersOnlyWhileItAndItsGroupAreInteractable(bool own, bool group, int expected)
    {
        var clicks = 0;
        var button = new Button { Interactable = own, Clicked = () => clicks++ };
        Box(Box(Canvas, 0, 0, new FadeGroup { Interactable = group }), 100, 100, new Image(), button);

        ClickAt(0, 0);
        // A click from code obeys the same two flags as the pointer, so the count is 2 when both
        // allow it and 0 when either forbids it.
        button.Click();

        Assert.Equal(expected, clicks);
    }

    [Theory]
    [InlineData(false, "b+ b- a+")]
    [InlineData(true, "b+ b- a+ a-")]
    public void GroupKeepsOneToggleOnUnlessAllMayBeOff(bool allowAllOff, string expected)
    {
        var changes = new List<string>();
        var group = Canvas.SceneObject.Add(new ToggleGroup { AllowAllOff = allowAllOff });
        var a = new Toggle { Group = group, ValueChanged = on => changes.Add(on ? "a+" : "a-") };
        var b = new Toggle { Group = group, ValueChanged = on => changes.Add(on ? "b+" : "b-") };
        Box(Canvas, 100, 100, new Image(), a);
        // This box lies over the first but has no image to catch the pointer, so clicks in the
        // middle reach toggle a.
        Box(Canvas, 100, 100, b);

        b.IsOn = true;
        // The first click turns a on, and the group reports b going off before a coming on. The
        // second click asks a to go off, which happens only where all may be off.
        ClickAt(0, 0);
        ClickAt(0, 0);

        Assert.Equal(expected, string.Join(' ', changes));
    }

    [Fact]
    public void SliderFollowsThePointerInWholeStepsAndStopsAtItsEnd()
    {
        var values = new List<float>();
        var track = Box(Canvas, 200, 20, new Image());
        var fill = Box(track, 0, 20);
        track.SceneObject.Add(new Slider { Max = 4, WholeNumbers = true, Fill = fill, ValueChanged = values.Add });

        // The track runs from -100 to 100, so -45 is 55 / 200 of 4 = 1.1, rounded to 1. The fill
        // is then a quarter of 200, which is 50.
        PressAt(-45, 0);
        Assert.Equal(50, fill.Size.X);
        // This gives 1.2, which rounds to 1 again and is not reported. The next move runs past the
        // end and is held at 4.
        MoveTo(-40, 0);
        MoveTo(300, 90);
        Release();

        Assert.Equal([1, 4], values);
    }

    [Fact]
    public void InputFieldValidatesAndLimitsTypingButNotCode()
    {
        string? submitted = null;
        var (label, placeholder) = (new Label(), new Label());
        Box(Canvas, 300, 60, placeholder);
        var field = new InputField { TextLabel = label, Placeholder = placeholder, CharacterLimit = 4 };
        field.Validator = InputField.AcceptInteger;
        field.Submitted = text => submitted = text;
        Box(Canvas, 300, 60, new Image(), label, field);

        // The field has no focus yet, so this digit must be lost.
        Type("9");
        ClickAt(0, 0);
        // The x is refused and the 5 exceeds the limit, leaving 1234. Left puts the caret before
        // the 4 and Backspace takes the 3, so the 7 typed next lands in the gap: 1274.
        Type("1x2345", Key.Left, Key.Backspace);
        Type("7", Key.Enter);
        Assert.Equal(("1274", "1274", false, false), (submitted, label.Text, field.IsFocused, placeholder.Enabled));

        // Text set by code passes the integer validator by, and the label shows the tag as plain
        // characters instead of reading it as markup.
        field.Text = "<b>";
        Assert.Equal("<b>", label.PlainText);
    }

    [Fact]
    public void BackspaceErasesBothHalvesOfASurrogatePair()
    {
        var label = new Label();
        // The second character takes two UTF-16 units, so erasing a single unit would leave half a
        // character behind.
        var field = new InputField { TextLabel = label, Text = "a\U0001F434" };
        Box(Canvas, 300, 60, label, field);

        field.Focus();
        Type("", Key.Backspace);

        Assert.Equal("a", field.Text);
    }

    [Fact]
    public void DropDownUnfoldsOverLaterSiblingsAndFoldsOnAChoiceOrAClickElsewhere()
    {
        var chosen = new List<int>();
        var caption = new Label { FontSize = 20 };
        var dropDown = new DropDown { Caption = caption, ValueChanged = chosen.Add };
        Box(Canvas, 200, 40, new Image(), caption, dropDown);
        // This later sibling covers the area below the drop-down from y = -20 to -220, so the
        // click at -80 picks an option only if the list lies above it.
        Box(Canvas, 200, 200, new Image()).AnchoredPosition = new Vector2(0, -120);
        dropDown.SetOptions("Hen", "Goat", "Horse");

        ClickAt(0, 0);
        ClickAt(0, -80);
        ClickAt(0, 0);
        // A click away from the list closes it without a choice, so the callback has still been
        // called just once, with index 1.
        ClickAt(300, 200);

        Assert.Equal([1], chosen);
        Assert.Equal(("Goat", false), (caption.Text, dropDown.IsOpen));
    }

    private static void Type(string text, params Key[] keys)
    {
        Keyboard.FeedText(text);
        Frames();
        foreach (var key in keys)
        {
            // Down and up are fed together and take effect in successive frames, which is why two
            // frames follow each key.
            Keyboard.FeedKey(key, down: true);
            Keyboard.FeedKey(key, down: false);
            Frames(2);
        }
    }
}
