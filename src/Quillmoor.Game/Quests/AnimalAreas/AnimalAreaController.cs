/*
 * Keeps a progress record for each animal area under its quest pack's key, and moves the active
 * one on by a level and a coin.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Quests;

/// <summary>The animal areas, and the one that is being played or looked at.</summary>
public sealed class AnimalAreaController
{
    public AnimalAreaData? activeData;

    private readonly Dictionary<string, AnimalAreaData> animalAreas = [];

    public void LoadFromQuestSystem(QuestSystem quests)
    {
        // Add throws on a key already present, so loading the same packs twice into one controller
        // fails.
        foreach (var (key, pack) in quests.AnimalAreaPacks)
            animalAreas.Add(key, new AnimalAreaData(pack));
    }

    public bool TryGetData(string key, [NotNullWhen(true)] out AnimalAreaData? data) => animalAreas.TryGetValue(key, out data);

    public void CompleteActiveAreaLevel()
    {
        if (activeData is null)
            return;

        activeData.currentLevel++;
        activeData.currentCoins++;
    }
}
