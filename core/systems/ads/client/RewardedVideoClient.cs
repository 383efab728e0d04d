namespace Plinkaroo.Core;

/// <summary>The source of rewarded videos. Every video is the game's own cartoon, so nothing is fetched and nothing is sent.</summary>
public sealed class RewardedVideoClient
{
    public const int NoVideoCode = 20001;

    string app = "";

    public static RewardedVideoClient Current => Game.Current.Service<RewardedVideoClient>();

    public AdFault Fault { get; set; }

    /// <summary>A watched video is followed by a second one with a reward of its own. Off for players: one cartoon is enough.</summary>
    public bool OffersFollowUp { get; set; }

    public void Init(string appId, string appName) => app = $"{appName} {appId}".Trim();

    public void Start(Action<bool, string> onStarted) => Game.Current.Post(() => onStarted(true, $"cartoons are ready for \"{app}\""));

    /// <summary>Answers in a later frame, never during the call.</summary>
    public void Load(string codeId, IAdLoadListener listener)
    {
        if (Fault == AdFault.LoadFails)
            Game.Current.Post(() => listener.OnLoadFailed(NoVideoCode, $"no video for \"{codeId}\""));
        else if (Fault != AdFault.NeverLoads)
            Game.Current.Post(() => Deliver(listener));
    }

    void Deliver(IAdLoadListener listener)
    {
        listener.OnLoaded(new RewardedVideo(Fault, OffersFollowUp));
        listener.OnCached();
    }
}
