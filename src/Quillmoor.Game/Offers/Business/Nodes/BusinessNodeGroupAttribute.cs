namespace Quillmoor.Offers;

/// <summary>A finer heading for business nodes, by what they give; the node editor files them under their plain group instead.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BusinessNodeGroupAttribute(string groupName) : Attribute
{
    public readonly string groupName = groupName;

    public static class GroupConstants
    {
        public const string TIMED_CURRENCY = "TimedCurrecny";
        public const string TIMED_ACTION = "TimedAction";
        public const string DAILY_CURRENCY = "DailyCurrency";
        public const string DAILY_ACTION = "DailyAction";
    }
}
