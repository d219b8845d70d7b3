using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// One booster on screen. It mirrors the game controller's state of its booster (owned, selected, locked, a video's reward) and,
/// in a level, selects or deselects it in the level logic when pressed.
/// </summary>
public class UIBoosterElementBase : Component
{
    public BoosterType boosterType;
    public Button boosterButton = null!;
    public Image boosterIcon = null!;
    public StateAnimator? animator;

    protected int _count;
    protected bool _active;
    protected bool _locked;
    protected bool _prevActive;
    protected AdvertisementReward? _adReward;

    public int Count => _count;

    public bool IsActive => _active;

    public bool IsLocked => _locked;

    public virtual void UpdateElement()
    {
        if (!GameController.HasInstance)
            return;
        var game = GameController.Instance;
        _prevActive = _active;
        _active = game.IsBoosterSelected(boosterType);
        _locked = game.IsBoosterLocked(boosterType);
        _count = game.GetBoosterCount(boosterType);
        _adReward = game.GameSettings.GetAdReward(boosterType);
    }

    public virtual bool CanUse() => !ControlAssistant.IsInputLocked;

    /// <summary>Selects the booster in the running level, or deselects it when it is selected.</summary>
    public virtual void SwitchState()
    {
        if (SessionAssistant.logic is not { } logic)
            return;
        if (SessionAssistant.IsFueActive && boosterType == BoosterType.Beehive)
            return;
        if (logic.IsBoosterSelected(boosterType))
        {
            logic.DeselectBooster(boosterType);
            ControlAssistant.UnlockSwap();
        }
        else
        {
            logic.SelectBooster(boosterType, null);
            ControlAssistant.LockSwap();
        }
    }

    /// <summary>The button's press.</summary>
    public void OnButtonClickAction()
    {
        if (SessionAssistant.logic is { IsFinished: true } || !CanUse())
            return;
        SwitchState();
        UpdateElement();
    }

    protected override void OnFirstFrame() => UpdateElement();

    /// <summary>Tells the HUD once per change of selection, so that the board dims while a booster is aimed.</summary>
    protected void NotifySelectionChange()
    {
        if (_active == _prevActive)
            return;
        if (_active)
        {
            HUDController.SelectBooster(boosterType);
            HUDController.BlurSlots();
        }
        else
        {
            HUDController.ResetBoosterButtons();
            HUDController.UnblurSlots();
        }
    }
}
