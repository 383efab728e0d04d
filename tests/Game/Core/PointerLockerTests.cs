/*
 * Checks which finger may drive an item, first for a locker on the item itself, then for a scope
 * that shares one finger among several items. Simulated presses reach an Item through its locker,
 * and the Item logs each call with its name and finger id. A press that is turned away before it
 * reaches the item therefore shows up as a missing entry in Calls.
 */
namespace Plinkaroo.Tests.Core;

public sealed class PointerLockerTests : CoreGame
{
    [Fact]
    public void OnlyTheFirstAcceptedFingerDrivesAnItem()
    {
        var item = NewItem<UIItemPointerLocker>(NewBoard(), "a", 0);
        item.Accepts = false;
        // The item sees finger 0 but refuses it, which must leave the lock free for finger 1.
        // Finger 2 then finds it taken and is not logged at all.
        Press(0, item);
        item.Accepts = true;
        Press(1, item);
        Press(2, item);
        foreach (var finger in (int[])[0, 2, 1])
        {
            Game.Input.Move(finger, Screen.Center + (0, 90));
            Game.Step();
        }
        Release(1);
        Release(2);
        Assert.Equal(["a down 0", "a down 1", "a drag 1", "a up 1"], Calls);
    }

    [Fact]
    public void LosingFocusReleasesOnceAndALockTakenOnReleaseHolds()
    {
        var item = NewItem<UIItemPointerLocker>(NewBoard(), "a", 0);
        var locker = item.Node.Get<UIItemPointerLocker>();
        // The lock is taken from inside the up call. It outlasts the return of focus and a hide
        // and show, so finger 1 is ignored until UnLock.
        item.Released = locker.Lock;
        Press(0, item);
        Game.SetFocus(false);
        Game.SetFocus(true);
        Release(0);
        item.Node.Hide().Show();
        Press(1, item);
        locker.UnLock();
        Press(2, item);
        // Hiding the item frees its finger without an up call.
        item.Node.Hide();
        Assert.Equal(["a down 0", "a up lost", "a down 2"], Calls);
        Assert.False(locker.IsUsing);
    }

    [Fact]
    public void AScopeGivesOneFingerToOneItemAndAForcedLockKeepsItsOwner()
    {
        var scope = NewBoard().Add<UISingleItemPointerScope>();
        var a = NewItem<UISingleItemPointerLocker>(scope, "a", -300);
        var b = NewItem<UISingleItemPointerLocker>(scope, "b", 300);
        Press(0, a);
        Press(1, b);
        Release(0);
        Press(2, b);
        // With the lock forced while b holds finger 2, the release is not reported. Freeing the
        // pointer still leaves b as owner, so finger 3 on a is ignored until the controller is
        // removed.
        scope.ForceLockPointer();
        Release(2);
        scope.ForceFreePointer();
        Press(3, a);
        scope.ForceRemovePointerController();
        Press(4, a);
        Assert.Equal(["a down 0", "a up 0", "b down 2", "a down 4"], Calls);

        scope.ForceFreePointer();
        // Destroying the owner, with finger 4 still down, must not leave the scope taken.
        a.Node.DestroyNow();
        Press(5, b);
        Assert.Equal("b down 5", Calls[^1]);
    }

    Node NewBoard()
    {
        Start();
        return MainScene.Current.GameUI.Node.Child("board");
    }

    static Item NewItem<TLocker>(Node board, string name, float x) where TLocker : Component, new() =>
        board.HitArea(name, 200, 200).At(x, 0).With<TLocker>().Add<Item>();

    void Press(int finger, Item item)
    {
        Game.Input.Press(finger, item.Node.ScreenPosition);
        Game.Step();
    }

    void Release(int finger)
    {
        Game.Input.Release(finger);
        Game.Step();
    }

    sealed class Item : Component, ISinglePointerUpHandler, ISinglePointerDragHandler
    {
        public bool Accepts { get; set; } = true;
        public Action? Released { get; set; }

        public bool OnSingleDown(PointerEvent e)
        {
            Calls.Add($"{Node.Name} down {e.Id}");
            return Accepts;
        }

        public void OnSingleDrag(PointerEvent e) => Calls.Add($"{Node.Name} drag {e.Id}");

        public void OnSingleUp(bool isLostFocus, PointerEvent? e)
        {
            // The event is read only when focus was not lost, so it may be null in the other case.
            Calls.Add($"{Node.Name} up {(isLostFocus ? "lost" : e!.Id)}");
            Released?.Invoke();
        }
    }
}
