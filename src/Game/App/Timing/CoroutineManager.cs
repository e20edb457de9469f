namespace Brackenvole.App.Timing;

/// <summary>Called when a wait is over.</summary>
delegate void OnWaitForSeconds();

/// <summary>Runs one-shot callbacks after a wait in game time.</summary>
sealed class CoroutineManager : Component
{
    static CoroutineManager? s_instance;

    public static CoroutineManager Instance =>
        s_instance ??= World.Find<CoroutineManager>() ?? new Entity(nameof(CoroutineManager)).Add<CoroutineManager>();

    /// <summary>The wait cannot be cancelled, and stands still while the time scale is 0.</summary>
    public void WaitForSeconds(float seconds, OnWaitForSeconds callback) => StartRoutine(CallAfter(seconds, callback));

    static IEnumerable<Wait> CallAfter(float seconds, OnWaitForSeconds callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }
}
