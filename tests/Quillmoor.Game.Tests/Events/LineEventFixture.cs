namespace Quillmoor.Game.Tests.Events;

/// <summary>Line events made in code: milestones of coins, on the main levels unless told otherwise.</summary>
public abstract class LineEventFixture : EconomyFixture
{
    protected static long Now => DateTimeUtils.GetCurrentTime();

    protected LineEventFixture()
    {
        (LevelLoadController.Match2Type, LevelLoadController.LevelKey) = (Match2Type.Default, "");
        // A player who has won a level is saved; a new one is not.
        StorageController.Instance.Progress.LastLevelCompleted = 1;
    }

    public override void Dispose()
    {
        EventPresent.Reset();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A milestone at each level, giving as many coins as ten times its level.</summary>
    protected static NestedProductsPackWithLevel Milestones(params int[] levels)
    {
        var packs = DataAsset.Create<NestedProductsPackWithLevel>();
        packs.m_ChildPacks = [.. levels.Select(Milestone)];
        return packs;
    }

    protected static ProductsPackWithLevel Milestone(int level)
    {
        var pack = DataAsset.Create<ProductsPackWithLevel>();
        (pack.m_Level, pack.isNeedSend) = (level, true);
        pack.m_Products = [CoinsProduct(level * 10, CurrencySource.Event)];
        return pack;
    }

    protected static T Line<T>(NestedProductsPackWithLevel milestones, params Match3EventData[] counted) where T : LineEventItem
    {
        var item = DataAsset.Create<T>();
        (item.id, item.StartDate, item.EndDate) = ("Line", Now - 10, Now + 10_000);
        var part = new LineEventPart { reward = milestones, match3Data = counted.Length > 0 ? [.. counted] : [new Match3EventData { type = Match2Type.Default }] };
        item.parts = [part, new LineMatch3TaskLogic()];
        item.Init();
        return item;
    }

    protected static void Win(LineEventItem item, int times = 1)
    {
        for (var i = 0; i < times; i++)
            item.GetPart<LineMatch3TaskLogic>()!.SendRewardsBeforeConvert([]);
    }
}
