/*
 * Builds the control tree that GameSpeedControl drives. Page puts a DebugPanelLoader in the
 * settings window, and Panel is the template registered under Path. While Panel builds its rows,
 * the out arguments hand the sliders, fields, labels and buttons to the panel's own fields. Entry,
 * Small, Tuner, Logs and Info each make one repeated kind of row, so sizes and wiring stay alike.
 * Buttons from Entry and Small get their handlers later, in GameSpeedControl.WireButtons; the
 * other controls that act are given theirs here.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Tools;

/// <summary>The cheat panel: a page of the settings that loads its controls only where cheats are on.</summary>
public static class CheatPanelTemplate
{
    /// <summary>
    /// The key the Template attribute registers Panel under; code that loads the panel by name has
    /// to use the same text.
    /// </summary>
    public const string Path = "UI/DebugSettings";

    /// <summary>
    /// These widths are chosen together: an Entry row takes 300 + 300 + 240 and two gaps of 16,
    /// which is 872 and stays below the 1080 given to Scroll. The widest Tuner row takes 300 + 500
    /// + 120 and two gaps, 952. Check both sums before widening one of them.
    /// </summary>
    private const float LabelWidth = 300;
    private const float FieldWidth = 300;
    private const float ButtonWidth = 240;
    /// <summary>
    /// Makes one row for each slot, numbered 0 to 2. The dropdowns are added to lootboxDropdowns in
    /// the same order, so the slot number passed to SetLootbox is also the index of its dropdown.
    /// </summary>
    private const int LootboxSlots = 3;
    private const float ConsoleWidth = 1000;

    /// <summary>
    /// Each name is the end of an icon path, so "barrel" loads "board/chip-barrel". Colours later
    /// collects its images by names that start with "chip-"; an image whose name lacks that prefix
    /// is left out of the colour test.
    /// </summary>
    private static readonly string[] Chips = ["pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon"];

    /// <summary>The settings window's page; its loader brings the controls.</summary>
    public static Component Page(float width, float height) => Stack(width, height).With(new DebugPanelLoader());

    /// <summary>
    /// The lambda receives the panel before its children exist, which lets the out arguments fill
    /// its fields and lets handlers such as panel.AddLootbox be bound at once. The speed slider
    /// takes whole steps from -9 to 8, which GameSpeedControl.SpeedOf turns into 0.10 to 5.00; at
    /// -10 the speed would be 0, so mind the lower end when changing the range. The lootbox column
    /// and its check icon start hidden, while the cross icon starts visible. The column's switch
    /// calls SetActiveLootboxPanel.
    /// </summary>
    [Template(Path)]
    private static GameSpeedControl Panel() => Part<GameSpeedControl>(panel =>
        Scroll(1080, 510, Column(
            Section("Cheats.Speed"),
            Row(ValueSlider(620).Set(slider => (slider.Min, slider.Max, slider.WholeNumbers) = (-9, 8, true)).Into(out panel.slider),
                Number("1.00").InSize(48).Into(out panel.sliderT)),
            Section("Cheats.Progress"),
            Entry("Cheats.Level", TextField("Cheats.Number", FieldWidth).Into(out panel.Input), "Cheats.Apply", out panel.btnApplyLevel),
            Entry("Cheats.LevelLimit", TextField("Cheats.Number", FieldWidth).Into(out panel.LevelLimit), "Cheats.Apply", out panel.btnSetLevelLimit),
            Row(Caption("Cheats.MaxLevel"), Amount().Into(out panel.maxLevel)),
            Entry("Cheats.Coins", TextField("Cheats.Number", FieldWidth).Into(out panel.CoinsInput), "Cheats.Add", out panel.btnApplyAddCoins),
            Entry("Cheats.Stars", TextField("Cheats.Number", FieldWidth).Into(out panel.KeysInput), "Cheats.Add", out panel.btnApplyAddKeys),
            Row(Small("Cheats.AddHeart", out panel.btnAddHeart), Small("Cheats.RemoveHeart", out panel.btnRemoveHeart)),
            Section("Cheats.Story"),
            Row(Small("Cheats.SkipDay", out panel.btnSkipChapter), Small("Cheats.ResetProgress", out panel.btnResetProgress)),
            Entry("Cheats.Quest", Choice(FieldWidth).Into(out panel.questsDropdown), "Cheats.Jump", out panel.btnSetQuest),
            Row(Small("Cheats.TestShare", out panel.btnTestShare), Small("Cheats.FeedPets", out panel.btnResetFeedCd)),
            Entry("Cheats.DailyBonus", TextField("Cheats.Number", FieldWidth).Into(out panel.dailyInput), "Cheats.Apply", out panel.dailyButton),
            Entry("Cheats.AdRewards", TextField("Cheats.Number", FieldWidth).Into(out panel.AdRewards), "Cheats.Apply", out panel.btnSetAdRewards),
            Section("Cheats.Lootboxes"),
            Row(Caption("Cheats.Lootboxes").Wide(LabelWidth).Aligned(Alignment.MiddleLeft), TextField("Cheats.Number", FieldWidth).Into(out panel.lootboxInput),
                Button.Secondary("Cheats.Add", panel.AddLootbox).Sized(ButtonWidth, 84)).Spaced(16),
            Row(Caption("Cheats.FixLootbox").Wide(LabelWidth).Aligned(Alignment.MiddleLeft), Switch(panel.SetActiveLootboxPanel)).Spaced(16),
            Column(
                [
                    .. Enumerable.Range(0, LootboxSlots).Select(slot => Row(
                        Choice(FieldWidth + 200).Set(choice => panel.lootboxDropdowns.Add(choice)),
                        Button.Secondary("Cheats.Set", Bind.To(panel.SetLootbox, slot)).Sized(ButtonWidth, 84)).Spaced(16)),
                    Row(Icon("ui/check", 64).Into(out panel.setLootboxOk).Hidden(), Icon("ui/button-close", 64).Into(out panel.setLootboxNotOk)),
                ]).Spaced(10).Hidden().Into(out panel.lootboxCheatsPanel),
            Section("Cheats.Identity"),
            Row(Caption("Cheats.UserId"), Amount().Into(out panel.UserId)),
            Entry("Cheats.IdPrefix", TextField(null, FieldWidth).Into(out panel.IdPrefixInput), "Cheats.Apply", out panel.ChangeIdButton),
            Row(Caption("Cheats.AbGroup").Wide(LabelWidth).Aligned(Alignment.MiddleLeft), TextField(null, FieldWidth).Into(out panel.AbGroupInput),
                Button.Secondary("Cheats.Apply", panel.ChangeDebugAbGroup).Sized(ButtonWidth, 84)).Spaced(16),
            Small("Cheats.Token", out panel.getTokenButton),
            Entry("Cheats.CameraLerp", TextField("Cheats.Number", FieldWidth).Into(out panel.LerpText), "Cheats.Apply", out panel.LerpBtn),
            Small("Cheats.CameraReset", out panel.resetSettings),
            Section("Cheats.Logs"),
            Grid(2, 520, 90,
                Logs("Cheats.NativeLogs", panel.OnNativeLogs, out panel.tglNativeLogs),
                Logs("Cheats.BackofficeLogs", panel.OnBackofficeLogs, out panel.tglBackofficeLogs),
                Logs("Cheats.DevToDevLogs", panel.OnDevToDevLogs, out panel.tglDevToDevLogs),
                Logs("Cheats.AppsflyerLogs", panel.OnAppsflyerLogs, out panel.tglAppsflyerLogs),
                Logs("Cheats.FBLogs", panel.OnFBLogs, out panel.tglFBLogs),
                Logs("Cheats.NoPurchaseEvents", panel.OnDisablePurchaseEvents, out panel.tglDisablePurchaseEvents)),
            Section("Cheats.Services"),
            Info("Cheats.BackOffice", out panel.backoffice), Info("Cheats.BackOfficeVersion", out panel.backofficeVer),
            Info("Cheats.DevToDev", out panel.dev2Dev), Info("Cheats.DevToDevVersion", out panel.dev2DevVer),
            Info("Cheats.Facebook", out panel.facebook), Info("Cheats.FacebookVersion", out panel.facebookVer),
            Info("Cheats.AppsFlyer", out panel.appsFlyer), Info("Cheats.AppsFlyerVersion", out panel.appsFlyerVer),
            Info("Cheats.TestMode", out panel.isTestMode),
            Row(Caption().Into(out panel.customerIdText), Amount().Into(out panel.customerIdValue)),
            Row(Button.Secondary("Cheats.Screen", panel.GetWH).Sized(ButtonWidth, 84), Caption().Into(out panel.getWHText)),
            Part<RenderingResolutionTest>(test => Button.Secondary("Cheats.LowerResolution", test.ChangeRes).Sized(ButtonWidth * 2, 84)),
            Section("Cheats.Colours"),
            Colours(),
            Section("Cheats.Console"),
            Part<MyLog>(console => Paragraph(null, ConsoleWidth).InSize(22).Aligned(Alignment.UpperLeft).Into(out console.TextArea))
                .With(new LoggerTest())).Spaced(14)));

    /// <summary>Hue, saturation and lightness tried out on the board's chips, for a designer weighing a new colour.</summary>
    private static UIColorChanger Colours() => Part<UIColorChanger>(changer => Column(
            Row(Chips.Select(chip => (Component)Icon($"board/chip-{chip}", 90))).Spaced(12).Named("Chips"),
            Tuner("Cheats.Hue", -0.5f, 0.5f, changer.OnChange, out changer.sliderHUE, out changer.HUEText),
            Tuner("Cheats.Saturation", -1, 1, changer.OnChange, out changer.sliderSaturation, out changer.SaturationText),
            Tuner("Cheats.Lightness", -1, 1, changer.OnChange, out changer.sliderBright, out changer.BrightText))
        .Spaced(10))
        .Set(changer => (changer.colorMaterial, changer.images) =
            (new Material(Effect.Hsl), [.. changer.SceneObject.GetAllInChildren<Image>().Where(image => image.Name.StartsWith("chip-", StringComparison.Ordinal))]));

    /// <summary>
    /// One row for a colour value, with its slider and its label handed back so that UIColorChanger
    /// can read and update them. The three rows in Colours share changer.OnChange, so a move of any
    /// of them runs the same handler.
    /// </summary>
    private static RowLayout Tuner(string label, float min, float max, Action<float> changed, out Slider slider, out Label value)
    {
        // Min and Max are assigned before Value, so the 0 is set when its range is already in
        // place. Both ranges in use, -0.5 to 0.5 and -1 to 1, have 0 in the middle, and the label
        // starts at "0" to match.
        var row = Row(Caption(label).Wide(LabelWidth).Aligned(Alignment.MiddleLeft),
            ValueSlider(FieldWidth + 200, changed).Set(bar => (bar.Min, bar.Max, bar.Value) = (min, max, 0)).Into(out Slider made),
            Amount("0").Wide(120).Into(out Label shown)).Spaced(16);
        (slider, value) = (made, shown);
        return row;
    }

    /// <summary>A field with its button, which the panel wires when it starts.</summary>
    private static RowLayout Entry(string label, Component field, string button, out Button pressed) =>
        Row(Caption(label).Wide(LabelWidth).Aligned(Alignment.MiddleLeft), field, Small(button, out pressed)).Spaced(16);

    /// <summary>
    /// The returned button and the out argument are the same object: the caller places the one and
    /// the panel keeps the other. The null handler is replaced in GameSpeedControl.WireButtons, so
    /// a new button made here needs a line there.
    /// </summary>
    private static Button Small(string key, out Button pressed) => pressed = Button.Secondary(key, null).Sized(ButtonWidth, 84);

    /// <summary>
    /// The handler goes straight to the switch, so these toggles need nothing in WireButtons. The
    /// row is named after its label key, for example "Cheats.NativeLogs".
    /// </summary>
    private static RowLayout Logs(string label, Action<bool> changed, out Toggle toggle) =>
        Row(Caption(label).Wide(360).Aligned(Alignment.MiddleLeft), Switch(changed).Into(out toggle)).Named(label);

    /// <summary>
    /// A row for reading only: the value label is made without text and handed out for the panel to
    /// write to. Its 600 beside the 300 of the caption comes to 900, still below the page's 1080.
    /// </summary>
    private static RowLayout Info(string label, out Label value) =>
        Row(Caption(label).Wide(LabelWidth).Aligned(Alignment.MiddleLeft), Amount().Wide(600).Aligned(Alignment.MiddleLeft).Into(out value));
}
