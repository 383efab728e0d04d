using Plinkaroo.App;
using Plinkaroo.Levels.CurshRoller;

namespace Plinkaroo.Tests.Craft;

public class CurshRollerTests
{
    /// <summary>One quick stroke prints the pattern all along its way, from where it came down, with no gaps, leaves the rest of the wall bare, and its
    /// release counts too little to finish the wall.</summary>
    [Fact]
    public void AShortStrokePrintsUnbrokenAndDoesNotFinish()
    {
        using var rehearsal = new Rehearsal("CurshRollerPage");
        var page = rehearsal.Opened<CurshRollerPage>();
        var roller = page.Node["Roller"].Get<RollerController>();
        var wall = page.Node["Board"].Get<RawImage>().Texture;
        var bare = wall[100, 1500];
        var grip = roller.Node.ScreenPosition - new Vector2(0, 85);

        // Up the right side in eight big jumps.
        Mouse.Drag(grip, grip + new Vector2(0, 1600), 8);
        rehearsal.Game.Run(1);

        var head = wall.Width / 2 + (int)roller.Node.Anchored.x;
        var pattern = roller.checkSprite.ToTexture(wall.Width, wall.Height);
        var unprinted = Enumerable.Range(420, 1500).Where(y => !RollerController.AreColorsSimilarHSV(wall[head, y], pattern[head, y], 0.3f)).ToList();
        Assert.Empty(unprinted);
        Assert.Equal(bare, wall[100, 1500]);
        Assert.InRange(roller.LastCount, 1, RollerController.WinCount);
        Assert.False(page.IsWin);
        Assert.Equal(1, page.Node["Board"].Alpha);
    }

    /// <summary>The roller leaves alone a bare pixel whose hue and saturation already pass for the pattern's there, so no colour of the bare
    /// wall may do that while looking otherwise: a grey of an outline's hue would stay grey through every stroke, a trace of the old wall
    /// on the new paper. A stray pixel at the soft edge of a leaf is no trace; a patch of them is.</summary>
    [Fact]
    public void NoBareColourPassesForThePatternOverIt()
    {
        const int Cell = 50;
        using var rehearsal = new Rehearsal("CurshRollerPage");
        var page = rehearsal.Opened<CurshRollerPage>();
        var roller = page.Node["Roller"].Get<RollerController>();
        var wall = page.Node["Board"].Get<RawImage>().Texture;
        var pattern = roller.checkSprite.ToTexture(wall.Width, wall.Height);

        var kept = new Dictionary<(int, int), int>();
        for (int y = 0; y < wall.Height; y++)
            for (int x = 0; x < wall.Width; x++)
            {
                Color32 bare = wall[x, y], paper = pattern[x, y];
                int apart = Math.Max(Math.Abs(bare.r - paper.r), Math.Max(Math.Abs(bare.g - paper.g), Math.Abs(bare.b - paper.b)));
                if (apart > 90 && RollerController.AreColorsSimilarHSV(bare, paper, 0.3f))
                    kept[(x / Cell, y / Cell)] = kept.GetValueOrDefault((x / Cell, y / Cell)) + 1;
            }
        Assert.DoesNotContain(kept, cell => cell.Value > 100);
    }

    /// <summary>A second finger on the roller mid-stroke neither rolls it away nor ends the stroke: the roller stays with the
    /// finger that took it, and rolls on with it.</summary>
    [Fact]
    public void OnlyTheFingerThatTookTheRollerRollsIt()
    {
        using var rehearsal = new Rehearsal("CurshRollerPage");
        var page = rehearsal.Opened<CurshRollerPage>();
        var roller = page.Node["Roller"];
        var grip = roller.ScreenPosition - new Vector2(0, 85);
        var held = Mouse.Drag(grip, grip + new Vector2(0, 300), 10, release: false);
        var heldAt = roller.ScreenPosition;

        Mouse.OtherFinger(roller.ScreenPosition, roller.ScreenPosition + new Vector2(-400, 200));
        Assert.True(Vector2.Distance(heldAt, roller.ScreenPosition) < 1, $"the roller went from {heldAt} to {roller.ScreenPosition}");

        Mouse.Slide(held, held + new Vector2(0, 200), 10);
        Assert.True(Vector2.Distance(heldAt + new Vector2(0, 200), roller.ScreenPosition) < 1, $"the roller went from {heldAt} to {roller.ScreenPosition}");
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.5f);
        Assert.False(page.IsWin);
    }
}

