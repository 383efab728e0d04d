namespace Plinkaroo.Levels.PullingLotusRoot;

[Template("PullingLotusRootPage")]
sealed class PullingLotusRootScene : LevelScene<PullingLotusRootPage>
{
    /// <summary>The break between the halves, and how far above its rest the upper half can be lifted.</summary>
    const float BreakY = -330, HighestLift = 600;
    /// <summary>The upper half's middle at rest.</summary>
    static readonly Vector2 UpAt = (0, 0);
    /// <summary>Grandma's soup pot, on the table at the right.</summary>
    static readonly Vector2 PotAt = (480, -830);
    /// <summary>The fibres across the break, each with the gap at which it snaps: the outer ones go first.</summary>
    static readonly (float x, float snap)[] Fibres = [(-200, 100), (200, 170), (-120, 240), (120, 310), (-40, 380), (40, 440)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma stands behind the table, by her soup pot; the root is for the soup.
        page.Person("grandmaCalm", (-470, -900)).Scaled(0.62f).NoHit().SmilesOnWin();
        page.Image("table").At(0, -1020).NoHit();
        page.Image("steam").At(PotAt + new Vector2(0, 300)).NoHit();
        page.Image("potBack").At(PotAt).NoHit();
        // Slices already cut on grandma's board show the holes that only a lotus root has.
        page.Image("board").At(-480, -1110).Scaled(0.9f).NoHit();
        page.Image("slice").At(-560, -1090).Scaled(0.85f).Turned(-12).NoHit();
        page.Image("slice").At(-410, -1110).Scaled(0.85f).Turned(20).NoHit();
        page.Image("plate").At(0, -1120).Scaled(0.8f).NoHit();
        var down = page.Image("down").At(0, -720).NoHit();
        var up = page.Image("up").At(UpAt);
        page.Child("heightestPos").At(UpAt + new Vector2(0, HighestLift));

        foreach (var (index, (x, snap)) in Fibres.Index())
        {
            string name = $"fibre{index + 1}";
            var top = up.Child("pos_" + name).At(x, BreakY - UpAt.y);
            var bottom = down.Child("pos_" + name).At(x, BreakY + 720);
            page.StickyRope(name, top, bottom, Color.White, join: 2, tear: snap, width: 30, thinnest: 8).Node.With<LotusRootLineController>();
        }

        page.Image("potFront").At(PotAt).NoHit();
        up.Add(new IntoThePotOnWin { potAt = PotAt });
        down.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);
        page.FirstMoveHint(up, to: page.Child("pullTo").At(UpAt + new Vector2(0, 700)));
    }
}

/// <summary>Once it has come apart, the upper half hops over into grandma's soup pot.</summary>
sealed class IntoThePotOnWin : OnWinOnce
{
    public Vector2 potAt;

    protected override void Act()
    {
        Node.KillTweens();
        Node.AnchorJumpTo(potAt + new Vector2(0, 200), 260, 1, 0.6f).Ease(Ease.InOutSine);
        Node.ScaleTo(0.55f, 0.6f);
        Node.LocalTurnTo(-14, 0.6f);
        Node.After(0.6f, () => Node.Squash(1.08f, 0.08f, 0.15f, rest: new Vector2(0.55f, 0.55f)));
    }
}
