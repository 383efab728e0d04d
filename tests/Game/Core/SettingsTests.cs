/*
 * Checks how a settings file in the data folder is merged over the defaults and how a bad one
 * stops the start. StartWith writes the JSON first and then starts the services, since the file is
 * read during the start. A temporary platform provides the folder and is disposed after each test.
 */
using Plinkaroo.App;

namespace Plinkaroo.Tests.Core;

public sealed class SettingsTests : IDisposable
{
    readonly HeadlessPlatform disk = new();

    string OwnFile => Path.Combine(disk.DataFolder, GameSettings.FileName);

    public void Dispose() => disk.Dispose();

    [Fact]
    public void TheDataFolderOverridesSingleValuesAndAnAddressKeepsTheStandInAway()
    {
        using var app = StartWith("""{ "serverAddress": "192.0.2.1", "links": { "weibo": { "url": "https://example.com/w", "package": "w" } } }""");
        var settings = GameSettings.Current;
        Assert.Equal(("192.0.2.1", 9090, false), (settings.ServerAddress, settings.ChannelPort, settings.UsesStandInServer));
        Assert.Equal(new Link("https://example.com/w", Package: "w"), settings.Link("weibo"));
        // Links are merged by key, so overriding one keeps the rest.
        Assert.Contains("bilibili", settings.Links.Keys);
    }

    /// <summary>
    /// An unknown key is refused too, even with an empty value, so a typing error cannot pass
    /// unnoticed. Broken JSON has no key to name and reports the line instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "serverAddress": "1.2" }""", "serverAddress")]
    [InlineData("""{ "channelPort": 70000 }""", "channelPort")]
    [InlineData("""{ "saveKey": "short" }""", "saveKey")]
    [InlineData("""{ "channelIv": 5 }""", "channelIv")]
    [InlineData("""{ "links": { "weibo": "file:///etc/passwd" } }""", "links.weibo")]
    [InlineData("""{ "servreAddress": "" }""", "servreAddress")]
    [InlineData("{\n oops", "line 2")]
    public void AMalformedValueStopsTheStartNamingFileAndKey(string json, string key)
    {
        var message = Assert.Throws<StartupException>(() => StartWith(json)).Message;
        Assert.StartsWith(OwnFile, message);
        Assert.Contains(key, message);
    }

    HeadlessApp StartWith(string json)
    {
        File.WriteAllText(OwnFile, json);
        return HeadlessApp.Start(new AppOptions { StartAt = StartPoint.Services, WithServer = true, SettingsFolder = disk.DataFolder });
    }
}
