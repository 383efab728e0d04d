using Plinkaroo.App;
using Plinkaroo.Levels.TweezeHair;

namespace Plinkaroo.Tests.BodyCare;

public class TweezeHairTests
{
    /// <summary>
    /// Takes the tweezers, brings their tips to the hair's tip and pulls straight away from its root, a little at a time, until
    /// the condition holds (or a long way has gone by).
    /// </summary>
    static void Pull(Rehearsal rehearsal, TweezeHairPage page, TweezeHairLineController hair, Func<bool> until)
    {
        var game = rehearsal.Game;
        var tweezers = page.Tweezers;
        var finger = tweezers.Node["pinch"].ScreenPosition;
        game.Input.Press(0, finger);
        game.Run(0.2f);
        var to = finger + hair.HairPoint.ScreenPosition - tweezers.TouchPoint.ScreenPosition;
        for (int step = 1; step <= 20; step++)
        {
            game.Input.Move(0, Vector2.Lerp(finger, to, step / 20f));
            game.Step();
        }
        Assert.Same(hair, tweezers.Held);
        var away = (hair.HairPoint.ScreenPosition - hair.Node.ScreenPosition).Normalized;
        for (int step = 1; step <= 300 && !until(); step++)
        {
            game.Input.Move(0, to + away * 6 * step);
            game.Step();
        }
    }

    [Fact]
    public void AHairLetGoBeforeItComesOutCurlsBackAndCanBeTakenAgain()
    {
        using var rehearsal = new Rehearsal("TweezeHairPage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!.Node.Get<TweezeHairPage>();
        game.Run(1);
        var hair = page._hairList[^1];
        var rest = hair.HairPoint.LocalPosition;

        Pull(rehearsal, page, hair, () => hair.UnclamplineStraightRatio >= 2.6f);
        Assert.InRange(hair.UnclamplineStraightRatio, 2.4f, TweezeHairController.PullOutRatio);
        // The stretched hair runs from its root to the tweezers, never on past them.
        var line = hair.Line;
        float reach = (line[line.Count - 1] - line[0]).Length;
        for (int i = 1; i < line.Count - 1; i++)
            Assert.True((line[i] - line[0]).Length <= reach + 0.5f, $"point {i} lies {(line[i] - line[0]).Length} from the root, the tip {reach}");
        // It hurts: the pained mouth shows.
        Assert.True(page.Node["human/mouth2"].Active);
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.Contains(hair, page._hairList);
        Assert.True(Vector3.Distance(rest, hair.HairPoint.LocalPosition) < 1);
        Assert.True(page.Node["human/mouth1"].Active);

        Pull(rehearsal, page, hair, () => !page._hairList.Contains(hair));
        Assert.DoesNotContain(hair, page._hairList);
        game.Input.Release(0);
    }
}
