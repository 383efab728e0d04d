using Plinkaroo.App;
using Plinkaroo.Levels.BackpackStorage;

namespace Plinkaroo.Tests.Tidying;

public class BackpackStorageTests
{
    static Node Place(BackpackStoragePage page, string thing) => page.Node["backpack/backpack/places"][thing];

    /// <summary>Packed: on the place, and lying flat with no shadow (a thing that does not fit stays where it was let go,
    /// which may be the very same spot, but keeps its shadow).</summary>
    static bool IsPackedOn(Node thing, Node place) =>
        Vector2.Distance(thing.Position.XY, place.Position.XY) < 0.05f && thing["item"].Get<Shadow>().Distance == Vector2.Zero;

    /// <summary>Cells taken by a packed thing are refused to another; lifting the first out frees them at once, so the
    /// second then packs there.</summary>
    [Fact]
    public void LiftingAPackedThingOutFreesItsCells()
    {
        using var rehearsal = new Rehearsal("BackpackStoragePage");
        var page = rehearsal.Opened<BackpackStoragePage>();
        var (ruler, pencilCase) = (page.Node["item1"], page.Node["item2"]);
        var rulersPlace = Place(page, "item1");

        Mouse.Carry(ruler, rulersPlace.ScreenPosition);
        Assert.True(IsPackedOn(ruler, rulersPlace));

        // One cell to the right it would need the ruler's cells and the lunch box's.
        var oneCellOn = rulersPlace.ScreenPosition + new Vector2(170, 0);
        Mouse.Carry(pencilCase, oneCellOn);
        Assert.NotEqual(Vector2.Zero, pencilCase["item"].Get<Shadow>().Distance);

        // The ruler is taken by its end, which the pencil case leaves bare.
        var rulersEnd = ruler.ScreenPosition + new Vector2(-190, 0);
        Mouse.Drag(rulersEnd, rulersEnd + new Vector2(0, -1500), 30);
        rehearsal.Game.Run(0.3f);
        Mouse.Carry(pencilCase, rulersPlace.ScreenPosition);
        Assert.True(IsPackedOn(pencilCase, rulersPlace));
        Assert.False(page.IsWin);
    }

    /// <summary>A thing held as the window loses the focus is let go, so the next thing can still be taken and packed.</summary>
    [Fact]
    public void LosingTheFocusLetsTheHeldThingGo()
    {
        using var rehearsal = new Rehearsal("BackpackStoragePage");
        var page = rehearsal.Opened<BackpackStoragePage>();
        var game = rehearsal.Game;
        var ruler = page.Node["item1"];

        Mouse.Drag(ruler.ScreenPosition, ruler.ScreenPosition + new Vector2(80, 80), 10, release: false);
        Assert.Equal(ruler, page.curDraging);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Null(page.curDraging);

        var book = page.Node["item4"];
        Mouse.Carry(book, Place(page, "item4").ScreenPosition);
        Assert.True(IsPackedOn(book, Place(page, "item4")));
    }

    /// <summary>A thing held as the game pauses does not follow the finger under the pause panel; a finger lifted meanwhile
    /// still lets it go, so it can be packed once play goes on.</summary>
    [Fact]
    public void AHeldThingStaysPutWhileTheGameIsPaused()
    {
        using var rehearsal = new Rehearsal("BackpackStoragePage");
        var page = rehearsal.Opened<BackpackStoragePage>();
        var game = rehearsal.Game;
        var book = page.Node["item4"];

        var finger = Mouse.Drag(book.ScreenPosition, book.ScreenPosition + new Vector2(0, 120), 10, release: false);
        Assert.Equal(book, page.curDraging);
        var held = book.Position;
        Services.Levels.PauseLevel();
        Mouse.Slide(finger, finger + new Vector2(300, 400), 15);
        Assert.True(Vector2.Distance(held.XY, book.Position.XY) < 0.01f, $"the book moved from {held} to {book.Position} during the pause");
        game.Input.Release(0);
        game.Run(0.2f);
        Services.Levels.ResumeLevel();
        game.Run(0.3f);

        Assert.Null(page.curDraging);
        Mouse.Carry(book, Place(page, "item4").ScreenPosition);
        Assert.True(IsPackedOn(book, Place(page, "item4")));
    }
}
