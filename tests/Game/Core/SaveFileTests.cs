/*
 * Checks the save file from its text and encryption up to recovery after damage, a failed write or
 * a killed process. Files reads and writes the plain text through the encryption, while App.Files
 * holds the stored form, so a test picks the layer at which it interferes. Calling Start again
 * with the same store acts as a restart that loads what was saved. The last test runs this
 * assembly as a second process, SavingProcess, and kills it while it saves.
 */
using System.Diagnostics;
using System.Text;

namespace Plinkaroo.Tests.Core;

public sealed class SaveFileTests : CoreGame, IController
{
    const string Name = ArchiveSystem.SAVE_FILE_NAME;

    IFileUtility Files => this.GetUtility<IFileUtility>();

    static IFileModel Player => Services.Player;

    [Fact]
    public void AFirstStartWritesTheTwelveLines()
    {
        Start(levels: 1116);
        Assert.Equal(
            "BGMIndex=1\nfullTime=0\nAudioEnable=True\nVibrateEnabled=True\nunlockLevelUpperLimit=200\ncurrentVersion=1.0.0\n"
            + "updateWindowJumpNum=0\npassLevelNum=0\nfirstClickAds=False\nfirstClickLevel=False\nfirstVersion=5.10.14\n"
            + "pageLock=0,0,0,0,0" + string.Concat(Enumerable.Repeat(",1", 51)),
            Files.GetFile(Name));
        // The lists are checked apart because they differ: the file has 56 entries, the first five
        // 0, and the model in memory has 57, the first ten 0.
        Assert.Equal([.. Enumerable.Repeat(0, 10), .. Enumerable.Repeat(1, 47)], Player.PageLock);
    }

    [Fact]
    public void TheStoredBytesAreBase64UnderAesUnderBase64()
    {
        Start(prepare: () => GameSettings.Current.SaveKey = "0123456789abcdef");
        Files.SaveFile("note", "a=设\n");
        // The text is 6 bytes in UTF-8, which makes 8 characters of Base64, one padded AES block
        // of 16 bytes, and 24 characters here. A change to any layer breaks this line and the
        // reading of existing saves.
        Assert.Equal("Bt5SnBuZ2oSQQtnO3KAHCg==", App.Files.Read("note"));
        Files.SaveFile("note", "");
        Assert.Equal("", Files.GetFile("note"));
    }

    [Fact]
    public void TheReaderForgivesOddLinesAndClearingKeepsTheSwitches()
    {
        Start();
        // The later passLevelNum wins and its blank is ignored, while currentVersion keeps its
        // blank and ends at the second equals sign. NOTTRUE counts as true, but 1 and no count as
        // false. The limit of 150 comes out as 200. Of the last three page locks, 1, 7 and -2
        // become 0, 1 and 0.
        Files.SaveFile(Name, "passLevelNum=2\npassLevelNum= 5\nnonsense\nfullTime=12.5\nVibrateEnabled=1\nAudioEnable=no\nfirstClickAds=NOTTRUE\n"
            + "currentVersion= 2.0=x\nlanguage=10\nunlockLevelUpperLimit=150\nBGMIndex=3\npageLock=1,1,1,1,1,1,1,1,1,1,7,-2");
        Start(App.Files);
        Assert.Equal(5, Services.Levels.levelDatas.Values.TakeWhile(level => level.IsPass).Count());
        Assert.Equal((12.5f, true, " 2.0", 200), (Player.FullTime, Player.FirstClickAds, Player.CurrentVersion, Player.UnlockLevelUpperLimit));
        Assert.Equal([0, 1, 0], Player.PageLock[9..]);
        Assert.Equal(Language.ChineseSimplified, Player.Language);

        Services.Archive.ClearAllSave();
        Assert.DoesNotContain(Services.Levels.levelDatas.Values, level => level.IsPass);
        Start(App.Files);
        // Progress is back at its defaults after the clear, with page 11 locked again; the
        // switches and the music index on the next line keep the values from the file.
        Assert.Equal((0, 0, false, 1), (Player.PassLevelNum, Player.FullTime, Player.FirstClickAds, Player.PageLock[11]));
        Assert.Equal((false, false, 3), (Player.VibrateEnabled, Services.Audio.AudioEnable, Services.Audio.BGM.BGMIndex));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("garbage")]
    [InlineData("other key")]
    [InlineData("empty")]
    public void ADamagedFileIsSetAsideAndThePreviousOneIsLoaded(string damage)
    {
        Start();
        Save(7);
        Save(8);
        // The file under the other key is well formed and claims 9 levels, so loading it by
        // mistake would show up as 9 instead of 7.
        var damaged = damage switch
        {
            "cut" => App.Files.Read(Name)[..^1],
            "garbage" => "\0\0\ufffd not a save",
            "other key" => new EncryptionUtility("another 16 bytes").AESEncrypt(Convert.ToBase64String(Encoding.UTF8.GetBytes("passLevelNum=9")))!,
            _ => "",
        };
        // This writes to the store directly, so the previous file still holds 7. Saving through
        // Files would have moved the 8 there.
        App.Files.Write(Name, damaged);

        Start(App.Files);
        // The second restart proves that the recovered state lasts and that the damaged file is
        // not met again.
        Start(App.Files);
        Assert.Equal((7, "5.10.14"), (Player.PassLevelNum, Player.FirstVersion));
        if (damaged != "")
            Assert.Equal(damaged, App.Files.Read(Name + ".damaged1"));
    }

