using static Quillmoor.UI.Kit;

namespace Quillmoor.Tools;

/// <summary>The cheat panel: a page of the settings that loads its controls only where cheats are on.</summary>
public static class CheatPanelTemplate
{
    public const string Path = "UI/DebugSettings";

    private const float LabelWidth = 300;
    private const float FieldWidth = 300;
    private const float ButtonWidth = 240;

    /// <summary>The settings window's page; its loader brings the controls.</summary>
    public static Component Page(float width, float height) => Stack(width, height).With(new DebugPanelLoader());

    [Template(Path)]
    private static GameSpeedControl Panel() => Part<GameSpeedControl>(panel =>
        Scroll(1080, 510, Column(
            Section("Cheats.Speed"),
            Row(ValueSlider(620).Set(slider => (slider.Min, slider.Max, slider.WholeNumbers) = (-9, 8, true)).Into(out panel.slider),
                Number("1.00").InSize(48).Into(out panel.sliderT)),
            Section("Cheats.Progress"),
            Entry("Cheats.Level", TextField("Cheats.Number", FieldWidth).Into(out panel.Input), "Cheats.Apply", panel.SetMatch3Level),
            Entry("Cheats.LevelLimit", TextField("Cheats.Number", FieldWidth).Into(out panel.LevelLimit), "Cheats.Apply", panel.SetLevelLimit),
            Row(Caption("Cheats.MaxLevel"), Amount().Into(out panel.maxLevel)),
            Entry("Cheats.Coins", TextField("Cheats.Number", FieldWidth).Into(out panel.CoinsInput), "Cheats.Add", panel.AddCoins),
            Entry("Cheats.Stars", TextField("Cheats.Number", FieldWidth).Into(out panel.KeysInput), "Cheats.Add", panel.AddStars),
            Row(Small("Cheats.AddHeart", panel.AddHeart), Small("Cheats.RemoveHeart", panel.RemoveHeart)),
            Section("Cheats.Story"),
            Row(Small("Cheats.SkipDay", panel.SkipChapter), Small("Cheats.ResetProgress", panel.StartGameFromZero)),
            Entry("Cheats.Quest", Choice(FieldWidth).Into(out panel.questsDropdown), "Cheats.Jump", panel.SetQuest),
            Row(Small("Cheats.TestShare", panel.OnTestShareButtonClick), Small("Cheats.FeedPets", panel.ResetFeedCd)),
            Entry("Cheats.DailyBonus", TextField("Cheats.Number", FieldWidth).Into(out panel.dailyInput), "Cheats.Apply", panel.OnSetDailyBonus),
            Entry("Cheats.AdRewards", TextField("Cheats.Number", FieldWidth).Into(out panel.AdRewards), "Cheats.Apply", panel.SetAdRewards),
            Section("Cheats.Identity"),
            Row(Caption("Cheats.UserId"), Amount().Into(out panel.UserId)),
            Entry("Cheats.IdPrefix", TextField(null, FieldWidth).Into(out panel.IdPrefixInput), "Cheats.Apply", panel.OnChangeIdButtonClick),
            Entry("Cheats.AbGroup", TextField(null, FieldWidth).Into(out panel.AbGroupInput), "Cheats.Apply", panel.ChangeDebugAbGroup),
            Entry("Cheats.CameraLerp", TextField("Cheats.Number", FieldWidth).Into(out panel.LerpText), "Cheats.Apply", panel.SetLerp),
            Small("Cheats.CameraReset", panel.ResetToDefault),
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
            Info("Cheats.DevToDev", out panel.dev2Dev), Info("Cheats.Facebook", out panel.facebook),
            Info("Cheats.AppsFlyer", out panel.appsFlyer), Info("Cheats.TestMode", out panel.isTestMode),
            Row(Caption().Into(out panel.customerIdText), Amount().Into(out panel.customerIdValue)),
            Row(Small("Cheats.Screen", panel.GetWH), Caption().Into(out panel.getWHText))).Spaced(14)));

    private static RowLayout Entry(string label, Component field, string button, Action action) =>
        Row(Caption(label).Wide(LabelWidth).Aligned(Alignment.MiddleLeft), field, Small(button, action)).Spaced(16);

    private static Button Small(string key, Action action) => Button.Secondary(key, action).Sized(ButtonWidth, 84);

    private static RowLayout Logs(string label, Action<bool> changed, out Toggle toggle) =>
        Row(Caption(label).Wide(360).Aligned(Alignment.MiddleLeft), Switch(changed).Into(out toggle));

    private static RowLayout Info(string label, out Label value) =>
        Row(Caption(label).Wide(LabelWidth).Aligned(Alignment.MiddleLeft), Amount().Wide(600).Aligned(Alignment.MiddleLeft).Into(out value));
}
