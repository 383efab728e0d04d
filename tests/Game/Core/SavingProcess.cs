using System.Diagnostics;
using Plinkaroo.App;

namespace Plinkaroo.Tests.Core;

/// <summary>What this assembly does when run as a program: it saves into a folder again and again, printing each count once saved.</summary>
static class SavingProcess
{
    /// <summary>Ends the process should the test that was to kill it have died.</summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(20);

    static void Main(string[] args)
    {
        using var app = HeadlessApp.Start(new AppOptions { StartAt = StartPoint.Services, Files = new DiskFileStore(args[0]) });
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Lifetime;)
        {
            Services.Player.PassLevelNum++;
            Services.Archive.SaveFile();
            Console.WriteLine(Services.Player.PassLevelNum);
        }
    }
}
