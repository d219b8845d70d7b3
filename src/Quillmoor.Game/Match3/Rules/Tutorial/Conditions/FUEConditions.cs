namespace Quillmoor.Match3.Rules;

/// <summary>What a tutorial step waits for before it ends. A condition belongs to its action and is used again at every run.</summary>
public abstract class FUECondition
{
    [NonSerialized] public bool isFinished;

    public abstract IEnumerator<Wait> Wait();
}

/// <summary>Ends at once.</summary>
public sealed class FUEEmptyCondition : FUECondition
{
    public override IEnumerator<Wait> Wait() { yield break; }
}

/// <summary>Ends after some seconds.</summary>
public sealed class FUEWaitForSecondsCondition : FUECondition
{
    public float time;

    public override IEnumerator<Wait> Wait()
    {
        yield return Engine.Routines.Wait.Seconds(time);
    }
}

/// <summary>Ends once the player has spent that many moves; moves added meanwhile push the end further.</summary>
public sealed class FUEWaitUntilMoveCondition : FUECondition
{
    public int movesCount = 1;

    public override IEnumerator<Wait> Wait()
    {
        isFinished = false;
        var start = SessionAssistant.MovesCount;
        yield return Engine.Routines.Wait.Until(() => start - SessionAssistant.MovesCount >= movesCount);
        isFinished = true;
    }
}

/// <summary>Ends when the continue window is closed by its button.</summary>
public sealed class FUEWaitUntilButtonClickedStepData : FUECondition
{
    public override IEnumerator<Wait> Wait()
    {
        isFinished = false;
        if (FUEController.fueInProgress.OrNull()?.popupButton is not { } window)
        {
            isFinished = true;
            yield break;
        }

        window.onClose += Finish;
        yield return Engine.Routines.Wait.Until(() => isFinished);
        isFinished = true;
    }

    private void Finish() => isFinished = true;
}

/// <summary>Ends when the tutorial window is closed by its button, or after some seconds.</summary>
public sealed class FUEWaitUntilClickCondition : FUECondition
{
    public float time = 20;

    public override IEnumerator<Wait> Wait()
    {
        isFinished = false;
        if (FUEController.fueInProgress.OrNull()?.popup is { } window)
            window.onClose += Finish;

        var elapsed = 0f;
        while (elapsed < time && !isFinished)
        {
            yield return Engine.Routines.Wait.NextFrame;
            elapsed += GameTime.Delta;
        }

        isFinished = true;
    }

    private void Finish() => isFinished = true;
}

/// <summary>Ends once the booster is selected.</summary>
public sealed class FUEWaitUntilSelectedBoosterStepData : FUECondition
{
    public BoosterType boosterType;

    public override IEnumerator<Wait> Wait()
    {
        isFinished = false;
        yield return Engine.Routines.Wait.Until(() => !GameController.HasInstance || GameController.Instance.IsBoosterSelected(boosterType));
        isFinished = true;
    }
}

/// <summary>Ends once one of the boosters has been used up.</summary>
public sealed class FUEWaitUntilBoosterWasteStepData : FUECondition
{
    public BoosterType boosterType;

    public override IEnumerator<Wait> Wait()
    {
        isFinished = false;
        if (GameController.HasInstance)
        {
            var count = GameController.Instance.GetBoosterCount(boosterType);
            yield return Engine.Routines.Wait.Until(() => GameController.Instance.GetBoosterCount(boosterType) < count);
        }

        isFinished = true;
    }
}
