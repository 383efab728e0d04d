namespace Plinkaroo.Online;

/// <summary>Real-name authentication and the play-time window of minors.</summary>
public interface IAntiAddictionSystem : ISystem
{
    /// <summary>The player is 18 or older; false until that is known.</summary>
    bool isAdult { get; }

    /// <summary>True when the player may enter: identified, or waiting for the outcome of a recent request.</summary>
    Task<bool> CheckAuthenticationStatus();

    /// <summary>Submits a name and an identity number. <paramref name="onEnd"/> is called only with a failure message.</summary>
    void Authentication(string userName, string idNum, Action<string>? onEnd);

    /// <summary>Puts up the quit notice when a minor is playing outside the allowed hour.</summary>
    void CheckTimeLimitAsync();
}
