using Plinkaroo.App;
using Plinkaroo.Levels.UIPoker;

namespace Plinkaroo.Tests.Tidying;

public class UIPokerTests
{
    /// <summary>A hand laid out from 6 down to 1 wins too; a card let go during a pause slides home only once play goes on,
    /// and the hand is checked when it gets there.</summary>
    [Fact]
    public void AFallingHandWinsWhenACardLetGoInAPauseComesHome()
    {
        using var rehearsal = new Rehearsal("UIPokerPage");
        var page = rehearsal.Opened<UIPokerPage>(settle: 0.5f);
        var game = rehearsal.Game;

        // Bubble the cards into falling order with the fan's own swaps, each card turning into its new slot as on a release.
        for (int pass = 0; pass < 6; pass++)
        {
            for (int i = 0; i < 5; i++)
            {
                var here = page.pokerNode[i].Get<pokerController>();
                if (int.Parse(here.Node.Name) < int.Parse(page.pokerNode[i + 1].Name))
                {
                    page.DragOtherPoker(here, i, i + 1);
                    here.Move();
                }
            }
        }
        Assert.Equal(["6", "5", "4", "3", "2", "1"], page.pokerNode.Children.Select(c => c.Name));
        // Turning a swap round into a slot off the hand, or into its own, changes nothing.
        var first = page.pokerNode[0].Get<pokerController>();
        page.DragOtherPoker(first, 0, 0);
        page.DragOtherPoker(first, 0, -1);
        Assert.Equal("6", page.pokerNode[0].Name);
        game.Run(0.5f);

        var last = page.pokerNode[5].Get<pokerController>();
        var from = last.target.ScreenPosition;
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(10, from, from + new Vector2(0, 200)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        Assert.True(last.isDrag);
        Assert.True(last.target.Anchored.Length > 100, $"the face only moved to {last.target.Anchored}");
        Services.Levels.PauseLevel();
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(last.isDrag);
        Assert.False(page.IsWin);
        Assert.NotEqual(Vector2.Zero, last.target.Anchored);

        Services.Levels.ResumeLevel();
        game.Run(0.5f);
        Assert.Equal(0, last.target.Anchored.Length, 2);
        Assert.True(page.IsWin);
        Assert.Equal(["6", "5", "4", "3", "2", "1"], page.pokerNode.Children.Select(c => c.Name));
    }
}
