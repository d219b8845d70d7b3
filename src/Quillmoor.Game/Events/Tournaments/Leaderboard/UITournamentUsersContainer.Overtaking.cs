namespace Quillmoor.Events;

// The dynamic display: the player's row slides up from its old place, at most a screen below, while each row it passed slides down by one.
public sealed partial class UITournamentUsersContainer
{
    private const float MoveSeconds = 1;

    [NonSerialized] private bool m_lockScroll;

    /// <summary>Scrolling is locked while rows move. Unlocking takes effect only while the scroll view is off.</summary>
    private bool _lockScroll
    {
        get => m_lockScroll;
        set
        {
            if (value)
            {
                m_lockScroll = true;
                scrollrect.Enabled = false;
            }
            else if (!scrollrect.Enabled)
            {
                m_lockScroll = false;
                scrollrect.Enabled = true;
            }
        }
    }

    /// <summary>Old and new places are indexes of rows; a place beyond the rows shown counts as the last one.</summary>
    public void SwitchPosFromOldToNew(int old, int now)
    {
        old = Math.Min(old, m_userPanels.Count - 1);
        if (now < 0 || now >= old)
            return;

        var rows = Math.Min(old - now, usersPerScreen - 1);
        for (var i = 0; i <= rows; i++)
            StartRoutine(Move(now + i, i == 0 ? now + rows : now + i - 1));
    }

    /// <summary>The player's row climbs into place from below, as far as the board allows.</summary>
    public void SwitchFromLastAvalible()
    {
        _lockScroll = true;
        var rows = Math.Min(m_count - m_selfPos - 1, usersPerScreen - 1);
        for (var num = m_selfPos; num <= m_selfPos + rows; num++)
            StartRoutine(Move(num, num == m_selfPos ? num + rows : num - 1));
    }

    private IEnumerator<Wait> Move(int num, int from)
    {
        yield return Wait.NextFrame;
        if (num < 0 || from < 0 || num >= m_userPanels.Count || from >= m_userPanels.Count)
            yield break;

        _lockScroll = true;
        var (row, start) = (m_userPanels[num], m_userPanels[from]);
        var destination = row.Transform.LocalPosition.Y;
        var startHeight = start.Transform.LocalPosition.Y;
        yield return Wait.NextFrame;

        if (num == m_selfPos && selfPanel.target == row)
        {
            var panel = selfPanel.Transform;
            panel.Position = panel.Position with { Y = start.Transform.Position.Y };
            var end = panel.LocalPosition.Y + (destination - startHeight);
            panel.TweenLocalPosition(1, end, MoveSeconds).Eased(Ease.InOutQuint).Then(() => _lockScroll = false);
        }

        row.Transform.LocalPosition = row.Transform.LocalPosition with { Y = startHeight };
        row.Transform.TweenLocalPosition(1, destination, MoveSeconds).Eased(Ease.InOutQuint);
    }
}
