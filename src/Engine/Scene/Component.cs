using Brackenvole.Engine.Hosting;

namespace Brackenvole.Engine.Scene;

/// <summary>
/// Behaviour attached to an <see cref="Scene.Entity"/>. It is notified only while it is enabled and its entity
/// is active.
/// </summary>
public abstract class Component
{
    bool _enabled = true, _created, _started;

    public Entity Entity { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an entity that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Components start and update from the lowest order up; equal orders go by when they were enabled.</summary>
    protected internal virtual int Order => 0;

    /// <summary>The frame in which it last began to run; it is not updated before the next.</summary>
    internal int RunningSince { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when the entity is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps.GetEnumerator());

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Takes the component off its entity at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>Once, when its entity is first active: inside <see cref="Entity.Add{T}()"/> if it already is.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Sends the notifications that a change of the entity's or its own state calls for.</summary>
    internal void Refresh()
    {
        if (Entity is null) return;
        if (!_created && !IsDestroyed && Entity.IsActive)
        {
            _created = true;
            Notify(Notification.Create);
        }
        if (!Entity.IsActive) Routines.StopAll(this);

        var running = _enabled && !IsDestroyed && Entity.IsActive;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            RunningSince = GameTime.FrameCount;
            World.Admit(this);
        }
        Notify(running ? Notification.Enable : Notification.Disable);
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (_created) Notify(Notification.Destroy);
    }

    internal void Notify(Notification notification)
    {
        try
        {
            switch (notification)
            {
                case Notification.Create: OnCreate(); break;
                case Notification.Enable: OnEnable(); break;
                case Notification.Start when !_started: _started = true; OnStart(); break;
                case Notification.Update: OnUpdate(); break;
                case Notification.LateUpdate: OnLateUpdate(); break;
                case Notification.Disable: OnDisable(); break;
                case Notification.Destroy: OnDestroy(); break;
                case Notification.Pause or Notification.Resume: OnPause(notification == Notification.Pause); break;
                case Notification.Focus or Notification.Blur: OnFocus(notification == Notification.Focus); break;
                case Notification.Quit: OnQuit(); break;
            }
        }
        catch (Exception error) when (Log.Survives(error))
        {
            Log.Error(error);
        }
    }
}
