/*
 * Starts routines and steps them once per Tick; stopping one only marks it, and the sweep after
 * the loop removes it.
 */
namespace Brackenvole.Engine.Scene;

/// <summary>The routines under way, in the order they were started.</summary>
static class Routines
{
    static List<Routine> s_all = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        s_all.Add(routine);
        if (owner.Entity.IsActive) routine.Resume();
        else routine.Stop();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in s_all)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public static void Tick()
    {
        // Indexed because a step may start another routine, which this pass reaches but which
        // sleeps until the next frame.
        for (var i = 0; i < s_all.Count; i++) s_all[i].Tick();
        s_all.RemoveAll(static routine => routine.IsFinished);
    }
}
