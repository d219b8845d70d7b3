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
    public void SetJelly(Jelly? jelly) => _jelly = jelly;
    public Block? GetBlock() => _block;
    public void SetBlock(Block? block) => _block = block;
    public Obstacle? GetObstacle() => _obstacle;
    public void SetObstacle(Obstacle? obstacle) => _obstacle = obstacle;
    public Collector? GetCollector() => _collector;
    public void SetCollector(Collector? collector) => _collector = collector;
    public Honey? GetHoney() => _honey;
    public void SetHoney(Honey? honey) => _honey = honey;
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
}
