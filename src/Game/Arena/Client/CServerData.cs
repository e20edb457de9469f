namespace Brackenvole.Arena.Client;

/// <summary>Who the player is to the game server.</summary>
static class CServerData
{
    static string? s_deviceId;

    /// <summary>The user id, fixed at its first use. It is the player's only credential, so it is never shown or logged.</summary>
    public static string deviceId => s_deviceId ??= Initialize();

    /// <summary>The parameter by which a request names its sender.</summary>
    public static (string, object?) User => ("userid", deviceId);

    static string Initialize() => Device.Id + NBUtils.CalculateMD5Hash(PlayerData.UserName) + PlayerData.UserCreateDate;
}
