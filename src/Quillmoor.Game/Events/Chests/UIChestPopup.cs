/*
 * InitElements builds inactive chests from the event's parts, UpdateElements refreshes their
 * buttons and progress, and OnOpenWindow shows either the whole row or a due chest alone. From
 * there the chests' own events drive the window: a click lifts a due chest, its opening starts the
 * sending, the completed sending grants the reward, and its closing restores the row and closes
 * the window. _partOf links a chest to its part, and _lifted marks the one out of the row.
 */
using System.Globalization;

namespace Quillmoor.Events;

/// <summary>
/// The chest event's window: a row of chests, each filling or ready to open. A tapped due chest is lifted above a mask, opens after a
/// pause, shows and sends its products, and is granted; then it goes back to its place and the window closes.
/// </summary>
public sealed partial class UIChestPopup : UISpecialEventPopup
{
    private const float SpecialAnimOffset = 0.5f;

    public bool isShouldShowTooltip;
    public FadeGroup? m_WindowBase;
    public ChestMask? m_Back;
    public LayoutRect? m_ChestsRoot;
    public LayoutRect? m_ShowChestsRoot;
    public LayoutRect? m_ChestsProductsRoot;
    public float openOffset = 1.5f;
    public bool isAutoGetReward;

    [NonSerialized] private ChestEventItem? m_ChestItem;
    [NonSerialized] private List<UISendingChest> m_UIItems = [];
    /// <summary>
    /// The chest handlers look the part up here and ignore a chest that has no entry.
    /// </summary>
    [NonSerialized] private Dictionary<UIChest, ChestPart> _partOf = [];
    [NonSerialized] private bool isInit;
    /// <summary>
    /// The chests' own appear delays, kept because an automatic opening overwrites animOffset.
    /// </summary>
    [NonSerialized] private float[] cachedAnimOffset = [];
    [NonSerialized] private Vector3 cachedScale;
    [NonSerialized] private int cachedSiblingIndex;
    /// <summary>
    /// True while the window shows a due chest alone; OnClick then completes the lift at once, and
    /// UpdateElements leaves the chests as they are.
    /// </summary>
    [NonSerialized] private bool isOpenFromChest;
    /// <summary>
    /// Null while no chest is out of the row; OnClick refuses another lift until OnClose clears it.
    /// </summary>
    [NonSerialized] private UIAnimatedSendingChest? _lifted;

    public IReadOnlyList<UISendingChest> Chests => m_UIItems;

    private List<ChestPart> Parts => m_ChestItem?.GetParts<ChestPart>() ?? [];

    public override void InitElements()
    {
        base.InitElements();
        m_ChestItem = m_SpecialEvent as ChestEventItem;
        if (isInit || m_ChestItem is null)
            return;

        // Set only once a chest event is present, so a call that comes too early does not stop a
        // later one from building the row.
        isInit = true;
        var parts = Parts;
        cachedAnimOffset = new float[parts.Count];
        for (var i = 0; i < parts.Count; i++)
            CreateChest(parts[i], i, active: false);
    }

    public void CreateChest(ChestPart part, int index, bool active)
    {
        if (!part.IsChestAvailable || part.GetChest() is not UIAnimatedSendingChest template)
            return;

        // The part's chest serves as a template; the row gets its own copy, placed last so that
        // the order follows the calls.
        var chest = template.Copy(m_ChestsRoot.OrNull()?.Transform);
        chest.Transform.MoveToLast();
        chest.SceneObject.SetActive(active);
        chest.ProductsRoot = m_ChestsProductsRoot;
        _partOf[chest] = part;
        chest.OnOpen += OnOpen;
        chest.OnClose += OnClose;
        chest.OnSendComplete += OnSendComplete;
        chest.OnClick += OnClick;
        chest.OnProductsShown += OnProductsShown;
        // The array is sized in InitElements, so a chest made for a later index has no cached
        // delay.
        if (index < cachedAnimOffset.Length)
            cachedAnimOffset[index] = chest.animOffset;
        m_UIItems.Add(chest);
    }

