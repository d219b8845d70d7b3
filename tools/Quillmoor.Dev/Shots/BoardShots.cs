namespace Quillmoor.Dev;

/// <summary>The level scene's board: a first level at rest, and the same board while a group clears and the column refills.</summary>
internal static class BoardShots
{
    [Shot]
    private static void Board(Player player)
    {
        PrepareScene();
        LevelLoadController.CurrentLevel = 1;
        SceneStack.LoadNow(SceneNames.Level);
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown", 10);
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        player.Picture("board/st001");

        SessionAssistant.logic!.MovesCount = Math.Max(SessionAssistant.logic.MovesCount, 1);
        FieldAssistant.Instance.GetSlot(1, 3)!.slotForChip.OnClick();
        player.Frames(8);
        player.Picture("board/st001-clearing");
        player.Wait(0.25f);
        player.Picture("board/st001-falling");
    }

    /// <summary>The whole level screen: the third level's board under its HUD, with its goals and moves.</summary>
    [Shot]
    private static void LevelScreen(Player player)
    {
        OpenLevelPastItsTips(player, 3);
        player.Picture("board/level-screen");
    }

    /// <summary>The same screen at the narrowest and the widest window shapes, where the board's frame comes nearest the goals and boosters.</summary>
    [Shot]
    private static void NarrowLevelScreen(Player player)
    {
        LevelScreenAt(player, WindowShape.Narrowest, 3, "level-screen");

        // A fourth goal makes the panel its tallest.
        HUDController.AddSlotToCollectPanel(27, 8);
        player.Wait(0.5f);
        player.Picture($"board/level-screen-{WindowShape.Narrowest.Name}-four-goals");
    }

    [Shot]
    private static void WideLevelScreen(Player player) => LevelScreenAt(player, WindowShape.Widest, 3, "level-screen");

    // The second level, whose boosters and goals stand beside a square board, on every window shape.
    [Shot]
    private static void LevelTwoNarrow(Player player) => LevelScreenAt(player, WindowShape.Narrowest, 2, "st002");

    [Shot]
    private static void LevelTwoWide(Player player) => LevelScreenAt(player, WindowShape.Usual, 2, "st002");

    [Shot]
    private static void LevelTwoWidest(Player player) => LevelScreenAt(player, WindowShape.Widest, 2, "st002");

    /// <summary>A nine-column board at the usual narrow shape and in a window narrower than it is tall: no column lies under a panel.</summary>
    [Shot]
    private static void WideBoardNarrow(Player player) => LevelScreenAt(player, WindowShape.Narrowest, 30, "st030");

    /// <summary>Open patches in the field, which crops fall straight through: the seventh level's, where they are met first, and the fifty-fifth's.</summary>
    [Shot]
    private static void OpenPatchesOnLevelSeven(Player player)
    {
        WindowShape.Usual.Use();
        OpenLevel(player, 7);
        player.Picture("board/st007-tip");
        while (player.TryWaitUntil(() => player.Sees("FUE:Continue"), 3))
        {
            player.Click("FUE:Continue");
            player.Wait(1.5f);
        }

        player.Picture("board/st007");

        // A group cleared just under the long patch: the crops over it come down through it.
        var board = FieldAssistant.Instance;
        SessionAssistant.logic!.MovesCount = Math.Max(SessionAssistant.logic.MovesCount, 1);
        foreach (var slot in board.allSlots.Where(slot => !slot.passable && slot.GetNearSlot(Side.Top) is { passable: true }).OrderBy(slot => slot.x).ToList())
        {
            slot.slotForChip.OnClick();
            player.Frames(2);
            if (!SessionAssistant.main!.CanIWait())
                break;
        }

        player.Wait(0.22f);
        player.Picture("board/st007-falling");
        player.Wait(0.3f);
        player.Picture("board/st007-fallen");
    }

    [Shot]
    private static void OpenPatchesOnLevelFiftyFive(Player player) => PictureOnLevel(player, 55, () => { }, (0, "board/st055"));

    [Shot]
    private static void WideBoardInATallWindow(Player player)
    {
        Screen.Resize(640, 700);
        OpenLevel(player, 30);
        player.Picture("board/st030-640x700");
    }

    private static void LevelScreenAt(Player player, WindowShape shape, int level, string picture)
    {
        shape.Use();
        if (level == 3)
            OpenLevelPastItsTips(player, level);
        else
            OpenLevel(player, level);
        player.Picture($"board/{picture}-{shape.Name}");
    }

    /// <summary>
    /// The game's content without the game. The language starts first, as at start-up: one whose font pack only a server offers then
    /// keeps the system's fonts, where it would ask the shipped bundles for it.
    /// </summary>
    internal static void PrepareScene()
    {
        Launcher.Prepare();
        Language.CurrentLanguage();
        ShippedContent.Load();
    }

    /// <summary>
    /// A rainbow set off on the forty-fifth level's board, among its bottles, boxes and stones, striking every barrel, and the board
    /// refilled after it, at every window shape: each chip is drawn the size of its cell.
    /// </summary>
    [Shot] private static void RainbowOnLevel45(Player player) => RainbowOn(player, WindowShape.Usual);

