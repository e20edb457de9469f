namespace Brackenvole.Menu.Extras;

/// <summary>Calls a delegate with its entity, or with each one below it, on a chosen kind of touch.</summary>
sealed class UIButtonMsg : Component
{
    /// <summary>Takes the entity that was touched.</summary>
    public delegate void UIMsgDelegate(Entity entity);

    /// <summary>What the pointer must do for the message to be sent.</summary>
    public enum Trigger { OnClick, OnMouseOver, OnMouseOut, OnPress, OnRelease, OnDoubleClick }

    public Trigger trigger { get; set; }
    public bool includeChildren { get; set; }
    public UIMsgDelegate? Message { get; set; }

    protected override void OnCreate()
    {
        var area = Entity.GetOrAdd<HitArea>();
        area.Clicked += _ => Send(Trigger.OnClick);
        area.DoubleClicked += _ => Send(Trigger.OnDoubleClick);
        area.Hovered += (_, over) => Send(over ? Trigger.OnMouseOver : Trigger.OnMouseOut);
        area.Pressed += (_, down) => Send(down ? Trigger.OnPress : Trigger.OnRelease);
    }

    void Send(Trigger happened)
    {
        if (happened != trigger || !Enabled) return;
        foreach (var entity in includeChildren ? Entity.Subtree().ToList() : [Entity]) Message?.Invoke(entity);
    }
}
