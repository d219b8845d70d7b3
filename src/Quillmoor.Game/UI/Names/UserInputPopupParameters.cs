namespace Quillmoor.UI;

/// <summary>What the input popup asks for.</summary>
public sealed class UserInputPopupParameters
{
    /// <summary>Which input is asked for, such as "name".</summary>
    public string key = "";

    /// <summary>The prompt, shown in the empty field.</summary>
    public string Text { get; set; } = "";

    public int CharacterLimit { get; set; }

    public string? InitialValue { get; set; }
}