    /// <summary>Such a file is set aside and the one before it read; without a sound one before it, it is read with the field at its default.</summary>
    [Theory]
    [InlineData("passLevelNum=8", "passLevelNum=seven")]
    [InlineData("fullTime=0", "fullTime=soon")]
    [InlineData("pageLock=0,0,0", "pageLock=0,,0")]
    public void AFileWithANumberThatDoesNotParseCountsAsDamaged(string field, string bad)
    {
        Start();
        Save(7);
        Save(8);
        var damaged = Files.GetFile(Name).Replace(field, bad);
        // Saving through Files makes the sound save of 8 the previous file, so 8 is recovered
        // below and not 7.
        Files.SaveFile(Name, damaged);

        Start(App.Files);
        Assert.Equal(8, Player.PassLevelNum);
        Assert.Equal(damaged, Files.GetFile(Name + ".damaged1"));
        Save(9);
        Start(App.Files);
        Assert.Equal(9, Player.PassLevelNum);

        // With no sound file before it, the newest is read after all.
        Files.SaveFile(Name, damaged.Replace("firstVersion=5.10.14", "firstVersion=newest"));
        // This must follow the save above, which moves the sound save of 9 into this place. The
        // version newest then tells which of the two bad files was read.
        Files.SaveFile(Name + ".previous", damaged);
        Start(App.Files);
        Assert.Equal("newest", Player.FirstVersion);
        Assert.Equal(bad.StartsWith("pass") ? 0 : 8, Player.PassLevelNum);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFileWhole()
    {
        using var disk = new HeadlessPlatform();
        Start(new DiskFileStore(disk.DataFolder));
        Save(7);
        // A folder in the place of the temporary file makes the next write fail before the real
        // file is touched.
        Directory.CreateDirectory(App.Files.PathOf(Name + ".tmp"));
        Save(8);
        Assert.Contains(Lines, line => line.Contains("could not write"));
        Start(App.Files);
        Assert.Equal(7, Player.PassLevelNum);
    }

    [Fact]
    public void KillingTheProcessWhileItSavesLosesAtMostTheSaveUnderWay()
    {
        using var disk = new HeadlessPlatform();
        var seed = Environment.TickCount;
        var random = new Random(seed);
        // The rounds share one folder, so each process goes on from the count the last one left.
        for (var round = 0; round < 12; round++)
        {
            var finished = SaveUntilKilled(disk.DataFolder, TimeSpan.FromMilliseconds(random.NextDouble() * 30));
            Start(new DiskFileStore(disk.DataFolder));
            // The kill can fall between a finished save and the printing of its count, so the file
            // may be one ahead of the output, but never behind it.
            Assert.True(Player.PassLevelNum - finished is 0 or 1, $"Seed {seed}: {finished} saves finished, but {Player.PassLevelNum} was loaded");
            Assert.Empty(Directory.GetFiles(disk.DataFolder, "*.damaged*"));
        }
    }

    static void Save(int passed)
    {
        Player.PassLevelNum = passed;
        Services.Archive.SaveFile();
    }

    /// <summary>The last count that the <see cref="SavingProcess"/> reported as saved.</summary>
    static int SaveUntilKilled(string folder, TimeSpan delay)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var command = new ProcessStartInfo(host, [typeof(SavingProcess).Assembly.Location, folder]) { RedirectStandardOutput = true };
        using var process = Process.Start(command)!;
        // Waiting for the first line keeps the start-up time out of the delay and ensures that one
        // save is complete.
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(delay);
        process.Kill();
        process.WaitForExit();
        Assert.NotNull(first);
        // The last piece after the split is empty or a line cut short, so the one before it is the
        // last whole count: "5\n6\n7" gives 6, and "5\n" gives 5.
        return int.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
    }
}
