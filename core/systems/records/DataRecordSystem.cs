/*
 * Turns game events into short text records, their fields parted by "|", and sends them through
 * the client system without waiting. The device id is read once in OnInit, the first version anew
 * for each record that carries it; the two ad records hold only a level number.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IDataRecordSystem"/>
public sealed class DataRecordSystem : AbstractSystem, IDataRecordSystem
{
    string userId = "";

    string FirstVersion => this.GetModel<IFileModel>().FirstVersion;

    public void RecordLogin() => Send($"login|{userId}|{BuildInfo.Channel}|{FirstVersion}");

    public void RecordPassLevel(int levelNum) => Send($"passLevel|{userId}|{levelNum}|{FirstVersion}");

    public void RecordAddJumpNum() => Send($"jump|{userId}|{FirstVersion}");

    public void RecordAddTipsNum() => Send($"tips|{userId}|{FirstVersion}");

    public void RecordAddLockNum() => Send($"lock|{userId}|{FirstVersion}");

    public void RecordAddAdErrNum() => Send($"adErr|{userId}|{FirstVersion}");

    public void RecordAddLevelTipsAdsNum(int levelNum) => Send($"levelTipsAds|{levelNum}");

    public void RecordAddLevelJumpAdsNum(int levelNum) => Send($"levelJumpAds|{levelNum}");

    protected override void OnInit() => userId = Game.Current.Platform.Device.Id;

    /// <summary>
    /// Passing level 3 sends "PlinkarooRecord2:passLevel|", the device id, "|3|" and the first
    /// version.
    /// </summary>
    void Send(string record) => _ = this.GetSystem<IClientSystem>().MessageWithServerAsync("PlinkarooRecord2:" + record);
}
