/*
 * Counts the bomb down and fails the level when it runs out. A change in the session's moves
 * reaches UpdateMovesCount, which starts MovesCountChangeRoutine; that takes one off MovesLeft,
 * redraws through ChangeState and may start ExplosionRoutine. Setting, adding and resetting moves
 * end in the same ChangeState, so the number and the idle animation follow the count. The
 * explosion keeps its locks in _hold, which pooling and destruction also release.
 */
namespace Quillmoor.Match3.Pieces;

// The countdown: a move less after each move, the number on the bomb, and the explosion that fails the level at 0.
public sealed partial class TimerBomb
{
    public void SetMovesCount(int count)
    {
        _fuseParticles?.Play();
        MovesLeft = count;
        ChangeState();
    }

    /// <summary>More moves from a bought continue; a bomb that stood at 0 shows its timer again.</summary>
    public void AddExtraMoves(int count)
    {
        _fuseParticles?.Play();
        MovesLeft += count;
        ChangeState();
    }

    public void ResetTimer()
    {
        MovesLeft = _initialMovesCount;
        ChangeState();
        _fuseParticles?.Play();
    }

    public void ChangeState()
    {
        // Only switches the timer on: at 0 it stays visible until ExplosionRoutine hides it.
        if (MovesLeft > 0)
            _timerRenderer?.SetActive(true);
        RefreshMovesText();
        CheckBumping();
    }

    public void RefreshMovesText()
    {
        if (_textMesh == null)
            return;
        _textMesh.Text = MovesLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var text = _textMesh.Transform;
        Tweener.Kill(text);
        var rest = text.LocalScale;
        // Half a sine wave: the height grows by 0.25 at t = 0.5 and is back at rest at t = 1.
        var pulse = Tween.Between(0, 1, 0.2f, t => text.LocalScale = rest + new Vector3(0, 0.25f * MathF.Sin(MathF.PI * t), 0)).Eased(Ease.Linear);
        pulse.Target = text;
        pulse.Loops = 2;
        pulse.Completed = () => text.LocalScale = rest;
    }

    /// <summary>
    /// At 3 moves the slow idle is still on; at 2, 1 or 0 it is off.
    /// </summary>
    public void CheckBumping() => stateAnimator?.SetBool(SlowIdle, MovesLeft > 2);

    public void UpdateMovesCount()
    {
        if (SceneObject.IsActive)
            StartRoutine(MovesCountChangeRoutine());
    }

    public IEnumerator<Wait> MovesCountChangeRoutine()
    {
        yield return Wait.NextFrame;
        if (MovesLeft == 1)
        {
            // Before its last count the bomb waits for running animations, so that this move can
            // still clear it; its state is then checked afresh.
            while (SessionAssistant.main != null && SessionAssistant.main.animate > 0)
                yield return Wait.NextFrame;
            var completed = SessionAssistant.logic != null && SessionAssistant.logic.IsCompleteWithoutFly;
            if (!SceneObject.IsActive || chip.matching || chip.IsDestroing || completed || exploded)
                yield break;
        }

        // MovesLeft stops at 0, so a bomb already there would pass the check for 0 again; 1 to 0
        // explodes, 0 to 0 does not.
        var wasCounting = MovesLeft > 0;
        MovesLeft--;
        ChangeState();
        if (MovesLeft < 1)
            _fuseParticles?.Stop();
        else
            _fuseParticles?.Play();

        // It goes off when its count reaches 0, not again at every move while it stands at 0 with nothing added.
        if (wasCounting && MovesLeft == 0 && SessionAssistant.MovesCount > 0)
        {
            StartRoutine(ExplosionRoutine());
            AudioAssistant.Shot(Constants.TIMER_EXPLOSION_SOUND, ExplosionVolume);
        }
    }

    public IEnumerator<Wait> ExplosionRoutine()
    {
        // Frees a hold still kept from an earlier run before the field is overwritten.
        ReleaseHold();
        _hold = (BoardHold.Input(), BoardHold.Of(Busy.Animate));
        try
        {
            _fuseParticles?.Stop();
            yield return Wait.Seconds(FuseTime);

            _timerRenderer?.SetActive(false);
            if (PoolManager.HasInstance)
                PoolManager.Instance.TimerBombExplosion_Pool.GetObject().Spawn(null, (chip.chipView ?? SceneObject).Transform.Position);
            yield return Wait.Seconds(BlastTime);
        }
        finally
        {
            ReleaseHold();
        }

        // Reached only after both waits have run out, with the input lock and busy count already
        // given back.
        SessionAssistant.logic.OrNull()?.FailLevelFromTimerExplosion();
    }
}
