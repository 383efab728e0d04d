namespace Plinkaroo.Levels.MilkyTea;

[Template("MilkyTeaPage")]
sealed class MilkyTeaScene : LevelScene<MilkyTeaPage>
{
    /// <summary>The cup stands on the near edge of the picnic table, its bottom at y -680.</summary>
    static readonly Vector2 CupAt = (-300, -330);

    /// <summary>The seal's middle, over the cup's middle: the straw's way in.</summary>
    const float SealY = 306;

    /// <summary>The straw's rest: its tip hangs just over the seal, and a stab ends with it down among the pearls.</summary>
    const float StrawRestY = 226;

    /// <summary>The straw turns on a point this far above its tip, which lies this far above the bottom of its picture.</summary>
    const float TipBelowPivot = 180, TipInset = 18, StrawHeight = 840;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The girl waits behind the table for her drink; the table's cloth hides her legs.
        // She starts when a jab bends the straw on the seal, and calms down again.
        page.Person("kidBunchesCalm", (300, -960)).Scaled(1.1f).NoHit().SmilesOnWin().KeepsCheerOff(520)
            .With(new StartledByAMiss { wow = page.Art["kidBunchesWow"] }).With(new BackToCalm { seconds = 0.8f });
        page.Image("table").At(0, -820).NoHit();

        // What lies behind the straw in the cup: its back wall, the tea and the back pearls. It turns with the cup.
        var inside = page.Image("cupInside").At(CupAt).NoHit();

        var straw = page.Image("straw").Pivoted(0.5f, (TipBelowPivot + TipInset) / StrawHeight).At(CupAt.x, StrawRestY).NoHit();
        straw.Body(BodyType.Dynamic, gravity: 0, freezeRotation: true).BoxCollider(70, 140, at: (0, 70 - TipBelowPivot)).AsTrigger();
        straw.Add(new MilkyTeaStrawController { okSpr = page.Art["straw"], faliedSpr = page.Art["strawBent"] });
        // Once the straw is in, tea and pearls run up it.
        straw.Image("strawTea").Filled(Fill.FromBottom, 0).NoHit().With<TeaRisesOnWin>();

        // The cup's front lies over the straw, so that a stab is seen going down through the tea.
        var cup = page.Child("cup").At(CupAt);
        inside.Add(new TurnsWith { of = cup });
        cup.Image("cupFront").NoHit();
        // The seal: a jab stops on it; a stab goes through and tears it round the straw.
        cup.Child("cupdown").At(0, SealY).Body(BodyType.Static).BoxCollider(440, 40).AsTrigger();
        var torn = cup.Image("sealPierced").At(0, SealY + 40).NoHit().Hide();
        cup.Add(new ShowsOnWin { what = torn });

        // Marks beside the cup while it wobbles.
        var left = cup.Image("jolt").At(-340, 120).NoHit().Hide();
        var right = cup.Image("jolt").At(340, 120).Mirrored().NoHit().Hide();
        cup.Add(new JoltMarks { marks = [left, right] });

        var bar = page.ReactionBar(y: -890);
        // A tick in the zone says where the marker should be when the tap comes.
        bar.greenArea.Image("tick").Scaled(0.42f).At(0, 2).NoHit();
        // The hand taps just under the zone, at the moment the marker is in it, so the zone stays in view.
        var under = bar.greenArea.Child("tapHere").At(0, -50);
        page.FirstMoveHint(under, again: 0, when: () => bar.isSuccess() && !Page.isAnim);
        bar.Node.ClearsOnWin();
        cup.CelebratesOnWin();
    }
}

/// <summary>Keeps a picture turned as another one is, about the same point.</summary>
sealed class TurnsWith : Controller
{
    public Node of = null!;

    protected override void OnLateFrame() => Node.LocalAngle = of.LocalAngle;
}

/// <summary>Shows its marks while the cup is knocked off upright, and hides them once it stands still.</summary>
sealed class JoltMarks : Controller
{
    /// <summary>Degrees from upright past which the cup is seen to wobble.</summary>
    const float Wobbling = 0.5f;

    public Node[] marks = [];

    protected override void OnLateFrame()
    {
        float angle = ((Node.LocalAngle + 180) % 360 + 360) % 360 - 180;
        bool show = MathF.Abs(angle) > Wobbling;
        foreach (var mark in marks)
        {
            if (show)
                mark.Show();
            else
                mark.Hide();
        }
    }
}

/// <summary>The torn seal round the straw, shown once it is through.</summary>
sealed class ShowsOnWin : OnWinOnce
{
    public Node what = null!;

    protected override void Act()
    {
        what.Show();
        what.PopIn(1.1f, 0.15f, 0.1f);
    }
}

/// <summary>Shows the watcher surprised at the moment a jab bends the straw.</summary>
sealed class StartledByAMiss : Controller<MilkyTeaPage>
{
    public Sprite wow = null!;

    bool bent;

    protected override void OnFrame()
    {
        var straw = page.strawController;
        bool now = straw.img.Sprite == straw.faliedSpr;
        if (now && !bent && !page.IsWin)
            Node.Sprite = wow;
        bent = now;
    }
}

/// <summary>The tea climbs the straw, ready to drink.</summary>
sealed class TeaRisesOnWin : OnWinOnce
{
    protected override void Act() => Node.FillTo(1, 0.7f).Ease(Ease.OutSine);
}
