/*
 * Checks what the engine keeps on disk, in the data folder of a headless platform made for each
 * test and disposed after it.
 */
namespace Plinkaroo.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly HeadlessPlatform platform = new();

    public void Dispose() => platform.Dispose();

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using (var log = new LogFile(platform.DataFolder, limitInBytes: 1000))
        {
            for (int i = 0; i < 500; i++)
                log.Write($"line {i}");
        }
        // The 500 lines come to over 4000 bytes. The whole folder is summed, so whatever the log
        // sets aside counts too.
        Assert.InRange(new DirectoryInfo(platform.DataFolder).GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.EndsWith("line 499\n", File.ReadAllText(Path.Combine(platform.DataFolder, "plinkaroo.log")));
    }

    [Fact]
    public void Preferences_outlast_the_run_and_start_afresh_from_a_damaged_file()
    {
        File.WriteAllText(Path.Combine(platform.DataFolder, "preferences.json"), "{\"a\": [");
        platform.Preferences.Set("PrivacyAgreed", 1);
        // A second Preferences on the same folder plays the next run.
        Assert.Equal(1, new Preferences(platform.DataFolder).GetInt("PrivacyAgreed"));
    }
}
