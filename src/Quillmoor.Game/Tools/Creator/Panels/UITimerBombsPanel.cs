/*
 * Moves the level's timerBombs record into five number fields and back, replacing the record as a
 * whole on save and setting it to null on removal.
 */
namespace Quillmoor.Tools;

/// <summary>Timer bombs that drop in: their chance, how many at once and in all, and the moves they start with.</summary>
public sealed class UITimerBombsPanel : UITaskPanel
{
    private const int DefaultLife = 10;

    public InputField changeInputField = null!;
    public InputField maxInputField = null!;
    public InputField totalSpawnInputField = null!;
    public InputField minLifeInputField = null!;
    public InputField maxLifeInputField = null!;

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        var bombs = data.timerBombs;
        Show(changeInputField, bombs?.chance);
        Show(maxInputField, bombs?.maxOnField);
        Show(totalSpawnInputField, bombs?.totalSpawnMax);
        Show(minLifeInputField, bombs?.timerLifeMin);
        Show(maxLifeInputField, bombs?.timerLifeMax);
    }

    /// <summary>A life that is no number, or below 1, is 10 moves.</summary>
    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        // Only chance and max are refused at 0; a total of 0 is written. On refusal the level
        // keeps its earlier record.
        if (Number(changeInputField) is not { } chance || Number(maxInputField) is not { } max || Number(totalSpawnInputField) is not { } total
            || chance == 0 || max == 0)
            return;
        data.timerBombs = new TimerBombs
        {
            chance = chance, maxOnField = max, totalSpawnMax = total,
            timerLifeMin = Life(minLifeInputField), timerLifeMax = Life(maxLifeInputField),
        };
    }

    public override void RemoveTask()
    {
        // The record must go before the base call, which shows _data again and so blanks the
        // fields.
        if (_data != null)
            _data.timerBombs = null;
        base.RemoveTask();
    }

    /// <summary>
    /// Each life falls back by itself: a minimum of 4 with a blank maximum gives 4 and 10.
    /// </summary>
    private static int Life(InputField field) => Number(field) is >= 1 and var life ? life : DefaultLife;
}
