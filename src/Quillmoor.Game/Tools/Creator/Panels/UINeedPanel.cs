namespace Quillmoor.Tools;

/// <summary>A goal of clearing a number of the level's pieces: its need is written when it is not 0, and the remove button clears it.</summary>
public abstract class UINeedPanel<T> : UITaskPanel where T : CountTask, new()
{
    public InputField needInput = null!;

    protected abstract T? Read(FieldData data);

    protected abstract void Write(FieldData data, T? task);

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        Show(needInput, Read(data)?.need);
        ShowMore(Read(data));
    }

    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        if (Number(needInput) is { } need and not 0)
            Write(data, Made(need));
    }

    public override void RemoveTask()
    {
        if (_data != null)
            Write(_data, null);
        base.RemoveTask();
    }

    protected virtual T Made(int need) => new() { need = need };

    protected virtual void ShowMore(T? task)
    {
    }
}
