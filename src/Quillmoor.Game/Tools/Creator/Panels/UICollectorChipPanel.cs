namespace Quillmoor.Tools;

/// <summary>One of the three goals of collecting chips of a colour: a count of 0 takes the goal away.</summary>
public sealed class UICollectorChipPanel : UITaskPanel
{
    public enum TaskType
    {
        First = 0,
        Second = 1,
        Third = 2,
    }

    public InputField countInputField = null!;
    public InputField colorInputField = null!;
    public DropDown colorDropdownInput = null!;
    public TaskType taskType;

    private const string NamesSheet = "Match3";
    private const string NoColour = "-";

    /// <summary>
    /// Every goal id from 0 upward by the name the level's goals give it, or by its number where it has none, so that a loaded
    /// crate goal is named for what it is: with the six colours alone, an id beyond them showed as the last colour.
    /// </summary>
    protected override void OnWake() =>
        colorDropdownInput.SetOptions([NoColour, .. Enumerable.Range(0, Match3.Constants.COLLECT_BERRY_LOC.Length).Select(GoalName)]);

    private static string GoalName(int id)
    {
        var key = Match3.Board.LevelLoadController.BerryKey(id);
        return Language.Has(key, NamesSheet) ? Language.Get(key, NamesSheet) : id.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        if (Read(data) is { } goal)
        {
            Show(colorInputField, goal.ColorId);
            Show(countInputField, goal.Count);
            colorDropdownInput.SetSilently(goal.ColorId + 1);
            return;
        }

        (colorInputField.Text, countInputField.Text) = ("", "");
        colorDropdownInput.SetSilently(0);
    }

    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        if (Number(countInputField) is not { } count || Number(colorInputField) is not { } colour)
            return;
        Write(data, count, colour);
    }

    public override void RemoveTask()
    {
        if (_data != null)
            Write(_data, 0, 0);
        base.RemoveTask();
    }

    /// <summary>Entry 0 names no colour; entry k the colour k - 1.</summary>
    public void OnChangeDropdown(int entry) => colorInputField.Text = entry == 0 ? "" : Text(entry - 1);

    private IChipTask? Read(FieldData data) => taskType switch
    {
        TaskType.First => data.collectChip1,
        TaskType.Second => data.collectChip2,
        _ => data.collectChip3,
    };

    private void Write(FieldData data, int count, int colour)
    {
        switch (taskType)
        {
            case TaskType.First: data.collectChip1 = count == 0 ? null : new CollectChipTask1 { colorId = colour, count = count }; break;
            case TaskType.Second: data.collectChip2 = count == 0 ? null : new CollectChipTask2 { colorId = colour, count = count }; break;
            default: data.collectChip3 = count == 0 ? null : new CollectChipTask3 { colorId = colour, count = count }; break;
        }
    }
}
