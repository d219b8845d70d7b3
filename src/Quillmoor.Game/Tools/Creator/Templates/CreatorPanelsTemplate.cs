/*
 * Builds the right-hand column of the level editor as a tree of UI parts and, while building it,
 * stores each control in the field of the panel that will use it. The window's template calls
 * Panels with the window and a goods kit action that it also gives to the tool palette. Small
 * helpers make the repeated rows, and each panel's Remove button is bound to that panel's own
 * RemoveTask. The window later finds the active task panels among its children to fill them on
 * load and read them before a save, so a panel takes part by standing in this tree.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Tools;

/// <summary>The side panels: the level's limits, its colours, each kind of goal, the mechanics that drop pieces in, and the goods kit tool.</summary>
internal static class CreatorPanelsTemplate
{
    /// <summary>
    /// An entry row takes 250 for the caption, 10 for the gap and 110 for the field, 370 in all,
    /// within the 470 of the headings.
    /// </summary>
    private const float LabelWidth = 250;
    /// <summary>
    /// The lizard row sets the limit here: four fields and three gaps of 8 make 464, so a wider
    /// default would push it past TextWidth.
    /// </summary>
    private const float FieldWidth = 110;
    /// <summary>
    /// Headings and wrapped captions keep to this width, which fits the 528 wide scroll that the
    /// window puts the column in.
    /// </summary>
    private const float TextWidth = 470;
    /// <summary>
    /// The order counts: a lantern row picks its sprite by index, and the same index is added to
    /// 200 for its chip type.
    /// </summary>
    private static readonly string[] Colours = ["orange", "blue", "red", "purple", "yellow", "green"];
    /// <summary>
    /// The order is shared by two users: the index is cast to ChipType in the colour grid, and it
    /// is the number offered in the goods kit's lists. Reordering the names would put pictures
    /// beside the wrong values.
    /// </summary>
    private static readonly string[] Chips = ["pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon"];

    /// <summary>
    /// The level panel is handed to the window because the window fills and reads it apart from the
    /// task panels. In the sets, the row index gives both picture and id: the toy row with i = 2
    /// shows toy-3 and gets id 52. Slices count from 70, big toys from 90 and lanterns from 200,
    /// where the seventh row, i = 6, has no colour of its own and takes the "all" picture. The
    /// count given to RemoveChoice must match the number of rows above it, or the list offers rows
    /// that do not exist or misses some.
    /// </summary>
    public static ColumnLayout Panels(UICreatorWindow window, GoodskitAction kit) => Column(
        [
            Part<UILevelPanel>(panel => Column(
                Entry("Creator.Moves", out panel.movesField),
                Entry("Creator.Time", out panel.timeField),
                Entry("Creator.Energy", out panel.energyField))).Into(out window.uiLevelPanel),
            Heading("Creator.Colours").Wide(TextWidth),
            Part<UIChipSetPanel>(_ => Grid(2, 230, 80, Chips.Select((chip, id) => Part<UIChipPanel>(item =>
                Row(Icon("board/chip-" + chip, 64), Field().Into(out item.probabilityInputField)).Spaced(8))
                .Set(item => item.colorType = (Match3.Constants.ChipType)id)))),
            Heading("Creator.ChipGoals").Wide(TextWidth),
            .. Enumerable.Range(0, 3).Select(ChipGoal),
            Heading("Creator.CountGoals").Wide(TextWidth),
            Need<UILocksPanel, CollectLocks>("board/lock-1"),
            Need<UIStonesPanel, CollectStones>("board/stone"),
            Need<UIEggChickenPanel, CollectEggChicken>("board/egg-chicken"),
            Need<UIGoodsKitPanel, CollectGoodsKit>("board/kit-icon"),
            Need<UIBeehivesPanel, CollectBeehives>("board/beehive"),
            Part<UIOccupantsPanel>(panel => Row(Icon("board/honey", 64), Field().Into(out panel.needInput), CheckBox().Into(out panel.incrementedInput),
                Remove(panel.RemoveTask)).Spaced(10)),
            Heading("Creator.Spawners").Wide(TextWidth),
            Part<UICarryChipPanel>(panel => Column(Caption("Creator.Jam").Wide(TextWidth).Set(label => label.Wrap = true), Row(Field().Into(out panel.changeInputField),
                Field().Into(out panel.maxInputField), Field().Into(out panel.totalInputField)).Spaced(8))),
            Part<UITrashChipsPanel>(panel => Column(Caption("Creator.Acorns").Wide(TextWidth).Set(label => label.Wrap = true), Row(Field().Into(out panel.changeInputField),
                Field().Into(out panel.maxInputField), Field().Into(out panel.levelInputField), Remove(panel.RemoveTask)).Spaced(8))),
            Part<UITimerBombsPanel>(panel => Column(Caption("Creator.TimerBombs").Wide(TextWidth).Set(label => label.Wrap = true),
                Row(Field().Into(out panel.changeInputField), Field().Into(out panel.maxInputField), Field().Into(out panel.totalSpawnInputField)).Spaced(8),
                Row(Field().Into(out panel.minLifeInputField), Field().Into(out panel.maxLifeInputField), Remove(panel.RemoveTask)).Spaced(8))),
            Part<UILizardChipsPanel>(panel => Column(Caption("Creator.Lizards").Wide(TextWidth).Set(label => label.Wrap = true), Row(Field().Into(out panel.totalInputField),
                Field().Into(out panel.bornMovesInputField), Field().Into(out panel.rebornMovesInputField), Field().Into(out panel.maxInputField)).Spaced(8))),
            Heading("Creator.Toys").Wide(TextWidth),
            Part<UIToySetPanel>(panel => Column(
                [.. Enumerable.Range(0, 6).Select(i => Part<UICollectToyPanel>(item => Row(Icon($"board/toy-{i + 1}", 64).Into(out item.toyImage),
                    Field().Into(out item.changeInputField), Field().Into(out item.maxInputField), Field().Into(out item.totalInputField)).Spaced(8))
                    .Set(item => item.id = (Match3.Constants.ChipType)(50 + i))),
                 RemoveChoice(panel.RemoveTask, out panel.remoweInputDropdown, 6)])),
            Heading("Creator.Slices").Wide(TextWidth),
            Part<UISliceSetPanel>(panel => Column(
                [.. Enumerable.Range(0, 4).Select(i => Part<UICollectSlicePanel>(item => Row(Icon($"board/slice-{i + 1}", 64).Into(out item.sliceImage),
                    Field().Into(out item.changeInputField), Field().Into(out item.maxInputField), Field().Into(out item.totalInputField)).Spaced(8))
                    .Set(item => item.id = (Match3.Constants.ChipType)(70 + i))),
                 RemoveChoice(panel.RemoveTask, out panel.remoweInputDropdown, 4)])),
            Heading("Creator.Lanterns").Wide(TextWidth),
            Part<UISkyLanternsSetPanel>(panel => Column(
                [.. Enumerable.Range(0, 7).Select(i => Part<UICollectSkyLanternsPanel>(item => Row(
                    Icon(i < 6 ? $"board/lantern-{Colours[i]}-0" : "board/lantern-all-0", 64).Into(out item.SkyLanternImage),
                    Field().Into(out item.ChangeInputField), Field().Into(out item.MaxInputField), Field().Into(out item.TotalInputField)).Spaced(8))
                    .Set(item => item.Id = (Match3.Constants.ChipType)(200 + i))),
                 RemoveChoice(panel.RemoveTask, out panel.remoweInputDropdown, 7)])),
            Heading("Creator.BigToys").Wide(TextWidth),
            Part<UIBigToySetPanel>(panel => Column(
                [Grid(3, 160, 80, Enumerable.Range(0, 6).Select(i => Part<UICollectBigToyPanel>(item => Row(Icon($"board/big-toy-{i + 1}", 64).Into(out item.bigToyImage),
                    Field(80).Into(out item.needInputField)).Spaced(6)).Set(item => item.id = (Match3.Constants.ChipType)(90 + i)))),
                 RemoveChoice(panel.RemoveTask, out panel.remoweInputDropdown, 6)])),
            Heading("Creator.GoodsKit").Wide(TextWidth),
            GoodsKit(kit),
        ])
        .Spaced(14);

    /// <summary>
    /// The slot, 0 to 2, becomes the panel's task type, which is what tells the three otherwise
    /// equal rows apart.
    /// </summary>
    private static UICollectorChipPanel ChipGoal(int slot) => Part<UICollectorChipPanel>(panel => Row(
            // The colour's name, filled in by the panel in the player's language.
            Choice(186, panel.OnChangeDropdown).Into(out panel.colorDropdownInput),
            Field(86).Into(out panel.colorInputField),
            Field(72).Into(out panel.countInputField),
            Remove(panel.RemoveTask)).Spaced(8))
        .Set(panel => panel.taskType = (UICollectorChipPanel.TaskType)slot);

    /// <summary>
    /// One builder serves five goals because the base class UINeedPanel supplies both needInput and
    /// RemoveTask. The task type appears only in the constraint, so callers must name both type
    /// arguments.
    /// </summary>
    private static T Need<T, TTask>(string icon) where T : UINeedPanel<TTask>, new() where TTask : CountTask, new() =>
        Part<T>(panel => Row(Icon(icon, 64), Field().Into(out panel.needInput), Remove(panel.RemoveTask)).Spaced(10));

    /// <summary>
    /// Fills the action's arrays as well as building the row. Position i in the lists and in the
    /// pictures is the same place of the kit, so both must keep the same length and order.
    /// </summary>
    private static RowLayout GoodsKit(GoodskitAction kit)
    {
        // The options are "-" and then 0 to 5, so an option's index is one more than the chip's
        // number. ToArray matters: a lazy sequence would build new lists each time it was read,
        // and the kit would hold other controls than those on screen.
        var places = Enumerable.Range(0, 5).Select(_ => Choice(76, kit.OnChangeDropdown)
            .Set(choice => choice.SetOptions(["-", .. Enumerable.Range(0, Chips.Length).Select(Number)]))).ToArray();
        // The pictures start without a sprite and fully transparent, so an unset place shows
        // nothing above its list.
        var pictures = Enumerable.Range(0, 5).Select(_ => Icon(null, 48).Tinted(Color.Clear)).ToArray();
        kit.colorDropdowns = places;
        kit.colorImages = pictures;
        // The leading null matches the "-" option, so an option's index is also its sprite's
        // index: index 3 is the option "2" and the tomato.
        kit.sprites = [null, .. Chips.Select(chip => Art.Sprite("board/chip-" + chip))];
        // The index is not the number shown: index 0 reads "1" and index 1 reads "3".
        var cover = Choice(96).Set(choice => choice.SetOptions(["1", "3"]));
        kit.coverTypeDropdownInput = cover;
        // Five lists of 76, the cover list of 96 and five gaps of 6 make 506, just inside the 528
        // wide scroll.
        return Row([.. places.Zip(pictures, (place, picture) => Column(picture, place).Spaced(4)), cover]).Spaced(6);
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static RowLayout Entry(string label, out InputField field) =>
        Row(Caption(label).Wide(LabelWidth).Aligned(Alignment.MiddleLeft), Field().Into(out field)).Spaced(10);

    /// <summary>A number field; its text keeps narrower margins than a text field's, so that two or three digits stand whole.</summary>
    private static InputField Field(float width = FieldWidth) =>
        TextField(null, width).Sized(width, 64).Set(field =>
        {
            field.Validator = InputField.AcceptInteger;
            field.TextLabel.Stretched(NumberMargins);
            // The field is made without placeholder text, so there may be no placeholder label to
            // stretch.
            field.Placeholder?.Stretched(NumberMargins);
        });

    private static readonly Insets NumberMargins = new(16, 12, 16, 14);

    private static Button Remove(Action remove) => Button.Danger("Creator.Remove", remove).Sized(130, 64);

    /// <summary>
    /// Index 0 is "-", so an option's index equals its number, counted from 1 while the rows count
    /// from 0: "3" in the slice list means the row with i = 2, whose id is 72.
    /// </summary>
    private static RowLayout RemoveChoice(Action remove, out DropDown choice, int count) => Row(
            Choice(200).Set(drop => drop.SetOptions(["-", .. Enumerable.Range(1, count).Select(Number)]))
                .Into(out choice),
            Remove(remove))
        .Spaced(10);
}
