namespace Quillmoor.Dev;

/// <summary>
/// A level of each mechanic of the pieces at rest, and the power-ups and their pairs in the middle of going off.
/// </summary>
internal static class PieceShots
{
    private const int FirstLevel = 45;

    /// <summary>The first level of each late mechanic, where the tutorial brings it in.</summary>
    private static readonly int[] MechanicIntros = [44, 47, 50, 53, 56, 59, 62, 65, 69, 73, 77, 81, 85, 89, 93, 97];

    /// <summary>A level for each mechanic: where it comes in, and where it grows alone.</summary>
    private static readonly int[] MechanicLevels = [.. Enumerable.Range(FirstLevel, 11).Union(MechanicIntros).Order()];

    /// <summary>A level of eight rows of eight plain chips, the power-ups' stage.</summary>
    private const int PlainLevel = 2;

    [Shot]
    private static void PieceLevels(Player player)
    {
        foreach (var level in MechanicLevels)
        {
            Open(player, level);
            player.Picture($"pieces/st{level:D3}");
        }
    }

    [Shot]
    private static void PowerUpsGoingOff(Player player)
    {
        OpenWithPowerUps(player, [(3, 6, 5), (1, 4, 1), (5, 4, 2), (2, 2, 3), (4, 2, 4)]);
        foreach (var (x, y, name) in new[] { (3, 6, "radius-bomb"), (1, 4, "line-horizontal"), (5, 4, "line-vertical"), (2, 2, "cross"), (4, 2, "tornado") })
        {
            Tap(player, x, y);
            // The radius bomb bursts a little later than the others, as its ring of hits spreads.
            player.Wait(name == "radius-bomb" ? 0.45f : 0.2f);
            player.Picture($"pieces/{name}");
            player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        }
    }

    [Shot]
    private static void PairsGoingOff(Player player)
    {
        OpenWithPowerUps(player, [(1, 5, 1), (2, 5, 2), (4, 4, 3), (5, 4, 3), (1, 2, 4), (2, 2, 4), (3, 1, 1), (4, 1, 4), (1, 0, 3), (2, 0, 4)]);
        foreach (var (x, y, name) in new[] { (1, 5, "line-line"), (4, 4, "cross-cross"), (1, 2, "tornado-tornado"), (3, 1, "line-tornado"), (1, 0, "cross-tornado") })
        {
            if (FieldAssistant.Instance.GetChip(x, y)?.ChipBehaviour is not BombBase)
                continue;
            Tap(player, x, y);
            player.Wait(0.35f);
            player.Picture($"pieces/{name}");
            // The two scarecrows' sparks run along the board's edges once their waves have spread.
            if (name == "cross-cross")
            {
                player.Wait(0.5f);
                player.Picture("pieces/cross-cross-edges");
            }

            player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        }
    }

    /// <summary>The hive with its rings and bees, a flowerbed's throw in flight, and a conveyor in the middle of its shift.</summary>
    [Shot]
    private static void PiecesAtWork(Player player)
    {
        // The goals show on the HUD, which lists those of the levels opened after it.
        Open(player, 89);
        Match3Shots.ShowHud();
        Open(player, 89);
        player.Picture("pieces/big-toy-goal");

        Open(player, 77);
        var hive = FieldAssistant.Instance.allBeehiveParts[0];
        var near = FieldAssistant.Instance.GetChip(0, 0)!;
        for (var charge = 0; charge < 3; charge++)
        {
            hive.FullBeehive!.ResetMatchCounting();
            hive.chip.ProcessMatchNear(near);
            player.Wait(charge < 2 ? 0.6f : 0.05f);
        }

        player.Picture("pieces/beehive-full");
        player.Wait(0.45f);
        player.Picture("pieces/beehive-bees");

        Open(player, 93);
        var bed = (Flowerbed)FieldAssistant.Instance.GetSlot(1, 1)!.GetBlock()!;
        bed.level = 1;
        SessionAssistant.EventCount++;
        bed.TryCrush();
        player.Wait(0.5f);
        player.Picture("pieces/flowerbed-throw");

        // Only the level editor's board places wells: here one stands in for a cell's chip.
        var cell = FieldAssistant.Instance.GetSlot(3, 0)!;
        var well = Templates.Get("Match3/Pieces/Well").Copy().Require<Well>();
        well.Transform.SetParent(cell.Transform, keepWorldPlacement: false);
        cell.GetChip()?.HideChip();
        (well.slot, well.Id) = (cell, 1);
        cell.SetBlock(well);
        well.Initialize();
        player.Wait(0.5f);
        player.Picture("pieces/well");

        // Its first hit already throws; it is charged again a little later.
        SessionAssistant.EventCount++;
        well.TryCrush();
        player.Wait(0.5f);
        player.Picture("pieces/well-throw");
        player.WaitUntil(() => well.level == ChipFountain.FullCharge && SessionAssistant.main!.CanIWait(), "the well charged again");

        Open(player, 69);
        SessionAssistant.MovesCount--;
        player.WaitUntil(() => SessionAssistant.main!.animate > 0, "the conveyor's shift");
        player.Wait(0.15f);
        player.Picture("pieces/conveyor-shift");
    }

