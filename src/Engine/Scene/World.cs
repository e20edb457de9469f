namespace Brackenvole.Engine.Scene;

/// <summary>The one scene: its top entities, and the components that are told of each frame.</summary>
public static class World
{
    static List<Component> s_running = [];
    static List<Component> s_admitted = [];
    static List<object> s_doomed = [];

    internal static List<Entity> RootList { get; private set; } = [];

    public static IReadOnlyList<Entity> Roots => RootList;

    /// <summary>The first such component anywhere in the scene.</summary>
    public static T? Find<T>() where T : class => RootList.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    internal static void Admit(Component component)
    {
        if (component.IsListed) return;
        component.IsListed = true;
        s_admitted.Add(component);
    }

    internal static void DestroyLater(object entityOrComponent) => s_doomed.Add(entityOrComponent);

    /// <summary>Tells every running component, in order. One that began to run in this frame waits for the next.</summary>
    internal static void Run(Notification phase)
    {
        if (phase == Notification.Start) RefreshList();
        for (var i = 0; i < s_running.Count; i++)
        {
            var component = s_running[i];
            if (component.IsRunning && component.RunningSince < GameTime.FrameCount) component.Notify(phase);
        }
    }

    /// <summary>Tells every running component, however new, of something that happened between frames.</summary>
    internal static void Broadcast(Notification notification)
    {
        RefreshList();
        foreach (var component in s_running.ToArray())
        {
            if (component.IsRunning) component.Notify(notification);
        }
    }

    internal static void DestroyDoomed()
    {
        for (var i = 0; i < s_doomed.Count; i++)
        {
            (s_doomed[i] as Entity)?.Dismantle();
            if (s_doomed[i] is not Component component) continue;
            component.Dismantle();
            component.Entity.Detach(component);
        }
        s_doomed.Clear();
    }

    internal static void DestroyAll()
    {
        foreach (var root in RootList.ToArray()) root.Dismantle();
    }

    static void RefreshList()
    {
        s_running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        foreach (var component in s_admitted)
        {
            var place = s_running.Count;
            while (place > 0 && s_running[place - 1].Order > component.Order) place--;
            s_running.Insert(place, component);
        }
        s_admitted.Clear();
    }
}