    [Shot] private static void RainbowOnLevel45Narrowest(Player player) => RainbowOn(player, WindowShape.Narrowest);
    [Shot] private static void RainbowOnLevel45Widest(Player player) => RainbowOn(player, WindowShape.Widest);

    private static void RainbowOn(Player player, WindowShape shape)
    {
        const int barrel = (int)Match3.Constants.ChipType.Barrel;
        shape.Use();
        OpenLevelPastItsTips(player, 45);
        var board = FieldAssistant.Instance;
        var cell = board.GetSlot(4, 4)!;
        cell.GetChip()?.SceneObject.Destroy();
        var rainbow = (Rainbow)board.GetNewRainbow(cell.x, cell.y, cell.Transform.Position)!.ChipBehaviour!;
        player.Wait(0.5f);
        rainbow.ActivateForChips(barrel);
        player.Wait(0.6f);
        player.Picture($"board/st045-rainbow-{shape.Name}");
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        player.Wait(1);
        player.Picture($"board/st045-rainbow-after-{shape.Name}");
    }

    /// <summary>A milk bottle broken on the ninety-seventh level's board: its ladybug on its way to the goal and to the lawnmower.</summary>
    [Shot]
    private static void LadybugOnLevel97(Player player) => PictureOnLevel(player, 97, () =>
    {
        var bottle = FieldAssistant.Instance.GetCachedItems(typeof(Bottle))!.OfType<Bottle>().First();
        SessionAssistant.EventCount++;
        bottle.slot.ProcessExplode();
    }, (0.5f, "board/st097-ladybug"));

    /// <summary>A group of the third level's goal colour cleared: its chips on their way to the goal panel.</summary>
    [Shot]
    private static void GoalFlightOnLevel3(Player player) => PictureOnLevel(player, 3, () =>
    {
        var goal = ((CollectLevelLogic)SessionAssistant.logic!).TaskList[0].TargetId;
        var board = FieldAssistant.Instance;
        board.allSlots.First(slot => slot.GetChip()?.id == goal && board.GetSlot(slot.x + 1, slot.y)?.GetChip()?.id == goal).slotForChip.OnClick();
    }, (0.35f, "board/st003-to-goal"));

    /// <summary>A firework gone off on the twenty-sixth level's board: its picture on its way to the goal, its rockets on theirs.</summary>
    [Shot]
    private static void FireworkOnLevel26(Player player) => PictureOnLevel(player, 26, () =>
    {
        var firework = FieldAssistant.Instance.GetCachedItems(typeof(Firework))!.OfType<Firework>().First();
        SessionAssistant.EventCount++;
        firework.GetChip()!.GetSlot!.ProcessExplode();
    }, (0.8f, "board/st026-firework"));

    /// <summary>An egg hit on the thirty-eighth level's board: its chicken rising out of the nest, then on its way to the goal.</summary>
    [Shot]
    private static void ChickenOnLevel38(Player player) => PictureOnLevel(player, 38, () =>
    {
        SessionAssistant.EventCount++;
        SceneStack.FindAll<EggChicken>().First().TryCrush();
    }, (0.25f, "board/st038-chicken-rising"), (0.35f, "board/st038-chicken-flying"));

    /// <summary>The cannon fired on the thirty-eighth level: its ball on its way to a cell in the board's middle, then its burst there.</summary>
    [Shot]
    private static void CannonShotOnLevel38(Player player) => PictureOnLevel(player, 38, () =>
    {
        var cannon = (UICannonEnergyBarBoosterElement)HUDController.GetEnergyBar()!;
        cannon.CustomSlotForNextShot = FieldAssistant.Instance.GetSlot(3, 3);
        cannon.Value = 1;
    }, (1.3f, "board/st038-cannon-ball"), (0.3f, "board/st038-cannon-burst"));

    /// <summary>
    /// A moment of a level's board at the usual shape, past its tips: sets it off, takes each picture after its wait, and lets the board
    /// come to rest before the next shot.
    /// </summary>
    private static void PictureOnLevel(Player player, int level, Action setOff, params (float After, string Name)[] pictures)
    {
        WindowShape.Usual.Use();
        OpenLevelPastItsTips(player, level);
        setOff();
        foreach (var (after, name) in pictures)
        {
            player.Wait(after);
            player.Picture(name);
        }

        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
    }

    /// <summary>The level's screen once the tips that end with a button have been read, as a player sees it from then on.</summary>
    private static void OpenLevelPastItsTips(Player player, int level)
    {
        OpenLevel(player, level);
        while (player.TryWaitUntil(() => player.Sees("FUE:Continue"), 3))
        {
            player.Click("FUE:Continue");
            player.Wait(1.5f);
        }
    }

    internal static void OpenLevel(Player player, int level)
    {
        PrepareScene();
        LevelLoadController.CurrentLevel = level;
        Match3Shots.ShowHud();
        SceneStack.LoadNow(SceneNames.Level, additive: true);
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown", 10);
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        player.Wait(1);
    }
}
