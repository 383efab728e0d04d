/*
 * Starts a new move in the cookie, sushi and billiards levels while the last one is still playing
 * out, and checks that the level's rules hold. Pull presses a thing and carries it off but leaves
 * the finger down, so a test can change the table in mid pull; Snatch adds the release. Both act
 * on the current game, so the Rehearsal has to be open first.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.CookieCutter;
using Plinkaroo.Levels.PlayBilliards;
using Plinkaroo.Levels.UISushi;

namespace Plinkaroo.Tests.Haste;

/// <summary>Moves made before the last one has come to rest, which a patient winning play never shows.</summary>
public class HastyPlayTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    [Fact]
    public void NoCookieIsCutOverAHoleOrBeyondTheSixthEvenWhileThatIsStillBeingStamped()
    {
        using var rehearsal = new Rehearsal("CookieCutterPage");
        rehearsal.Game.Run(0.1f);
        var cutters = Root.InChildrenAll<CookieCutterController>();
        var spots = Layout.Grid(3, 3, (350, 350), Screen.Center + (0, 30)).ToList();
        // Six stamps for five cookies: the first lands 40 pixels beside spots[0], so the next, on
        // spots[0] itself, would overlap its hole and is refused. Spots 1 to 4 bring the count to
        // five.
        foreach (var spot in spots.Take(5).Prepend(spots[0] + (40, 0)))
        {
            Snatch(cutters[0], spot);
            rehearsal.Game.Run(0.8f);
        }
        Assert.Equal(5, Root["cutCookies"].ChildCount);
        Snatch(cutters[1], spots[5]);
        // Follows the sixth stamp with no run between them, so the limit must already count a
        // cookie that is still being cut.
        Snatch(cutters[2], spots[6]);
        rehearsal.Game.Run(0.6f);
        Assert.Equal(CookieCutterPage.CookieCount, Root["cutCookies"].ChildCount);
    }

    [Fact]
    public void SushiThatIsGrabbedAgainWhileItGlidesHomeStillLocks()
    {
        using var rehearsal = new Rehearsal("UISushiPage");
        rehearsal.Game.Run(0.1f);
        var piece = Root["range/6"].Get<SushiController>();
        Snatch(piece, Root["box/6_"].ScreenPosition + (60, 60));
        // Grabs the piece before its glide has had time to end and drops it in mid-screen; it must
        // lock all the same.
        Snatch(piece, Screen.Center);
        rehearsal.Game.Run(0.5f);
        Assert.True(piece.IsOk);
    }

    [Fact]
    public void ACueBallPocketedInMidPullComesBackWithoutItsArrow()
    {
        using var rehearsal = new Rehearsal("PlayBilliardsPage");
        var (game, white) = (rehearsal.Game, Root["Table/WhiteBall"]);
        game.Run(0.1f);
        Pull(white, white.ScreenPosition + (0, -300));
        Assert.True(white["Dir"].Active);
        // Puts the ball on the pocket while the finger still holds it, so the release comes after
        // the ball is lost and must not leave the arrow showing.
        white.Anchored = Root["Table/Area01"].Anchored;
        game.Run(0.1f);
        game.Input.Release(0);
        game.Run(1);
        Assert.False(white["Dir"].Active);
    }

    [Fact]
    public void TheHardestShotsKeepEveryBallOnTheTable()
    {
        using var rehearsal = new Rehearsal("PlayBilliardsPage");
        var page = Root.Get<PlayBilliardsPage>();
        // The table is not reset between shots, so each direction starts from wherever the last
        // shot left the balls.
        foreach (var direction in Layout.Ring(8, 1))
        {
            page.whiteBallController.rb.AddImpulse(direction * 250);
            rehearsal.Game.Run(3);
            Assert.All(Root.InChildrenAll<PlayBilliardsBall>(), ball => Assert.True(Root["Table/Cushions"].Rect.Contains(ball.Node.Anchored)));
        }
    }

    /// <summary>Presses on a thing and takes the pointer to a screen point within a few frames.</summary>
    static void Pull(Node thing, Vector2 screenPoint)
    {
        var (game, start) = (Game.Current, thing.ScreenPosition);
        game.Input.Press(0, start);
        // The press and each move get a frame of their own, with two short moves before the long
        // jump, so the drag is seen to begin near the thing.
        foreach (var point in (Vector2[])[start + (0, -12), start + (0, -14), screenPoint])
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Step();
    }

    static void Snatch(Node thing, Vector2 screenPoint)
    {
        Pull(thing, screenPoint);
        Game.Current.Input.Release(0);
        Game.Current.Step();
    }
}