    public override void UpdateElements()
    {
        base.UpdateElements();
        // A refresh here would bring back the open button or progress bar that OnClick hid on the
        // lifted chest.
        if (isOpenFromChest)
            return;

        var parts = Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!part.IsChestAvailable)
                continue;
            // A part that became available after the row was built gets its chest here, active at
            // once because the window is already in use.
            if (i == m_UIItems.Count)
                CreateChest(part, i, active: true);
            if (i >= m_UIItems.Count)
                continue;

            var chest = m_UIItems[i];
            if (part.CanGetReward && chest.useButton)
            {
                chest.IsOpenButtonOn = true;
                chest.progressBar.OrNull()?.SceneObject.SetActive(false);
            }
            else
            {
                chest.IsOpenButtonOn = false;
                if (chest.progressBar != null)
                {
                    chest.progressBar.SceneObject.SetActive(true);
                    chest.progressBar.SetData(part.match3Data.step, part.CurrentProgress, part.CurrentProgress, false, false);
                }

                // With 3 done of a step of 10 the label reads "3/10".
                chest.progressInfo?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", part.CurrentProgress, part.match3Data.step);
            }

            // Click takes the same path as a tap. The pass stops there, so one refresh starts at
            // most one chest.
            if (part.CanGetReward && part.autoChestRewardMode)
            {
                chest.Click();
                return;
            }
        }
    }

    public override void OpenWindow()
    {
        // Removing the handler first keeps it subscribed once, even if the window is opened twice
        // without a close.
        OnCurrentWindowState -= OnOpenWindow;
        OnCurrentWindowState += OnOpenWindow;
        base.OpenWindow();
    }

    public override void CloseWindow()
    {
        OnCurrentWindowState -= OnOpenWindow;
        base.CloseWindow();
    }

    /// <summary>While a chest is out of the row the back key hurries it, as a tap on the mask does; closing would strand it.</summary>
    public override void TryCloseWindowByEscapeButton()
    {
        if (_lifted is null)
            base.TryCloseWindowByEscapeButton();
        else
            HurryLifted();
    }

    public override void OnStartLevel()
    {
        base.OnStartLevel();
        uIGameWindow?.OnStartMatch3ButtonClick();
    }

    public void OnOpenWindow(WindowState state)
    {
        if (state != WindowState.OpenAnimation)
            return;

        // The first due part wins: with parts 1 and 2 due this gives 1, and with none due it gives
        // -1.
        var due = Parts.FindIndex(part => part.CanGetReward);
        if (due >= 0 && isAutoGetReward)
        {
            m_WindowBase.OrNull()?.SceneObject.SetActive(false);
            m_Back.OrNull()?.SceneObject.SetActive(true);
            // Must be set before Click below, because OnClick reads it to skip the lift's
            // animation.
            isOpenFromChest = true;
            for (var i = 0; i < m_UIItems.Count; i++)
            {
                if (i != due || m_UIItems[i] is not UIAnimatedSendingChest chest)
                {
                    m_UIItems[i].SceneObject.SetActive(false);
                    continue;
                }

                // Set before the chest is activated, since enabling it starts the routine that
                // waits for animOffset.
                chest.animOffset = SpecialAnimOffset;
                chest.Skin = chest.specialSkinName;
                chest.SceneObject.SetActive(true);
                chest.Click();
            }

            return;
        }

        isOpenFromChest = false;
        m_WindowBase.OrNull()?.SceneObject.SetActive(true);
        for (var i = 0; i < m_UIItems.Count; i++)
        {
            m_UIItems[i].SceneObject.SetActive(true);
            if (m_UIItems[i] is not UIAnimatedSendingChest chest)
                continue;

            // Undoes the delay and, below, the skin that an earlier automatic opening left on the
            // chest.
            if (i < cachedAnimOffset.Length)
                chest.animOffset = cachedAnimOffset[i];
            if (chest.Skin != chest.defaultSkinName)
                chest.Skin = chest.defaultSkinName;
        }
    }
}
