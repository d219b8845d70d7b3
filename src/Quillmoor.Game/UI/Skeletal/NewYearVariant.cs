namespace Quillmoor.UI;

/// <summary>Tells figures when to wear their festive animations.</summary>
internal static class NewYearVariant
{
    public static bool Applies =>
        LevelLoadController.Match2Type == Match2Type.Event && LevelLoadController.LevelKey == Constants.NEW_YEAR_EVENT_ID;
}
