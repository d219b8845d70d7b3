namespace Quillmoor.Engine.Interface;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _members = [];

    /// <summary>Whether the toggle that is on can be turned off, leaving none.</summary>
    public bool AllowAllOff { get; set; }

    public Toggle? Selected => Members().FirstOrDefault(toggle => toggle.IsOn);

    public void TurnAllOff(bool notify = true) => TurnOffOthers(null, notify);

    internal void Add(Toggle toggle)
    {
        if (!_members.Contains(toggle))
            _members.Add(toggle);
    }

    internal void TurnOffOthers(Toggle? chosen, bool notify)
    {
        foreach (var toggle in Members())
        {
            if (toggle != chosen && toggle.IsOn)
                toggle.Apply(false, notify);
        }
    }

    // A copy, because listeners add and destroy toggles.
    private Toggle[] Members()
    {
        _members.RemoveAll(toggle => toggle == null || toggle.Group != this);
        return [.. _members];
    }
}
