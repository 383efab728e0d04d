namespace Plinkaroo.Core;

/// <summary>The encrypted text channel to the game server. No request throws: a failed one gives the empty text.</summary>
public interface IClientSystem : ISystem
{
    /// <summary>Calls back true when the update window should be offered.</summary>
    void CheckLatestVersion(Action<bool> onResult);

    /// <summary>Calls back with whether the server's version is newer, and that version.</summary>
    void CheckLatestVersionWithRemoteInfo(Action<bool, string> onResult);

    /// <summary>Whether any network is reachable; sends nothing.</summary>
    bool CheckNetwork();

    /// <summary>The server's clock, or the device's when the request fails.</summary>
    Task<DateTime> GetNetworkTime();

    Task<string> GetLatestAuthKey();
    Task<string> MessageWithServer(string message);
    Task<string> MessageWithServerAsync(string message);
}
