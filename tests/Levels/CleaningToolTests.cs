/*
 * Each test opens one cleaning level by its page name and handles a tool through Pull, which
 * leaves the finger down so that the test can go on holding, moving or releasing it. Root reads
 * the current level, so a Rehearsal must exist before it is used. Outcomes are read from the clips
 * played and from the state of the page and its nodes.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BrushTheCarpet;
using Plinkaroo.Levels.CleanBarnacles;
using Plinkaroo.Levels.Cleanearplugs;
using Plinkaroo.Levels.CleaningWaterPool;
using Plinkaroo.Levels.ClearCatHair;

namespace Plinkaroo.Tests.Cleaning;

/// <summary>Tools that are held still, jerked or used up, as no winning play does.</summary>
public class CleaningToolTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    /// <summary>
    /// Matches the start of the clip name, case included, so one prefix can cover several clips.
    /// </summary>
    static int TimesPlayed(string clip) => Mixer.Current.Played.Count(name => name.StartsWith(clip, StringComparison.Ordinal));

    [Fact]
    public void TheLintRollerFallsSilentUnderARestingFinger()
    {
        using var rehearsal = new Rehearsal("ClearCatHairPage");
        Pull(Root.InChildren<ClearCatHairBrushController>()!, (400, 0), frames: 40);
        rehearsal.Game.Run(0.3f);
        int rolls = TimesPlayed("gun");
        // Without this check, a roller that never sounded would pass the comparison below.
        Assert.NotEqual(0, rolls);
        rehearsal.Game.Run(1);
        Assert.Equal(rolls, TimesPlayed("gun"));
    }

    [Fact]
    public void ABarnacleJerkedOffAtOnceDoesNotCreakAfterwards()
    {
        using var rehearsal = new Rehearsal("CleanBarnaclesPage");
        // A single frame makes the whole 400 pixels one jump.
        Pull(Root.InChildren<CleanBarnacleController>()!, (0, 400), frames: 1);
        Assert.Equal((1, 0), (TimesPlayed("bo0"), TimesPlayed("zizizi")));
    }

    [Fact]
    public void ASwabThatFliesOutOfTheHandLetsTheNextBeTaken()
    {
        using var rehearsal = new Rehearsal("CleanearplugsPage");
        var swabs = Root.InChildrenAll<CleanearplugsWashController>();
        Pull(swabs[0], (0, 100), frames: 10);
        // Starts at 1, so a parent with four children gets three changes.
        for (int stage = 1; stage < swabs[0].M_parent.ChildCount; stage++)
            swabs[0].Change_M();
        // The finger is still down here; it is released only afterwards, so that Pull can press it
        // again for the last swab.
        rehearsal.Game.Run(3);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Step();
        Pull(swabs[^1], (0, 100), frames: 10);
        Assert.Same(swabs[^1], Root.Get<CleanearplugsPage>().currentWash);
    }

    [Fact]
    public void ASqueegeeTakenAwayInMidPushDropsItsMud()
    {
        using var rehearsal = new Rehearsal("BrushTheCarpetPage");
        var page = Root.Get<BrushTheCarpetPage>();
        var clumps = Pool.Create(page._rtMudClumpPrefab, 1);
        page._squeegeeController.Node.Show();
        page.SpawnMudClumpPrefab(Vector3.Zero, dragY: -20);
        // Proves a clump was out, so that its absence at the end means something.
        Assert.Contains(clumps.Children, clump => clump.Active);
        page._squeegeeController.Throw();
        rehearsal.Game.Run(1);
        Assert.DoesNotContain(clumps.Children, clump => clump.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WildHosingDrivesNothingOverThePoolsRim(int seed)
    {
        using var rehearsal = new Rehearsal("CleaningWaterPoolPage", seed);
        var page = Root.Get<CleaningWaterPoolPage>();
        var pool = Root["thePool"].WorldRect;
        // Seeded, so each case repeats the same jabs.
        var random = new Random(seed);
        Pull(Root["nozzle"], (0, 100), frames: 10);
        for (int jab = 0; jab < 300; jab++)
        {
            // The upper bounds are exclusive: x runs from 100 to 1339 and y from 300 to 1899.
            rehearsal.Game.Input.Move(0, (random.Next(100, 1340), random.Next(300, 1900)));
            rehearsal.Game.Run(0.2f);
        }
        Assert.All(page._dirtyPieceSet.Append(Root["littleDuck"]), thing => Assert.True(pool.Contains(thing.Position)));
    }

    /// <summary>Presses on a thing and moves by so many pixels. The finger stays down.</summary>
    static void Pull(Node thing, Vector2 by, int frames)
    {
        var game = Game.Current;
        game.Step();
        var from = thing.ScreenPosition;
        game.Input.Press(0, from);
        game.Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            // Measured from the start rather than added up, so the last frame lands exactly on the
            // target: (400, 0) over 40 frames is 100 pixels along at frame 10.
            game.Input.Move(0, from + by * frame / frames);
            game.Step();
        }
    }
}
