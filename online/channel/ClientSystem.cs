/*
 * Asks the game server, over the encrypted channel, for the latest version, the time and the auth
 * key. Requests go through MessageWithServerAsync, which turns a failed exchange into an empty
 * string, so callers read empty as "no answer" and need no exception handling. The two version
 * checks hand their result to a callback once the reply is in; the first also keeps its offer
 * count in the player's save.
 */
using System.Globalization;

namespace Plinkaroo.Online;

/// <inheritdoc cref="IClientSystem"/>
public sealed class ClientSystem : AbstractSystem, IClientSystem
{
    /// <summary>How often the update window is offered to one build.</summary>
    const int MaxUpdateOffers = 2;

    public async void CheckLatestVersion(Action<bool> onResult)
    {
        var latest = await MessageWithServerAsync(Requests.Version + BuildInfo.Channel);
        Log.Info($"最新版本：{BuildInfo.Channel} - {latest}");
        var model = Services.Player;
        // The reset has to come before the offer is worked out, or a count used up by the previous
        // build would suppress the first offer to this one.
        var isNewBuild = model.CurrentVersion != BuildInfo.Version;
        if (isNewBuild)
        {
            model.CurrentVersion = BuildInfo.Version;
            model.UpdateWindowJumpNum = 0;
        }
        var offer = FirstThreeNumbers(latest) > FirstThreeNumbers(BuildInfo.Version) && model.UpdateWindowJumpNum < MaxUpdateOffers;
        onResult(offer);
        if (offer)
            model.UpdateWindowJumpNum++;
        // Written only when the stored version or the count has changed.
        if (offer || isNewBuild)
            Services.Archive.SaveFile();
    }

    public async void CheckLatestVersionWithRemoteInfo(Action<bool, string> onResult)
    {
        var latest = await MessageWithServerAsync(Requests.Version + BuildInfo.Channel);
        Log.Info($"【版本检查】当前版本：{BuildInfo.Version}，服务器最新版本：{latest}");
        onResult(Version.TryParse(latest, out var version) && version > Version.Parse(BuildInfo.Version), latest);
    }

    public bool CheckNetwork() => GameSettings.Current.UsesStandInServer || Game.Current.Platform.IsNetworkReachable;

    public async Task<DateTime> GetNetworkTime()
    {
        var reply = await MessageWithServerAsync(Requests.Time);
        // The reply must match the form exactly; anything else, including the empty text of a
        // failed request, falls back to the device's clock.
        var isTime = DateTime.TryParseExact(reply, Requests.TimeForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time);
        return isTime ? time : Time.LocalNow;
    }

    public Task<string> GetLatestAuthKey() => MessageWithServerAsync(Requests.AuthKey);

    /// <summary>Connects in the background too: waiting for a server that never accepts would freeze the window.</summary>
    public Task<string> MessageWithServer(string message) => MessageWithServerAsync(message);

    public async Task<string> MessageWithServerAsync(string message)
    {
        try
        {
            var reply = await ServerLink.Current.AskEncrypted(message);
            // Empty here means that the reply arrived but failed its hash check.
            if (reply != "")
                Log.Info("数据完整性验证成功");
            return reply;
        }
        catch (Exception error)
        {
            Log.Info("Socket exception: " + error.Message);
            return "";
        }
    }

    protected override void OnInit()
    {
    }

    /// <summary>Null, which is newer than nothing, when the text does not begin with three numbers.</summary>
    static Version? FirstThreeNumbers(string text) =>
        text.Split('.') is [var major, var minor, var build, ..] && Version.TryParse($"{major}.{minor}.{build}", out var version)
            ? version
            : null;
}
