using System.Globalization;

namespace Quillmoor.Tools;

/// <summary>
/// A side panel of the editor that shows some goals or options of the level, and writes them back when the level is saved. A field
/// that holds no whole number leaves its part of the level as it was.
/// </summary>
public abstract class UITaskPanel : Component
{
    [NotCopied] protected FieldData? _data;

    /// <summary>The panel's remove button: takes its goal out of the level last shown or written, and shows it again.</summary>
    public virtual void RemoveTask()
    {
        if (_data != null)
            SetFromField(_data);
    }

    public virtual void SetFromField(FieldData data) => _data = data;

    public virtual void SetToField(FieldData data) => _data = data;

    public void InitData(FieldData data) => _data = data;

    /// <summary>The whole number in a field, or none for an empty or other text.</summary>
    public static int? Number(InputField? field) =>
        field != null && int.TryParse(field.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected static void Show(InputField? field, int? value)
    {
        if (field != null)
            field.Text = value is { } number ? Text(number) : "";
    }
}
