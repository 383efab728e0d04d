namespace Plinkaroo.Levels.PullColorFirecracker;

[Template("PullColorFirecrackerPage")]
sealed class PullColorFirecrackerScene : LevelScene<PullColorFirecrackerPage>
{
    /// <summary>The popper's middle, and the ring's rest under it, in the popper's units.</summary>
    static readonly Vector2 CrackerAt = (0, 340), RingAt = (0, -680);
    /// <summary>Where the string leaves the popper's foot, and where the paper peeps out of its mouth.</summary>
    static readonly Vector2 FootAt = (0, -400), MouthAt = (0, 290);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The popper is clamped to a stand on the floor, so it stays put while the ring is pulled.
        page.Image("stand").At(-300, -220).NoHit();
        var cracker = page.Child("cracker").Sized(600, 900).At(CrackerAt);
        var obj = cracker.Child("obj").Sized(600, 900);
        var visual = obj.Child("visual").Sized(600, 900);
        var paper = visual.Child("paper").At(MouthAt);
        var paper01 = paper.Child("paper01").Pivoted(0.5f, 0).Sized(400, 260);
        paper01.Child("visual").Pivoted(0.5f, 0).Sized(400, 260).Image("paperTuft").Pivoted(0.5f, 0).At(0, -130).NoHit();
        paper01.Scale = (1, 0, 1);
        paper.Image("paperBurst").Named("paper02").Pivoted(0.5f, 0).At(0, -40).Scaled(0.7f).NoHit().Hide();
        visual.Image("popper").NoHit();
        var foot = visual.Child("foot").At(FootAt);

        var ring = cracker.Image("ring").Named("pullObj").Sized(196, 196).Pivoted(0.5f, 1).At(RingAt + new Vector2(0, 120))
            .HitMargin(30).With<PullColorFirecrackerController>();
        var eye = ring.Child("eye").At(0, 78);
        var line = page.SoftRope("string", foot, eye, Hue.Yellow, 0.3f * Screen.UnitsPerWorldUnit, 0.28f * Screen.UnitsPerWorldUnit);
        line.Node.SiblingIndex = cracker.SiblingIndex;
        cracker.Child("fireWorkPartical").At(MouthAt + new Vector2(0, 200)).Confetti().Tuned(p => p.Autoplay = false);

        page.Image("clamp").At(-30, CrackerAt.y + 50).NoHit();

        // Mum waits by the stand for the bang, and cheers under the falling paper.
        page.Person("mumCalm", (450, -1150)).Scaled(0.5f).NoHit().SmilesOnWin();
        cracker.CelebratesOnWin(delay: 0.4f, kind: Celebration.Party);
        page.FirstMoveHint(ring, to: page.Child("pullTo").At(0, -740));
    }
}
