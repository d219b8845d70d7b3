/*
 * Polls the board in OnFrame while play is on and collects the photo parts whose cells no longer
 * hold jelly. Initialize takes the needed number from the gnomes cached at that moment, so they
 * must be on the board before it runs. Once the collected number reaches it, FinishRoutine stops
 * the polling, waits until the cache holds no gnome and asks the level logic to check for
 * completion.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>Hidden photo parts lie under jelly; once no jelly is left on any of their cells they are uncovered and collected.</summary>
public sealed class HiddenElemMiniLogic : LevelMiniLogic
{
    private int _prevMovesCount = -1;
    private int _prevJelliesCount;
    private int _collectedCount;
    private int _needCount;
    private bool _finishing;

    public int NeedCollectCount => _needCount;

    public int CollectedCount => _collectedCount;

    public override bool IsComplete => !(FieldAssistant.Instance.CachedCount<Gnome>() > 0) || FieldAssistant.Instance.CachedCount<Gnome>() == 0;

    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        if ((FieldAssistant.Instance.CachedCount<Gnome>() > 0))
            _needCount = FieldAssistant.Instance.CachedCount<Gnome>();
        _collectedCount = _prevJelliesCount = 0;
    }

    public override void ResetAll()
    {
        base.ResetAll();
        _prevMovesCount = -1;
        _prevJelliesCount = _collectedCount = _needCount = 0;
        _finishing = false;
    }

    protected override void OnFrame()
    {
        if (!_playing || !SessionAssistant.IsPlaying)
            return;

        _prevMovesCount = SessionAssistant.MovesCount;
        // With no gnomes on the board 0 >= 0 holds at the first playing frame, so the finish
        // starts at once. _finishing keeps later frames from starting the routine again.
        if (_collectedCount >= _needCount)
        {
            if (!_finishing)
            {
                _finishing = true;
                StartRoutine(FinishRoutine());
            }

            return;
        }

        var jellies = FieldAssistant.Instance.CachedCount<Jelly>();
        // The cells are searched only when the jelly count differs from the last one seen, say 12
        // to 11; other frames stop here.
        if (jellies == _prevJelliesCount)
            return;

        _prevJelliesCount = jellies;
        // The loop runs over a copy because CollectGnome takes gnomes out of the cache on the way.
        foreach (var gnome in FieldAssistant.Instance.Cached<Gnome>().ToList())
        {
            if (gnome != null && !IsCovered(gnome))
            {
                gnome.Crush(false);
                CollectGnome(gnome);
            }
        }
    }

    private static bool IsCovered(Gnome gnome)
    {
        for (var x = gnome.startX; x <= gnome.endX; x++)
        {
            for (var y = gnome.startY; y <= gnome.endY; y++)
            {
                if (FieldAssistant.Instance.GetJelly(x, y) != null)
                    return true;
            }
        }

        return false;
    }

    private void CollectGnome(Gnome gnome)
    {
        FieldAssistant.Instance.RemoveCachedItem(gnome);
        _collectedCount++;
        var data = new CollectItemData
        {
            id = (int)Constants.ChipType.PhotoPart,
            item = gnome.Transform,
            bornPos = gnome.Transform.Position,
            upScale = gnome.size switch { 1 => 0.24f, 2 => 0.16f, 3 => 0.13f, _ => 0.48f },
        };
        // Unless the level logic accepts the part, nothing else here would remove its object, so
        // it is destroyed on the spot.
        if (CollectLogic?.Collect(data) != true)
            gnome.SceneObject.Destroy();
    }

    private IEnumerator<Wait> FinishRoutine()
    {
        _playing = false;
        yield return Wait.Until(() => IsComplete);
        SessionAssistant.logic.OrNull()?.CheckComplete();
    }
}
