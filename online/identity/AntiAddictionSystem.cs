/*
 * Decides whether a player may enter, submits the real-name form, and checks minors against
 * PlayWindow while they play. Entry runs through CheckAuthenticationStatus; the form runs through
 * Authentication, Submit and Accept. Both work on one AuthenticationRecord, which OnInit loads
 * from its file, and both can start the controller's loop for a player not known to be an adult.
 * That loop calls CheckTimeLimitAsync. OnInit must come first, since it also obtains the
 * controller.
 */
using System.Collections;
using System.Text.Json;

namespace Plinkaroo.Online;

/// <inheritdoc cref="IAntiAddictionSystem"/>
public sealed class AntiAddictionSystem : AbstractSystem, IAntiAddictionSystem
{
    const string saveFileName = "AuthenticationFile";
    const string FailureMessage = "认证失败!";

    /// <summary>The mask never ends a request: every request has limits of its own and closes the mask itself.</summary>
    const float MaskSeconds = 1000;

    static readonly TimeSpan RequestLifetime = TimeSpan.FromHours(48);

    AntiAddictionController mAntiSystemController = null!;
    AuthenticationRecord record = new();
    /// <summary>
    /// These three flags drop a call while one of its kind is still waiting for the server, since
    /// the methods can return to their caller at the first await.
    /// </summary>
    bool canAuthentication = true;
    bool canResultQuery = true;
    bool isLimitChecking;

    public bool isAdult => record.isAdult;

    /// <summary>For tools and tests that start past the gates, where nobody has given an age.</summary>
    public bool WaivesTimeLimit { get; init; }

    IClientSystem Client => this.GetSystem<IClientSystem>();

    static IUISystem UI => Services.UI;

    public async Task<bool> CheckAuthenticationStatus()
    {
        if (record.current_pi == "")
        {
            DropLapsedRequest();
            if (record.current_ai == "")
                return false;
            // Not awaited: the player enters on the strength of the pending request, and
            // ResultQuery stores the answer when it comes.
            ResultQuery();
        }
        // With no identifier yet this changes nothing, and the player goes on counting as a minor.
        if (!isAdult)
            await RefreshAdultState(record.current_pi);
        if (!isAdult)
            mAntiSystemController.StartCheckLimit();
        SaveAuthenticationData();
        return true;
    }

    public async void Authentication(string userName, string idNum, Action<string>? onEnd)
    {
        if (!canAuthentication)
            return;
        if (!Client.CheckNetwork())
        {
            UI.ShowAntiAddictionNoInternetPanel();
            return;
        }
        ShowMask();
        canAuthentication = false;
        try
        {
            if (!await Accept(await Submit(userName, idNum)))
                onEnd?.Invoke(FailureMessage);
        }
        finally
        {
            canAuthentication = true;
            UI.CloseCurrentTempPanel();
        }
    }

    public async void CheckTimeLimitAsync()
    {
        if (isAdult || WaivesTimeLimit || isLimitChecking)
            return;
        isLimitChecking = true;
        var networkTime = await Client.GetNetworkTime();
        isLimitChecking = false;
        if (!PlayWindow.IsOpen(networkTime, Time.LocalNow))
            UI.ShowNotice("AntiAddictionQuitPanel");
    }

    protected override void OnInit()
    {
        LoadAuthenticationData();
        mAntiSystemController = MainScene.Companion<AntiAddictionController>("AntiAddictionSystem");
    }

    void LoadAuthenticationData()
    {
        record = AuthenticationRecord.Parse(this.GetUtility<IFileUtility>().GetFile(saveFileName));
        DropLapsedRequest();
    }

    void SaveAuthenticationData() => this.GetUtility<IFileUtility>().SaveFile(saveFileName, record.ToFileText());

    void DropLapsedRequest()
    {
        // A request whose end time could not be read has the earliest possible date, so it is
        // dropped here too.
        if (Time.LocalNow > record.aiEndTime)
            record.current_ai = "";
    }

