/*
 * Tests dragging with DragController, and beside it the spawner's reuse of copies, the squash and
 * pop tweens and the layout check. The drag tests make a Peg, which counts its grabs and releases,
 * and send fingers to it through Press, Move and Release. Those counts show whether the end of a
 * drag was reported or passed over in silence.
 */
using Plinkaroo.LevelPlay;

namespace Plinkaroo.Tests.Kit;

public sealed class GrabTests : ComponentGame
{
    [Fact]
    public void OneFingerDragsWithItsOffsetWhileOthersAreIgnored()
    {
        var peg = NewPeg(0);
        var other = NewPeg(-500);
        Press((50, 20));
        Press((0, 0), finger: 1);
        Press((-500, 0), finger: 2);
        Move((0, 600), finger: 1);
        Release(1);
        Move((250, -80));
        // The finger took hold at (50, 20) from the peg's middle, so at (250, -80) the peg belongs
        // at (200, -100).
        Near((200, -100), peg.Node.Anchored);
        Assert.False(other.IsHeld);
        Move((700, 20));
        // Limit caps x at 4 world units, while y follows freely: 20 - 20 = 0.
        Near((4 * Screen.UnitsPerWorldUnit, 0), peg.Node.Anchored);
        Release();
        Assert.Equal((1, 1, false), (peg.Grabbed, peg.Released, Grabs.AnyHeld));
    }

    [Fact]
    public void LostFocusReleasesOnceWhileLockingAndHidingDropTheFingerSilently()
    {
        var peg = NewPeg(0);
        // Lock comes last because a locked peg cannot be grabbed again; the final press below must
        // leave the count at 3.
        Action[] interruptions = [() => Game.SetFocus(false), () => peg.Node.Hide().Show(), peg.Lock];
        foreach (var interrupt in interruptions)
        {
            Press((0, 0));
            interrupt();
            Game.SetFocus(true);
            Move((300, 0));
            Release();
        }
        Press((0, 0));
        Assert.Equal((3, 1, 0f, false), (peg.Grabbed, peg.Released, peg.Node.X, Grabs.AnyHeld));
    }

    [Fact]
    public void ASpawnedCopyComesBackAndIsAsNewTheNextTime()
    {
        var spawner = Page.Spawner("pool", "puff", Hue.Sky, scale: 0.5f);
        // With one copy in the pool, the drop has to reuse the puff and start at full alpha and
        // the spawner's own scale.
        spawner.size = 1;
        var puff = spawner.Puff((1, 1), drift: (0, 200));
        Game.Run(0.6f);
        Assert.False(puff.Active);
        var drop = spawner.Drop((0, 0), (9, 0), gravity: 0);
        Game.Run(0.3f);
        Assert.Same(puff, drop);
        Assert.Equal((1f, 0.5f), (drop.Alpha, drop.Scale.x));
        Assert.Equal(90, drop.Angle, 0.1);
        Game.Run(0.3f);
        Assert.Same(puff, spawner.Puff((0, 0)));
        Game.Run(0.3f);
        Near((0, 0), puff.Position);
    }

    [Fact]
    public void ASquashKeepsItsAreaEndsAtRestAndCanBeKilledWhole()
    {
        var jelly = Page.Child("jelly").Scaled(2);
        jelly.SquashAndStretch(1.25f, 0.1f, rest: (2, 2));
        // At the peak x is 2 * 1.25 = 2.5 and y is 2 / 1.25 = 1.6, which keeps the area at 4.
        Assert.True(Game.RunUntil(() => jelly.Scale.x > 2.49f, 1));
        Assert.Equal(1.6f, jelly.Scale.y, 0.01f);
        Game.Run(0.3f);
        Near((2, 2), jelly.Scale);
        jelly.PopOut();
        jelly.KillTweens();
        Game.Run(1);
        Assert.Equal((true, 2f), (jelly.Active, jelly.Scale.x));
    }

    [Fact]
    public void TheLayoutCheckLeavesOutThingsThatCanNoLongerBePressed()
    {
        var caught = NewPeg(0);
        caught.Lock();
        var free = NewPeg(300);
        var switchedOff = Page.HitArea("lid", 200, 200).At(-300, 0).BoxCollider();
        switchedOff.Get<Collider>().Enabled = false;
        var bar = Page.HitArea("health", 600, 60).At(0, 500);
        bar.Add(new Slider { DisplayOnly = true });
        var knob = Page.HitArea("volume", 600, 60).At(0, -500);
        knob.Add(new Slider());
        Game.Step();
        // A lock, a disabled collider and a display-only slider each rule a node out; the
        // untouched peg and slider stay in.
        Assert.Equal([false, true, false, false, true], new[] { caught.Node, free.Node, switchedOff, bar, knob }.Select(Workbench.LayoutAudit.CanStillBePressed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToolPutAwayAtTheWinLetsGoOnceAsALiftedFingerWouldAndStaysPut(bool aside)
    {
        var peg = NewPeg(0);
        peg.Node.PutsAwayOnWin(aside: aside);
        Press((0, 0));
        Move((150, -300));
        Services.Levels.CurrentPage!.Win();
        Game.Run(0.1f);
        // Its own release ran (its pressed look goes), and the finger no longer holds it.
        Assert.Equal((1, false, true), (peg.Released, peg.IsHeld, peg.IsLocked));
        Move((-400, 200));
        Release();
        Game.Run(1);
        Assert.Equal(1, peg.Released);
        // Without aside the peg is back where it was before the drag; with it, no position is
        // checked.
        if (!aside)
            Near((0, 0), peg.Node.Anchored);
    }

    Peg NewPeg(float x) => Page.HitArea("peg", 200, 200).At(x, 0).Add<Peg>();

    sealed class Peg : DragController<UILevel>
    {
        public int Grabbed;
        public int Released;

        protected override bool IsExclusive => true;

        /// <summary>
        /// Works in world units, whereas the node's Anchored is in screen units.
        /// </summary>
        protected override Vector2 Limit(Vector2 wanted) => wanted.WithX(MathF.Min(wanted.x, 4));

        protected override void OnGrab(PointerEvent e) => Grabbed++;

        protected override void OnRelease() => Released++;
    }
}
