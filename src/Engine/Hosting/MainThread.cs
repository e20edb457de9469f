using System.Collections.Concurrent;

namespace Brackenvole.Engine.Hosting;

/// <summary>Brings work from other threads back to the game, which runs it at the start of a frame.</summary>
public static class MainThread
{
    static ConcurrentQueue<Action> s_posted = [];
    static List<(Task Task, Action Then)> s_awaited = [];

    /// <summary>Runs the action in the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => s_posted.Enqueue(action);

    /// <summary>Runs the action in the first frame after the task has ended, however it ended. Main thread only.</summary>
    public static void After(Task task, Action then) => s_awaited.Add((task, then));

    /// <summary>
    /// Blocks until every task given to <see cref="After"/> has ended, so that a run does not depend on how
    /// long they take.
    /// </summary>
    /// <returns>False when one of them outlasted the patience.</returns>
    public static bool WaitForTasks(TimeSpan patience)
    {
        foreach (var (task, _) in s_awaited)
        {
            if (Task.WaitAny([task], patience) < 0) return false;
        }
        return true;
    }

    internal static void RunDue()
    {
        for (var i = 0; i < s_awaited.Count; i++)
        {
            if (!s_awaited[i].Task.IsCompleted) continue;
            Post(s_awaited[i].Then);
            s_awaited.RemoveAt(i--);
        }
        for (var due = s_posted.Count; due > 0 && s_posted.TryDequeue(out var action); due--)
        {
            try
            {
                action();
            }
            catch (Exception error) when (Log.Survives(error))
            {
                Log.Error(error);
            }
        }
    }
}
