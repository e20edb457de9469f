/*
 * Holds the arena's current event, which the screen shows and NBArenaServer replaces and stores,
 * and publishes itself in a static field on creation.
 */
namespace Brackenvole.Arena;

// TODO arena
/// <summary>The arena client.</summary>
sealed class NBEventClient : Component
{
    public static NBEventClient? instance;

    public NBEvent? currentEvent { get; set; }

    public void submitScore(int newScore) { }

    public void TryToConnectNetWork() { }

    public void RequestClockRank() { }

    public void requestTime() { }

    public void submitChecklog(int type, int subtype) { }

    protected override void OnCreate() => instance = this;
}
