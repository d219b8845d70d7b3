namespace Quillmoor.Engine.Interface;

/// <summary>A switch that a click turns on or off; in a <see cref="ToggleGroup"/>, one of a set of choices.</summary>
public class Toggle : Control, IClickHandler
{
    private bool _isOn;

    public Toggle() => PressedScale = Button.UsualPressedScale;

    /// <summary>Called for every change of <see cref="IsOn"/>, by the player, by code or by the group.</summary>
    public Action<bool>? ValueChanged { get; set; }

    public bool IsOn { get => _isOn; set => Turn(value, notify: true); }

    /// <summary>Active only while the toggle is on: its tick.</summary>
    public SceneObject? OnView { get; set; }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffView { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                JoinGroup();
        }
    }

    /// <summary>Sets the state without calling <see cref="ValueChanged"/>, here or in the rest of the group.</summary>
    public void SetSilently(bool value) => Turn(value, notify: false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    internal void Apply(bool value, bool notify)
    {
        _isOn = value;
        if (value && IsAwake)
            Group?.TurnOffOthers(this, notify);

        ShowValue();
        if (notify)
            Announce(ValueChanged, value);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        JoinGroup();
        ShowValue();
    }

    private void Turn(bool value, bool notify)
    {
        var mustStayOn = !value && IsLive && Group is { AllowAllOff: false, IsLive: true };
        if (value != _isOn && !mustStayOn)
            Apply(value, notify);
    }

    private void JoinGroup()
    {
        Group?.Add(this);
        if (_isOn)
            Group?.TurnOffOthers(this, notify: true);
    }

    private void ShowValue()
    {
        OnView?.SetActive(_isOn);
        OffView?.SetActive(!_isOn);
    }
}
