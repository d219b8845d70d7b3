namespace Quillmoor.Quests;

/// <summary>How far the player has come in an animal area since the game started.</summary>
public sealed class AnimalAreaData(AnimalAreaPack pack)
{
    public readonly string key = pack.Id;
    public readonly AnimalAreaPack questPack = pack;
    public int currentCoins;
    public int currentLevel;
    public int maxLevel;
}
