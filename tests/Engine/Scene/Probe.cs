namespace Brackenvole.Tests.Engine.Scene;

/// <summary>Writes down every notification it gets, and does what a test tells it on one.</summary>
sealed class Probe(string name, List<string> diary, int order = 0) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected internal override int Order => order;

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnUpdate() => Note("update");
    protected override void OnLateUpdate() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");
    protected override void OnQuit() => Note("quit");

    void Note(string notification)
    {
        diary.Add($"{name}.{notification}");
        On.GetValueOrDefault(notification)?.Invoke();
    }
}
