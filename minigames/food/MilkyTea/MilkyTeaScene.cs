namespace Plinkaroo.Levels.MilkyTea;

[Template("MilkyTeaPage")]
sealed class MilkyTeaScene : LevelScene<MilkyTeaPage>
{
    const float HandScale = 0.55f;
    static readonly Color Sleeve = Hue.Orange;
    static readonly Vector2 CupAt = (-190, -600);
    /// <summary>The straw's tip lies this far below its pivot, so that the stab ends deep in the pearls. Its collider, placed from
    /// the pivot, covers the tip, so that a jab stops where the tip meets the seal.</summary>
    const float TipBelowPivot = 560;
    const float StrawLength = 1100, TipInset = 20;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // What lies behind the straw in the cup: its back wall, the tea and the back pearls. It turns with the cup.
        var inside = page.Image("cupInside").At(CupAt).NoHit();

        // The straw turns on a point above its tip; the hand holds it near the top.
        var straw = page.Image("straw").Pivoted(0.5f, (TipBelowPivot + TipInset) / StrawLength).At(CupAt.x, 420).NoHit();
        straw.Body(BodyType.Dynamic, gravity: 0, freezeRotation: true).BoxCollider(60, 180, at: (0, 90 - TipBelowPivot)).AsTrigger();
        straw.Add(new MilkyTeaStrawController { okSpr = page.Art["straw"], faliedSpr = page.Art["strawBent"] });
        var holder = straw.Child("holder").At(0, 330).ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(90).NoHit();
        var grip = Turn90(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = Turn90(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 200, cuff + new Vector2(20, 0), cuff + new Vector2(300, 150), cuff + new Vector2(700, 700)).ToBack();
        holder.With<LetsGoOnWin>();

        // The cup's front lies over the straw, so that a stab is seen through the tea.
        var cup = page.Child("cup").At(CupAt);
        inside.Add(new TurnsWith { of = cup });
        cup.Image("cupFront").NoHit();
        // The seal: a jab stops on it; a stab goes through.
        cup.Child("cupdown").At(0, 340).Body(BodyType.Static).BoxCollider(440, 60).AsTrigger();
        cup.Image("sealPierced").At(0, 374).NoHit().With<ShowsOnWin>().Hide();

        var bar = page.ReactionBar(y: -1170);
        bar.Node.ClearsOnWin();
        page.Person("toddlerCalm", (400, -1040)).Scaled(1).NoHit().SmilesOnWin();
        cup.CelebratesOnWin(kind: Celebration.Bubbles);
        page.FirstMoveHint(bar.greenArea);
    }

    static Vector2 Turn90(Vector2 v) => (-v.y, v.x);
}

/// <summary>Keeps a picture turned as another one is, about the same point.</summary>
sealed class TurnsWith : Controller
{
    public Node of = null!;

    protected override void OnLateFrame() => Node.LocalAngle = of.LocalAngle;
}

/// <summary>The torn seal round the straw, shown once it is through.</summary>
sealed class ShowsOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node.Show();
        Node.PopIn(1.1f, 0.15f, 0.1f);
    }
}

/// <summary>The hand lets go of the straw, now standing in the cup, and goes back off the screen.</summary>
sealed class LetsGoOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node.LeavesTheScreen();
        Node.LocalMoveTo(Node.LocalPosition + new Vector3(1300, 1300, 0), 0.4f).Ease(Ease.InSine);
    }
}
