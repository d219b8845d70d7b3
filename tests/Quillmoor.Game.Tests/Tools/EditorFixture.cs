using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Tools;

/// <summary>The level editor started as a developer starts it, on a scratch copy of the shipped levels.</summary>
public abstract class EditorFixture : GameFixture
{
    protected EditorFixture()
    {
        Levels = EditorLevels.Copy();
        Player.Options = Player.Options with { Editor = true, EditorLevelsFolder = Levels.Folder };
        Player.Launch();
        RunUntil(() => CreatorFieldAssistant.main is { fieldData: not null } && SceneStack.Find<UICreatorWindow>() != null, 10);
    }

    protected EditorLevels Levels { get; }

    protected static CreatorFieldAssistant Board => CreatorFieldAssistant.main!;

    protected static UICreatorWindow Window => SceneStack.Find<UICreatorWindow>()!;

    protected static Field Grids => Board.field!;

    public override void Dispose()
    {
        base.Dispose();
        CreatorFieldAssistant.currentLevel = -1;
        Levels.Dispose();
    }

    protected string LevelFile(int number) => Path.Combine(Levels.Folder, $"st{number:D3}.xml");

    protected static CreatorSlot Cell(int x, int y) => Board.GetCreatorSlot(x, y)!;

    /// <summary>Selects the tool and clicks the cells, as the designer does.</summary>
    protected void Apply(BaseCreatorAction tool, params (int X, int Y)[] cells)
    {
        CreatorControlAssistant.Instance.SetDelegate(tool);
        foreach (var (x, y) in cells)
            Cell(x, y).OnPointerClick();
        RunFrames();
    }

    /// <summary>Saves the board as a level and reads the file back.</summary>
    protected FieldData SaveAndRead(int number = 900)
    {
        Board.SaveLevel(number, "");
        return new LevelLoaderXML(LevelFile(number)).Load<LevelData>().levelData!;
    }
}
