/*
 * Loads the level's jellyfishOptions into four number fields and, on save, builds a whole new
 * record from them or leaves the old one alone.
 */
namespace Quillmoor.Tools;

/// <summary>Lizards that climb out of their holes: how many to catch, when they come and come again, and how many at once.</summary>
public sealed class UILizardChipsPanel : UITaskPanel
{
    public InputField totalInputField = null!;
    public InputField bornMovesInputField = null!;
    public InputField rebornMovesInputField = null!;
    public InputField maxInputField = null!;

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        var options = data.jellyfishOptions;
        Show(totalInputField, options?.squidLevelTarget);
        Show(bornMovesInputField, options?.bornMovesCount);
        Show(rebornMovesInputField, options?.reBornMovesCount);
        Show(maxInputField, options?.maxOnField);
    }

    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        // Total and max must not be 0, but the two move counts may be: 5, 0, 0, 1 is written,
        // while 0, 3, 3, 1 or a single blank field keeps the record the level already has.
        if (Number(totalInputField) is { } total and not 0 && Number(bornMovesInputField) is { } born && Number(rebornMovesInputField) is { } reborn
            && Number(maxInputField) is { } max and not 0)
            data.jellyfishOptions = new JellyfishOptions { squidLevelTarget = total, bornMovesCount = born, reBornMovesCount = reborn, maxOnField = max };
    }
}
