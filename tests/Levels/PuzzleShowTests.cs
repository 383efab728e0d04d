/*
 * Meddles with the openings and endings of finished puzzle pages and checks that each still plays
 * once and ends in the same state. Wins are forced by setting isOk on the pieces and calling
 * CheckWin, which skips the play itself. A clip's count in the mixer's Played list tells how often
 * a show ran, so it has to be read while its rehearsal is still open.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.SardineCannedPuzzle;

namespace Plinkaroo.Tests.Puzzles;

/// <summary>The openings and endings of puzzles play once, whatever the player does meanwhile.</summary>
public class PuzzleShowTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    static int TimesHeard(string clip) => Mixer.Current.Played.Count(played => played == clip);

    [Theory]
    [InlineData("ConnectPhoneLinePage", "kaiji")]
    [InlineData("OrganizeLuggageBoxPage", "guanxiangzi")]
    [InlineData("AfterNoonTeaPuzzlePage", "ganbei")]
    public void AnEndingCannotBeDisturbedOrStartedAgain(string name, string clip)
    {
        // The finished picture comes forward at the win, so the piece is judged against the same ending left alone.
        var (alone, _) = End(meddle: false);
        var (meddled, heard) = End(meddle: true);
        Assert.Equal(alone, meddled);
        Assert.Equal(1, heard);

        (Vector2 Place, int Heard) End(bool meddle)
        {
            using var rehearsal = new Rehearsal(name);
            rehearsal.Game.Run(0.1f);
            var page = Root.Get<NormalPuzzlePageTemplate>();
            var pieces = Root.InChildrenAll<NormalPuzzlePieceControllerTemplate>();
            var meddledWith = pieces[0].Node;
            // Both runs start the piece from the same spot, so any difference at the end comes
            // from the meddling.
            meddledWith.At(0, -100);
            pieces.ForEach(piece => piece.isOk = true);
            page.CheckWin();
            rehearsal.Game.Step();
            // Asks again one frame later, with the ending already under way; a second start would
            // be heard as a second clip.
            page.CheckWin();

            if (meddle)
                Mouse.Carry(meddledWith, Screen.Center + (400, -600));
            // Long enough for the ending to come to rest, since the carry makes the meddled run
            // longer than the other.
            rehearsal.Game.Run(10);
            Assert.True(page.IsWin);
            return (meddledWith.Anchored, TimesHeard(clip));
        }
    }

    [Fact]
    public void NothingComesOutOfTheTrunkWhileItsLidShuts()
    {
        using var rehearsal = new Rehearsal("StuffTrunkPage");
        rehearsal.Game.Run(1);
        Root.InChildrenAll<NormalPuzzlePieceControllerTemplate>().ForEach(piece => piece.isOk = true);
        var suitcase = Root["Trunk/suitcase"].Get<NormalPuzzlePieceControllerTemplate>();
        Root.Get<NormalPuzzlePageTemplate>().CheckWin();
        // No frame passes between the win and this pull, so it comes as the lid begins to shut. A
        // suitcase pulled out would lose its isOk.
        Mouse.Carry(suitcase, Screen.Center + (0, 900));
        Assert.True(suitcase.isOk);
    }

    [Fact]
    public void ThePresentBurstsNoMoreOnceItHasFaded()
    {
        using var rehearsal = new Rehearsal("happyBirthdayRoomPage");
        var present = Root["gift/giftClosed"];
        for (int press = 0; press < 2; press++)
        {
            rehearsal.Game.Run(3);
            // Carrying the present to where it already is amounts to a tap. The first tap bursts
            // it, and the second comes three seconds later, when it has faded.
            Mouse.Carry(present, present.ScreenPosition);
        }
        Assert.Equal(1, TimesHeard("lihuabaokaipengsi"));
    }

    [Fact]
    public void ACanThatIsPulledFarPastItsTopOpensOnce()
    {
        using var rehearsal = new Rehearsal("SardineCannedPuzzlePage");
        rehearsal.Game.Run(0.5f);
        Mouse.Carry(Root["canned/opener/cannedHandleBundle"], Screen.Center + (0, 1270));
        rehearsal.Game.Run(0.5f);
        Assert.Equal(1, TimesHeard("jinshuka"));
        // The pause must be over as well, or the opened can would leave a puzzle that cannot be
        // played.
        Assert.False(Root.Get<SardineCannedPuzzlePage>().isGamePause);
    }
}
