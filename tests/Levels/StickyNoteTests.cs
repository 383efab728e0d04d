using Plinkaroo.App;
using Plinkaroo.Levels.StickyNote;

namespace Plinkaroo.Tests.Sensory;

public class StickyNoteTests
{
    /// <summary>A note rips only when the finger is far from its corner and below where it pressed; a long pull upwards
    /// only bends the corner, which stays within the note and springs back on release.</summary>
    [Theory]
    [InlineData(-800, true)]
    [InlineData(800, false)]
    [InlineData(-500, false)]
    public void ANoteRipsOnlyOnALongPullDownwards(float pull, bool rips)
    {
        using var rehearsal = new Rehearsal("StickyNotePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (StickyNotePage)Services.Levels.CurrentPage!;
        var note = page.screen.Children.Last(child => child.Name.StartsWith("Note")).Get<StickyNoteController>();
        var from = note.dragPoint.ScreenPosition + new Vector2(-40, 40);
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(20, from, from + new Vector2(0, pull)))
        {
            game.Input.Move(0, point);
            game.Step();
            var corner = note.dragPoint.Position.XY;
            Assert.True(note.isOk || Vector2.Distance(note.polygonColl.ClosestPoint(corner), corner) < 0.01f);
        }
        Assert.Equal(rips, note.isOk);
        game.Input.Release(0);
        game.Run(0.3f);
        if (!rips)
            Assert.True(Vector2.Distance(note.dragOriginPoint, note.dragPoint.Position.XY) < 0.01f);
    }
}
