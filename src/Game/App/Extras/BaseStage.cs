namespace Brackenvole.App.Extras;

/// <summary>A base for a phase of the application that is entered, updated and left.</summary>
abstract class BaseStage : Component
{
    public virtual void OnEnter() { }

    public virtual void OnFrame() { }

    public virtual void OnExit() { }
}
