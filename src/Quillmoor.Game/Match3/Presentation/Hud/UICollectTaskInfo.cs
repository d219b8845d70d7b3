using System.Globalization;
using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>One goal as the player sees it: its chip's icon, a counter (collected of needed, or a bare count), a text and a tick.</summary>
public sealed class UICollectTaskInfo : Component
{
    /// <summary>The event whose levels show the festive icons.</summary>
    public const string FestiveEvent = "PatricksDay";

    public int Id;
    public int Need;
    public int Count;

    /// <summary>The right margin of a one-character goal text, so that a single digit sits where two would.</summary>
    public int ExtraMarginForOneDigit = 33;

    public Image Icon = null!;
    public Image? CompleteIcon;
    public Label? TaskText;
    public Label? Counter;
    public bool hideCounterIfComplete;

    /// <summary>Icons by chip id; the festive ones stand in for them on the festive event's levels.</summary>
    public Sprite?[] Sprites = [];
    public Sprite?[] SpritesNY = [];

    private bool _onlyCount;

    public void SetData(int count)
    {
        Count = count;
        Counter?.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void SetData(int count, int need)
    {
        Need = need;
        Count = count;
        Counter?.Text = CountOfNeed();
        if (count != need)
            return;
        CompleteIcon?.SceneObject.SetActive(true);
        if (hideCounterIfComplete)
            Counter?.SceneObject.SetActive(false);
    }

    public void SetData(string task, int count)
    {
        Count = count;
        SetText(task);
        Counter?.Text = count.ToString(CultureInfo.InvariantCulture);
        _onlyCount = true;
    }

    public void SetData(string task, int count, int need)
    {
        Need = need;
        Count = count;
        SetText(task);
        Counter?.Text = CountOfNeed();
    }

    public void SetText(string task)
    {
        if (TaskText == null)
            return;
        TaskText.Text = task;
        TaskText.Margins = task.Length == 1 ? new Insets(0, 0, ExtraMarginForOneDigit, 0) : default;
    }

    public void RefreshData()
    {
        if (_onlyCount)
            SetData(Count);
        else
            SetData(Count, Need);
    }

    /// <summary>Shows the chip's icon; toys and big toys face the other way.</summary>
    public void SetIcon(int id)
    {
        if (id >= Sprites.Length)
            return;
        Id = id;
        var festive = LevelLoadController.Match2Type == Match2Type.Event && LevelLoadController.LevelKey == FestiveEvent
            && id < SpritesNY.Length && SpritesNY[id] != null;
        Icon.Sprite = festive ? SpritesNY[id] : Sprites[id];
        Icon.Transform.LocalScale = id is >= ChipIds.FirstToy and <= ChipIds.LastToy or >= ChipIds.FirstBigToy and <= ChipIds.LastBigToy ? new Vector3(-1, 1, 1) : Vector3.One;
    }

    /// <summary>Where a flying goal chip aims: the middle of the widget's first picture, in the world.</summary>
    public Vector3 GetPos()
    {
        var image = SceneObject.GetInChildren<Image>();
        var rect = image != null ? image.LayoutRect : LayoutRect;
        var center = rect.Rect.Center;
        var world = rect.ToWorld(new Vector3(center, 0));
        return world with { Z = 0 };
    }

    /// <summary>The point of the board under <see cref="GetPos"/>, where what flies on the board to this goal aims.</summary>
    public Vector3 GetPosOnBoard() => ScreenPlace.OnBoard(GetPos(), SceneObject);

    private string CountOfNeed() => $"{Count.ToString(CultureInfo.InvariantCulture)}/{Need.ToString(CultureInfo.InvariantCulture)}";
}
