/*
 * Combs one lock in two attempts with a simulated finger: the first is let go half way and must
 * leave the lock reset, the second runs past its end and must finish it. Positions are taken in
 * world space and turned into screen points, because the finger moves on the screen.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.CombingHair;

namespace Plinkaroo.Tests.BodyCare;

public class CombingHairTests
{
    /// <summary>A winning play never lets go half way. Let go over a half-combed lock, the comb drops and the lock springs
    /// back messy; taken up again from where it landed, the comb still combs that lock through.</summary>
    [Fact]
    public void AHalfCombedLockSpringsBackAndCanBeCombedAgain()
    {
        using var rehearsal = new Rehearsal("CombingHairPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (CombingHairPage)Services.Levels.CurrentPage!;
        var piece = page.hairPieces.First(p => p.Node.Name == "lockR1");
        var comb = page.comb;

        Vector2 Screen(Vector3 world) => Camera.Main.WorldToScreen(world).XY;
        // Steps the game after each of the 40 points, so the comb is carried along the path
        // instead of jumping to its end.
        void Stroke(Vector2 from, Vector2 to)
        {
            foreach (var point in Layout.Row(40, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        var grip = Screen(comb.Node.Position);
        // The finger holds the comb's grip while its tip does the combing, so the offset is
        // subtracted from the tip's target: with a tip 80 below the grip, the finger aims 80
        // higher.
        var tipBelowGrip = Screen(comb.checkPos.Position) - grip;
        var aboveRoot = Screen(piece.Node.Position) + new Vector2(0, 100) - tipBelowGrip;
        var halfWay = Screen(piece.Node.Position) - new Vector2(0, 250);
        game.Input.Press(0, grip);
        game.Step();
        Stroke(grip, aboveRoot);
        Stroke(aboveRoot, halfWay);
        Assert.Same(piece, page.currentHairPiece);
        // A vertical scale above 1.05 shows the lock is stretched, which makes the later return to
        // 1 meaningful.
        Assert.True(piece.Node.Scale.y > 1.05f);
        game.Input.Release(0);
        game.Run(2);

        Assert.Null(page.currentHairPiece);
        Assert.False(piece.IsFinished);
        Assert.False(piece.isActive);
        Assert.True(MathF.Abs(piece.Node.Scale.y - 1) < 0.01f);

        // The comb has dropped since the release, so the grip must be read again or the press
        // could miss it.
        grip = Screen(comb.Node.Position);
        game.Input.Press(0, grip);
        game.Step();
        Stroke(grip, aboveRoot);
        Stroke(aboveRoot, Screen(piece.checkPos.Position) - new Vector2(0, 300));
        game.Run(0.1f);
        Assert.True(piece.IsFinished);
        Assert.False(page.IsWin);
    }
}
