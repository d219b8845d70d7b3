namespace Quillmoor.Game;

// PENDING: its fields, and its file under assets/settings.
public sealed class GameSettings : DataAsset
{
    public int maxHearts;
    public int minSupportedVersion;
    public List<BoosterSettings> boosterSettings = [];
    public List<DealForFail> failDeals = [];
    public List<(string name, Rect cameraPosition)> chapterCameraBounds = [];

    public void RemapConfigByLooseStreak() { }
}
