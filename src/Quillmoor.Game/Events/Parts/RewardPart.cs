namespace Quillmoor.Events;

/// <summary>An event's rewards by stage; each is granted once, and the received ones are saved.</summary>
public sealed class RewardPart : EventPart
{
    public List<RewardEventData> rewards = [];

    public override void OnInit()
    {
    }

    /// <summary>Grants the stage's pack and shows it flying; a stage already received gives nothing.</summary>
    public void ApplyReward(int index)
    {
        if (index < 0 || index >= rewards.Count || rewards[index] is not { Received: false } stage)
            return;

        stage.Received = true;
        if (stage.pack is null)
            return;

        RewardDisplayer.Instance?.QueueRewardsList(stage.pack.Products);
        stage.pack.Use();
    }

    public override void Save(EventData.SEvent record)
    {
        record.rewards.Clear();
        record.rewards.AddRange(rewards.Where(stage => stage.Received).Select(stage => stage.level));
    }

    public override void Load(EventData.SEvent record)
    {
        foreach (var level in record.rewards)
        {
            if (rewards.Find(stage => stage.level == level) is { } stage)
                stage.Received = true;
        }
    }
}
