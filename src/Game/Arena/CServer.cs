namespace Brackenvole.Arena;

// TODO arena
/// <summary>The client of the game server.</summary>
sealed class CServer : Component
{
    public static CServer instance = null!;

    protected override void OnCreate() => instance = this;
}
