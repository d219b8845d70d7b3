using System.Globalization;

namespace Quillmoor.Events;

/// <summary>
/// The horse's trail of the line event, as a panel of a level window: one chest per milestone along the path, and the horse at the stage
/// that the player has reached. Stage 0 is the start; stage k the waypoint after the k-th milestone.
/// </summary>
public class UILinePart : UIEventWindow
{
    /// <summary>The chests stand small along the trail, and grow when they come to its centre.</summary>
    public const float TrailChestScale = 0.45f;


    public UIHorseAnimationController? horseAnimationControllerTemplate;
    public LayoutRect? pathRoot;
    public string layerForGifts = "";

    [NonSerialized] protected List<UIAnimatedSendingChest> m_Chests = [];
    [NonSerialized] protected LineEventItem? m_LineEventItem;
    [NonSerialized] protected bool isInit;
    [NonSerialized] private UIHorseAnimationController? horseAnimationController;

    /// <summary>The path view, made from its template on first use; it goes with the panel.</summary>
    public UIHorseAnimationController? HorseAnimationController
    {
        get
        {
            if (horseAnimationController == null && horseAnimationControllerTemplate != null)
                horseAnimationController = horseAnimationControllerTemplate.Copy(pathRoot.OrNull()?.Transform ?? Transform);
            return horseAnimationController;
        }
    }

    public LineEventItem? LineEventItem => m_LineEventItem;

    public IReadOnlyList<UIAnimatedSendingChest> Chests => m_Chests;

    public override void Init(SpecialEventItem item)
    {
        base.Init(item);
        m_LineEventItem = item as LineEventItem;
    }

    /// <summary>Finds the line event by itself, for a host window that no event part has given it; without one the panel hides.</summary>
    public void InitLineEvent()
    {
        var item = GameController.Instance.EventController.GetByKey(Constants.LINE_EVENT_ID) as LineEventItem;
        SceneObject.SetActive(item is not null);
        if (item is null)
            return;

        Init(item);
        OpenWindow();
    }

    /// <summary>The stage of a level, and whether the horse jumps to it: on a milestone it comes from the stage before.</summary>
    public static int GetState(int level, List<ProductsPackWithLevel> milestones, out bool jump)
    {
        for (var i = 0; i < milestones.Count; i++)
        {
            if (milestones[i].Level == level)
            {
                jump = true;
                return i + 1;
            }

            if (milestones[i].Level > level)
            {
                jump = false;
                return i;
            }
        }

        jump = false;
        return milestones.Count;
    }

    /// <summary>The stage of a level: the number of milestones at or below it.</summary>
    public static int GetState(int level, List<ProductsPackWithLevel> milestones)
    {
        var index = milestones.FindIndex(pack => pack.Level > level);
        return index < 0 ? milestones.Count : index;
    }

    public override void OpenWindow()
    {
        if (m_LineEventItem?.GetActivePart() is not { IsAvailable: true } part)
            return;

        if (!isInit)
            MakeChests(part);
        base.OpenWindow();
        var stage = GetState(m_LineEventItem.CurrentLevel, Milestones(part), out var jump);
        HorseAnimationController?.ChangeStage(jump ? stage - 1 : stage, false, null);
    }

    /// <summary>A tap on a chest of the trail tells what it holds.</summary>
    public virtual void ShowTooltip(UIChest chest) => UIChestTooltip.ShowFor(chest);

    protected static List<ProductsPackWithLevel> Milestones(LineEventPart part) => part.Reward?.ChildPacks ?? [];

    protected override void OnDisabled() => horseAnimationController.OrNull()?.SceneObject.SetActive(false);

    private void MakeChests(LineEventPart part)
    {
        isInit = true;
        var view = HorseAnimationController;
        var anchors = view?.ChestPlacements ?? [];
        var milestones = Milestones(part);
        var templates = part.UIChests;
        for (var i = 0; i < templates.Count; i++)
        {
            if (templates[i] is not UIAnimatedSendingChest template)
                continue;

            var anchor = anchors.Length == 0 ? null : anchors[Math.Min(i, anchors.Length - 1)];
            var chest = template.Copy(anchor.OrNull()?.Transform);
            chest.SceneObject.SetActive(true);
            chest.Transform.MoveToLast();
            chest.Transform.LocalPosition = Vector3.Zero;
            chest.Transform.LocalScale = new Vector3(TrailChestScale);
            chest.progressBar.OrNull()?.SceneObject.SetActive(false);
            chest.IsOpenButtonOn = false;
            var pack = milestones.Count == 0 ? null : milestones[Math.Min(i, milestones.Count - 1)];
            chest.Init(pack is null ? [] : [.. pack.Products]);
            var level = (pack?.Level ?? 0).ToString(CultureInfo.InvariantCulture);
            view?.SetPresentsNumbers(i, level);
            if (chest.progressInfo != null)
                chest.progressInfo.Text = level;
            chest.OnClick += ShowTooltip;
            if (layerForGifts.Length > 0)
                chest.SceneObject.Layer = layerForGifts;
            m_Chests.Add(chest);
        }
    }
}
