using Plinkaroo.App;
using Plinkaroo.Levels.PenCapPairing;

namespace Plinkaroo.Tests.Tidying;

public class PenCapPairingTests
{
    /// <summary>Holding a cap raises only the pens in odd places while all are bare; a cap dropped on another kind's pen is
    /// tossed onto the desk's landing area, stays loose and can be taken again once it has landed.</summary>
    [Fact]
    public void OddPensRiseFirstAndAWrongPenTossesTheCapBack()
    {
        using var rehearsal = new Rehearsal("PenCapPairingPage");
        var page = rehearsal.Opened<PenCapPairingPage>(settle: 1);
        var game = rehearsal.Game;
        var pens = page.Node["pens"].Children.ToList();
        var caps = page.Node["caps"].Children.Select(c => c.Get<PenCapPairingController>()).ToList();
        var rests = pens.Select(p => p["model"].Anchored.y).ToList();

        var cap = caps.First(c => c.CandyType != pens[1].Get<PenCapPairingPenController>().CandyType);
        game.Input.Press(0, cap.Node.ScreenPosition);
        game.Run(0.5f);
        for (int i = 0; i < pens.Count; i++)
        {
            // A pen that comes forward goes from its resting place to (0, 0): past halfway it has risen.
            bool risen = pens[i]["model"].Anchored.y > rests[i] / 2;
            Assert.Equal(i % 2 == 1, risen);
        }

        var tip = pens[1]["model/checkPoint"];
        foreach (var point in Layout.Row(30, cap.Node.ScreenPosition, tip.ScreenPosition))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.6f);
        Assert.False(pens[1].Get<PenCapPairingPenController>().IsOk);
        Assert.True(cap.Node.ActiveInTree);
        Assert.True(page.Node["penRandomRange"].ContainsWorldPoint(cap.Node.Position.XY));
        Assert.Equal(-1000, page.pointerId);

        game.Input.Press(0, cap.Node.ScreenPosition);
        game.Step();
        Assert.Equal(0, page.pointerId);
        game.Input.Release(0);
        game.Run(0.3f);
    }
}
