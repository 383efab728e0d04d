namespace Plinkaroo.LevelPlay;

/// <summary>The steps that every request for a rewarded video shares.</summary>
static class VideoRequest
{
    const float PatienceSeconds = 10;

    /// <summary>Whether a video can be asked for; if not, the player is told to connect.</summary>
    public static bool RequireNetwork()
    {
        if (Architecture.Instance.GetSystem<IClientSystem>().CheckNetwork())
            return true;
        Services.UI.ShowImmediateTimeoutPanel("请连接网络！");
        return false;
    }

    /// <summary>Silences the game, loads a video and shows it as soon as it is there.</summary>
    /// <param name="giveUp">Undoes the silence when no video comes.</param>
    /// <param name="reportsLateError">An error after the time-out still opens its window.</param>
    public static void Start(Action load, Action show, Action giveUp, bool reportsLateError = true)
    {
        var ads = Services.Ads;
        var ui = Services.UI;
        var audio = Services.Audio;
        audio.AudioBlock = true;
        audio.StopAllAudio();
        ads.onAdError = (code, _) =>
        {
            Fail(disarm: true);
            ui.ShowImmediateTimeoutPanel(code.ToString());
        };
        load();
        ui.ShowLoadingPanel(PatienceSeconds, "请求超时，请稍后重试!", () => Fail(disarm: !reportsLateError), show);

        void Fail(bool disarm)
        {
            if (disarm)
                ads.onAdError = (_, _) => { };
            giveUp();
            Services.Records.RecordAddAdErrNum();
        }
    }
}
