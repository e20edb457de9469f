using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Widgets.Interaction;

/// <summary>A button that a click switches on and off.</summary>
public sealed class Toggle : Button
{
    bool _isOn;

    /// <summary>Active only while it is on.</summary>
    public Entity? OnMark { get; set; }

    /// <summary>Active only while it is off.</summary>
    public Entity? OffMark { get; set; }

    /// <summary>
    /// Makes it one of a row of tabs: switching it on switches its exclusive siblings off, and a click never
    /// switches it off.
    /// </summary>
    public bool Exclusive { get; set; }

    /// <summary>Raises <see cref="Changed"/> once at its start, with the value it has then.</summary>
    public bool AnnouncesStart { get; set; }

    /// <summary>Raised by a click and by code alike.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn) return;
            _isOn = value;
            ShowMarks();
            if (value && Exclusive) SwitchSiblingsOff();
            if (IsCreated) Changed?.Invoke(value);
        }
    }

    public override bool Responds => IsUsable;

    bool IsCreated { get; set; }

    protected internal override void OnClick()
    {
        IsOn = Exclusive || !IsOn;
        base.OnClick();
    }

    protected override void OnCreate()
    {
        IsCreated = true;
        ShowMarks();
    }

    protected override void OnStart()
    {
        if (AnnouncesStart) Changed?.Invoke(IsOn);
    }

    void ShowMarks()
    {
        OnMark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
    }

    void SwitchSiblingsOff()
    {
        foreach (var sibling in Entity.Parent?.Children ?? [])
        {
            if (sibling != Entity && sibling.Get<Toggle>() is { Exclusive: true } other) other.IsOn = false;
        }
    }
}
