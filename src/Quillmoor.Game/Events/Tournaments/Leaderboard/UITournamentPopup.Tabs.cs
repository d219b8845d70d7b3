namespace Quillmoor.Events;

// A tab and the state of its tournament.
public sealed partial class UITournamentPopup
{
    /// <summary>The closed and open looks of a tab, and the picture behind its board.</summary>
    public sealed class Tab
    {
        public TournamentEventItem.TournamentType tournamentType;
        public SceneObject? disabled;
        public SceneObject? enabled;
        public Sprite? maskSprite;

        public void Show(bool open)
        {
            disabled?.SetActive(!open);
            enabled?.SetActive(open);
        }
    }

    /// <summary>A tab's tournament: the event's live part, and its board fetched since the window last opened.</summary>
    public sealed class Tournament(TournamentPart part, UITournamentPopup popup)
    {
        public readonly TournamentPart part = part;
        public readonly UITournamentPopup popup = popup;
        public List<TournamentUserScoreboardData> leaderBoard = [];
        public bool active;
        public bool updated;
        public bool waiting;

        public void MarkOld() => updated = false;

        /// <summary>The kept board at once, or a fetch; an answer is kept, and shown only if its tab is still open.</summary>
        public void GetLeaderBoard()
        {
            if (updated)
            {
                popup.UpdateLeaderBoard(leaderBoard);
                return;
            }

            if (waiting)
                return;

            waiting = true;
            part.GetLeaderBoard(board =>
            {
                waiting = false;
                if (board is not null)
                    (leaderBoard, updated) = (board, true);
                if (active)
                    popup.UpdateLeaderBoard(board);
            });
        }
    }
}
