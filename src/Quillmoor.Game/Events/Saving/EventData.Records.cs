namespace Quillmoor.Events;

public sealed partial class EventData
{
    /// <summary>What every event saves. Dates are seconds since 1970.</summary>
    public class SEvent
    {
        public string id = "";
        public SoftCurrencyType currencyType;
        public bool started;
        public int progress;
        public long startDate;
        public long endDate;
        public bool viewedStartCutscene;
        public bool viewedFinishCutscene;
        public bool isPresentReceived;

        /// <summary>The levels whose rewards were received.</summary>
        public List<int> rewards = [];

        /// <summary>The indexes of the level cutscenes that were seen.</summary>
        public List<int> cutscenes = [];
    }

    /// <summary>Adds the coins in the piggy bank.</summary>
    public sealed class SPiggyBankEvent : SEvent
    {
        public int balance;
    }

    /// <summary>Adds the player's group of levels, and whether its tutorial was shown.</summary>
    public sealed class SGroupEvent : SEvent
    {
        public string? group;
        public bool ISFue;
    }

    /// <summary>Adds the running tournaments, and the finished ones whose results have begun to be shown.</summary>
    public sealed class STournamentEvent : SEvent
    {
        public List<STournamentPart> ps = [];
        public List<TournamentPart.TournamentProcessData> tpd = [];

        /// <summary>Points won in levels that the server has not yet confirmed.</summary>
        public int us;

        /// <summary>One tournament: its id, type, status and end time, and the player's position and score.</summary>
        public sealed class STournamentPart
        {
            public string id = "";
            public TournamentEventItem.TournamentType t;
            public TournamentEventItem.TournamentStatus st;
            public long et;
            public int pos;
            public int s;
            public int prevScores;
        }
    }
}
