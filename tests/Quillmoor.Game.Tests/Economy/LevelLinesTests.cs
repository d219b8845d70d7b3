namespace Quillmoor.Game.Tests;

/// <summary>The level lines beside the main one: each reads its own files and balance, and a win moves only its own line on.</summary>
public sealed class LevelLinesTests : EconomyFixture
{
    [Fact]
    public void A_safe_level_comes_from_the_safes_folder_and_a_won_area_level_moves_only_its_area_on()
    {
        Game.SafesController.Start();
        LevelLoadController.SetMatch3Type(Match2Type.Safe);
        var safe = LevelLoadController.GetFieldData(1);
        Assert.Equal(Game.SafesController.GetCurrentLevelKey(), safe?.LevelId);
        Assert.True(LevelLoadController.currLevelBalance is { movesLimit: > 0 }, "the safe's level has no moves");

        Assert.True(Game.AnimalAreaController.TryGetData("HenYard", out var yard));
        Game.AnimalAreaController.activeData = yard;
        LevelLoadController.SetMatch3Type(Match2Type.Area);
        var main = Game.MainLevel;
        Assert.Equal(("st001", "HenYard"), (LevelLoadController.GetFieldData(1)?.LevelId, LevelLoadController.LevelKey));
        Assert.True(LevelLoadController.currLevelBalance is { movesLimit: > 0 }, "the area's level has no moves");

        Game.CompleteMatch3Level([]);

        Assert.Equal((main, 1), (Game.MainLevel, yard.currentLevel));
        Assert.Equal("st002", LevelLoadController.GetFieldData(1)?.LevelId);
        LevelLoadController.SetMatch3Type(Match2Type.Default);
    }
}
