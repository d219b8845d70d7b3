namespace Quillmoor.Match3.Board;

public sealed partial class Slot
{
    private Jelly? _jelly;
    private Block? _block;
    private Obstacle? _obstacle;
    private Collector? _collector;
    private Honey? _honey;
    private Lock? _lock;
    private Portal? _portal;
    private Transporter? _transporter;
    private Blister? _blister;
    private GoodsKit? _goodsKit;
    private BeehivePart? _beehivePart;
    private BigToyPart? _bigToyPart;

    public Jelly? GetJelly() => _jelly;

    /// <summary>A cell's grass that goes is cleared from the field's grid as well; the grid keeps the level the board was built with.</summary>
    public void SetJelly(Jelly? jelly)
    {
        _jelly = jelly;
        if (jelly == null)
            Mirror(static field => field.jellies, 0);
    }

    public Block? GetBlock() => _block;
    public void SetBlock(Block? block) => _block = block;
    public Obstacle? GetObstacle() => _obstacle;
    public void SetObstacle(Obstacle? obstacle) => _obstacle = obstacle;
    public Collector? GetCollector() => _collector;
    public void SetCollector(Collector? collector) => _collector = collector;
    public Honey? GetHoney() => _honey;

    /// <summary>The field's honey grid reads 1 while the cell holds honey and 0 once it has gone.</summary>
    public void SetHoney(Honey? honey)
    {
        _honey = honey;
        Mirror(static field => field.honey, honey != null ? 1 : 0);
    }

    public Lock? GetLock() => _lock;
    public void SetLock(Lock? chipLock) => _lock = chipLock;
    public Portal? GetPortal() => _portal;
    public void SetPortal(Portal? portal) => _portal = portal;
    public Transporter? GetTransporter() => _transporter;
    public void SetTransporter(Transporter? transporter) => _transporter = transporter;
    public Blister? GetBlister() => _blister;
    public void SetBlister(Blister? blister) => _blister = blister;
    public GoodsKit? GetGoodsKit() => _goodsKit;
    public void SetGoodsKit(GoodsKit? goodsKit) => _goodsKit = goodsKit;
    public BeehivePart? GetBeehivePart() => _beehivePart;
    public void SetBeehivePart(BeehivePart? part) => _beehivePart = part;
    public BigToyPart? GetBigToyPart() => _bigToyPart;
    public void SetBigToyPart(BigToyPart? part) => _bigToyPart = part;

    public Shell? GetShell() => GetChip().OrNull()?.shell;

    /// <summary>
    /// The field's grids of chips, honey and grass are the board's input while it is built and a mirror of the cells in play, and only
    /// the cell writes that mirror: through its holder's chip and its honey and grass layers.
    /// </summary>
    internal void Mirror(Func<Field, int[,]> grid, int value)
    {
        if (FieldAssistant.main.OrNull()?.field is { } field && x >= 0 && y >= 0 && x < field.width && y < field.height)
            grid(field)[x, y] = value;
    }
}