    /// <summary>A plain board of the main line, with power-ups of the given kinds set on its cells.</summary>
    private static void OpenWithPowerUps(Player player, (int X, int Y, int Kind)[] powerUps)
    {
        Open(player, PlainLevel);
        foreach (var (x, y, kind) in powerUps)
            FieldAssistant.Instance.AddPowerup(x, y, kind);
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
    }

    /// <summary>The tutorials that bring in a mechanic of their own: the highlight on the new piece and the text beside it.</summary>
    [Shot]
    private static void MechanicTutorials(Player player)
    {
        Open(player, 1);
        Match3Shots.ShowHud();
        foreach (var level in MechanicIntros.Where(level => level < 93))
        {
            Open(player, level);
            player.WaitUntil(() => UIMainController.Instance.FindWindow(UIConstants.POPUP_MATCH3_FUE_CONTINUE)?.IsWindowVisible() == true,
                "the tutorial", 10);
            player.Wait(1.5f);
            player.Picture($"pieces/tutorial-st{level:D3}");
            while (UIMainController.Instance.FindWindow(UIConstants.POPUP_MATCH3_FUE_CONTINUE)?.IsWindowVisible() == true)
            {
                player.Click("FUE:Continue");
                player.Wait(1.5f);
            }
        }
    }

    /// <summary>A level whose fireworks drop in with the new chips: one on the board, then its rockets flying at the goal's chips.</summary>
    [Shot]
    private static void FireworksDropIn(Player player)
    {
        Open(player, 53);
        static int Fireworks() => FieldAssistant.Instance.GetCachedItems(typeof(Firework))?.Count ?? 0;
        // Moves enough that the goals do not end the level before one comes.
        player.WaitUntil(() => Fireworks() > 0 || (SessionAssistant.logic!.MovesCount = 10) > 0 && !BoardSteps.TapBestOnce(player), "a firework to drop in", 120);
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        player.Picture("pieces/firework-dropped-in");
        // A firework goes off when a group beside it is cleared.
        var at = ((Firework)FieldAssistant.Instance.GetCachedItems(typeof(Firework))![0]).chip.GetSlot!;
        foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            if (Fireworks() == 0 || FieldAssistant.Instance.GetSlot(at.x + dx, at.y + dy) is not { } side || side.GetChip() == null)
                continue;
            Tap(player, side.x, side.y);
            player.Wait(0.3f);
        }

        player.Wait(0.45f);
        player.Picture("pieces/firework-rockets");
    }

    /// <summary>A treasure uncovered under the jelly, on its way to its goal above the board's chips.</summary>
    [Shot]
    private static void TreasureFound(Player player)
    {
        // The goals show on the HUD, which lists those of the levels opened after it.
        Open(player, 81);
        Match3Shots.ShowHud();
        Open(player, 81);
        var board = FieldAssistant.Instance;
        var treasure = board.GetCachedItems(typeof(Gnome))!.OfType<Gnome>().First();
        for (var x = treasure.startX; x <= treasure.endX; x++)
        {
            for (var y = treasure.startY; y <= treasure.endY; y++)
            {
                for (var hits = 0; hits < 3 && board.GetJelly(x, y) is { } jelly; hits++)
                {
                    jelly.ProcessExplodeIn();
                    player.Wait(0.4f);
                }
            }
        }

        player.WaitUntil(() => board.GetCachedItems(typeof(Gnome))?.Contains(treasure) != true, "the treasure taken", 5);
        player.Wait(0.45f);
        player.Picture("pieces/treasure-found");
    }

    private static void Open(Player player, int level)
    {
        if (!player.HasLaunched)
        {
            BoardShots.PrepareScene();
        }

        LevelLoadController.CurrentLevel = level;
        SceneStack.LoadNow(SceneNames.Level);
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown, "the board shown", 10);
        player.WaitUntil(() => SessionAssistant.main!.CanIWait(), "the board at rest");
        player.Wait(0.5f);
    }

    private static void Tap(Player player, int x, int y)
    {
        SessionAssistant.logic!.MovesCount = Math.Max(SessionAssistant.logic.MovesCount, 1);
        FieldAssistant.Instance.GetSlot(x, y)!.slotForChip.OnClick();
    }
}
