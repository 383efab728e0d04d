/*
 * Plays fingers on a headless game and checks which nodes hear of it. Listen joins a node's
 * pointer events to the shared list of calls, Swipe presses, moves and releases finger 0 while
 * stepping the game, and Calls hands back what was heard as one string. Input only takes effect
 * when the game steps, so the order of presses, moves and steps decides what a test sees.
 */
namespace Plinkaroo.Tests;

public sealed class PointerTests : IDisposable
{
    static readonly Vector2 Middle = Screen.Center;

    readonly Game game = new();
    readonly Node page = Canvas.CreateScreen("page");
    readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void APressOnAChildGoesToTheNearestHandlerWhichKeepsTheFinger()
    {
        // The lid has the hit area but no listener, so its events climb to the box.
        Listen(page.Child("box")).HitArea("lid", 100, 100);
        // The first move is too short to start a drag and the last repeats its point, so one drag
        // is heard. The release is still on the lid, 30 from its middle, and clicks; the next
        // swipe ends 400 away and doesn't.
        Swipe(Middle, Middle + (5, 0), Middle + (30, 0), Middle + (30, 0));
        Assert.Equal("box down, box begin, box drag, box up, box click, box end", Calls());
        Swipe(Middle, Middle + (400, 0));
        Assert.Equal("box down, box begin, box drag, box up, box end", Calls());
    }

    [Fact]
    public void ADragTakenByAnotherObjectCancelsTheClick()
    {
        var list = page.Child("list");
        list.Add<PointerListener>().Dragged += _ => calls.Add("scrolled");
        list.HitArea("item", 400, 400).OnClick(() => calls.Add("clicked"));
        Swipe(Middle, Middle + (50, 0));
        Swipe(Middle);
        Assert.Equal("scrolled, clicked", Calls());
    }

    [Fact]
    public void AGroupThatStopsBeingInteractableStillDeliversTheRelease()
    {
        var group = page.Add<CanvasGroup>();
        Listen(page.HitArea("toy"));
        game.Input.Press(0, Middle);
        game.Step();
        // Switched off between press and release: the toy still gets its up, but no click, and the
        // later tap reaches nothing.
        group.Interactable = false;
        game.Input.Release(0);
        Swipe(Middle);
        Assert.Equal("toy down, toy up", Calls());
    }

    [Fact]
    public void HitsFollowTheDrawingOrderAndMissFlattenedObjects()
    {
        page.HitArea("raised").Ordered(5);
        page.HitArea("deaf").Ordered(9).Get<Canvas>().ReceivesHits = false;
        page.HitArea("early");
        page.HitArea("late").Scaled(-1, 1, 0).Turned(40);
        page.HitArea("flat").Scaled(0);
        page.HitArea("below").Ordered(-1);
        // The sorting layer outranks the order within it, so -100 here still comes before 9 or 5
        // on the page.
        Canvas.CreateScreen("panels", SortingLayer.GlobalUI, -100).Node.HitArea("panel");
        Camera.Main.Node.Position += (30, 0);
        Assert.Equal(["panel", "raised", "late", "early", "below"], Input.HitsAt(Middle).Select(node => node.Name));
    }

    [Fact]
    public void TheFirstFingerActsAsTheMouseAndTheQuickestTapIsSeenInFull()
    {
        game.Input.Press(0, (1, 1));
        game.Input.Press(1, (2, 2));
        game.Input.Release(0);
        game.Step();
        // Press and release came before the same step, yet the release is held back to the next
        // one, so a quick tap is down for one frame.
        Assert.Equal((true, 2, new Vector2(1, 1)), (Input.Down, Input.TouchCount, Input.Position));
        game.Step();
        Assert.True(Input.Up && !Input.Held);
        game.Step();
        Assert.Equal((false, 1), (Input.Up || Input.Held, Input.Touch(0).Id));
    }

    Node Listen(Node node)
    {
        var listener = node.Add<PointerListener>();
        listener.Down += Note("down");
        listener.Up += Note("up");
        listener.Clicked += Note("click");
        listener.DragBegan += Note("begin");
        listener.Dragged += Note("drag");
        listener.DragEnded += Note("end");
        return node;

        Action<PointerEvent> Note(string what) => _ => calls.Add($"{node.Name} {what}");
    }

    /// <summary>
    /// A step comes before each move, so the press and each point but the last get a frame of their
    /// own; the last shares its frame with the release. With no points it is a tap.
    /// </summary>
    void Swipe(Vector2 start, params Vector2[] through)
    {
        game.Input.Press(0, start);
        foreach (var point in through)
        {
            game.Step();
            game.Input.Move(0, point);
        }
        game.Input.Release(0);
        game.Step(4);
    }

    string Calls()
    {
        string all = string.Join(", ", calls);
        calls.Clear();
        return all;
    }
}