    /// <summary>The server's answer, or null when its key or its reply cannot be used.</summary>
    async Task<AuthenticationResponse?> Submit(string userName, string idNum)
    {
        // A retry within the 48 hours sends the same request identifier, the one that ResultQuery
        // asks about.
        if (record.current_ai == "")
        {
            record.aiEndTime = Time.LocalNow + RequestLifetime;
            record.current_ai = Guid.NewGuid().ToString("N");
        }
        var offeredKey = await Client.GetLatestAuthKey();
        // The server's key comes first, and the one in the settings is used only when the server
        // offers an empty one. Either must be 32, 48 or 64 hexadecimal digits, or the sealing
        // below would throw.
        var secretKey = offeredKey == "" ? GameSettings.Current.AuthenticationKey : offeredKey;
        if (!AuthenticationSeal.IsUsableKey(secretKey))
        {
            Log.Warning("AntiAddictionSystem: 服务器的密钥无法使用");
            return null;
        }
        var payload = JsonSerializer.Serialize(new AuthenticationRequest { ai = record.current_ai, name = userName, idNum = idNum });
        var reply = await Client.MessageWithServerAsync(Requests.Authenticate + AuthenticationSeal.EncryptWithAesGcm(payload, secretKey));
        var response = AuthenticationResponse.Parse(reply);
        Log.Info($"Received: {response}");
        return response;
    }

    /// <summary>Lets the player in when the answer allows it. False when the form should report a failure.</summary>
    async Task<bool> Accept(AuthenticationResponse? response)
    {
        // TakeIdentifier has to run before RefreshAdultState, which reads the birth date out of
        // the identifier stored here.
        if (response?.data?.result is not { } result || !TakeIdentifier(result))
            return false;
        if (result.status is AuthenticationResponse.Confirmed or AuthenticationResponse.InProgress)
        {
            UI.CloseCurrentTempPanel();
            await RefreshAdultState(record.current_pi);
            if (!isAdult)
                mAntiSystemController.StartCheckLimit();
            UI.ShowPanel("fangchenmiPanel");
        }
        if (response.errcode == 0 && result.status == AuthenticationResponse.Confirmed)
            SaveAuthenticationData();
        // In progress counts as success: status 1 with errcode 0 gives true, so the form reports
        // no failure.
        return response.errcode == 0 && result.status != AuthenticationResponse.Failed;
    }

    /// <summary>Keeps the result's identifier unless it is unusable. Only a confirmation must carry one.</summary>
    bool TakeIdentifier(AuthenticationResponse.Result result)
    {
        var pi = result.pi ?? "";
        // A request in progress may lack an identifier: status 1 with null is accepted and stores
        // an empty one, while status 0 with null is refused and leaves the record as it was.
        var isUsable = pi == "" ? result.status != AuthenticationResponse.Confirmed : PlayerIdentifier.IsUsable(pi);
        if (isUsable)
            record.current_pi = pi;
        return isUsable;
    }

    async void ResultQuery()
    {
        if (!canResultQuery)
            return;
        ShowMask();
        canResultQuery = false;
        var response = AuthenticationResponse.Parse(await Client.MessageWithServer(Requests.Query + record.current_ai));
        Log.Info($"received response: {response}");
        // Only the identifier is taken over; isAdult stays as it was until RefreshAdultState next
        // runs.
        if (response?.data?.result is { } result && TakeIdentifier(result) && response.errcode == 0)
            SaveAuthenticationData();
        canResultQuery = true;
        UI.CloseCurrentTempPanel();
    }

    async Task RefreshAdultState(string curPI)
    {
        if (PlayerIdentifier.BirthDate(curPI) is not { } birthDate)
            return;
        ShowMask();
        // Someone born on 1 May 2007 becomes an adult here once the network time is past midnight
        // on 1 May 2025.
        record.isAdult = PlayerIdentifier.IsAdult(birthDate, await Client.GetNetworkTime());
        UI.CloseCurrentTempPanel();
    }

    void ShowMask() => UI.ShowLoadingPanel(MaskSeconds, "");

    /// <summary>Checks a minor's play window once a minute of game time, for the rest of the run.</summary>
    sealed class AntiAddictionController : Component, IController
    {
        const float SecondsBetweenChecks = 60;

        bool isCheckingLimit;

        public void StartCheckLimit()
        {
            // Entry and the form can both call this, and a second loop would double the checks.
            if (isCheckingLimit)
                return;
            isCheckingLimit = true;
            StartRoutine(GlobalAntiAdditionCheckCor());
        }

        IEnumerator GlobalAntiAdditionCheckCor()
        {
            while (true)
            {
                // The first check comes at once, later ones 60 seconds apart. For an adult the
                // loop goes on, but each call returns early.
                this.GetSystem<IAntiAddictionSystem>().CheckTimeLimitAsync();
                yield return SecondsBetweenChecks;
            }
        }
    }
}
