using System.Globalization;

namespace Quillmoor.Tools;

/// <summary>The level's limits in its balance record: a moves limit or a time limit, and the energy it needs.</summary>
public sealed class UILevelPanel : Component
{
    public InputField energyField = null!;
    public InputField movesField = null!;
    public InputField timeField = null!;

    /// <summary>A time of a second or more wins over moves; nothing is written when a field is no number or both limits are 0.</summary>
    public void SetToField()
    {
        if (LevelLoadController.currLevelBalance is not { } balance
            || UITaskPanel.Number(energyField) is not { } energy || UITaskPanel.Number(movesField) is not { } moves || UITaskPanel.Number(timeField) is not { } time
            || (moves == 0 && time == 0))
            return;
        balance.toLightningEnough = energy;
        balance.movesLimit = time < 1 ? moves : 0;
        balance.timeLimit = balance.movesLimit < 1 ? time : 0;
    }

    public void SetFromField()
    {
        var balance = CreatorFieldAssistant.main.OrNull()?.fieldData != null ? LevelLoadController.currLevelBalance : null;
        energyField.Text = balance?.toLightningEnough.ToString(CultureInfo.InvariantCulture) ?? "";
        movesField.Text = balance?.movesLimit.ToString(CultureInfo.InvariantCulture) ?? "";
        timeField.Text = balance?.timeLimit.ToString(CultureInfo.InvariantCulture) ?? "";
    }
}
