namespace Quillmoor.Tools;

/// <summary>The goal of clearing honey, whose need may grow as the honey spreads.</summary>
public sealed class UIOccupantsPanel : UINeedPanel<CollectOccupants>
{
    public Toggle incrementedInput = null!;

    protected override CollectOccupants? Read(FieldData data) => data.collectOccupants;

    protected override void Write(FieldData data, CollectOccupants? task) => data.collectOccupants = task;

    protected override CollectOccupants Made(int need) => new() { need = need, incremented = incrementedInput.IsOn };

    protected override void ShowMore(CollectOccupants? task) => incrementedInput.IsOn = task?.incremented ?? false;
}
