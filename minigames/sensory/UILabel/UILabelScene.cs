namespace Plinkaroo.Levels.UILabel;

[Template("UILabelPage")]
sealed class UILabelScene : LevelScene<UILabelPage>
{
    const float JarScale = 1.2f, HandScale = 0.55f;

    static readonly Vector2 JarAt = (-110, -290), PalmAt = (470, -900);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").Named("table").At(0, -990).NoHit();
        var jar = page.Image("jar").Named("jar").At(JarAt).Scaled(JarScale).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        jar.Image("sweets").NoHit();
        jar.Image("jarGlass").NoHit();
        jar.Image("lid").Named("lid").At(0, 470).NoHit();
        // The paper label goes round the outside of the glass, over its sides; its top right corner is already lifted.
        var label = jar.Image("label").Named("label").At(0, -50).Sized(840, 540).BoxCollider();
        label.Add(new LabelPageLabelController { temp = (-2, -2) });
        var grip = label.Child("grip").At(160, 100);

        // An open hand waits beside the jar for a sweet.
        var hand = page.Child("hand").At(PalmAt).Turned(18).NoHit().ReachesInFromEdge().KeepsCheerOff(200);
        hand.Hand("handPalmUp", Skin.Tan, Hue.Teal).Scaled(HandScale).At(-Hands.Point("handPalmUp", "palm") * HandScale).NoHit();
        page.Image("sweet").Named("sweet").Scaled(JarScale * 0.95f).NoHit().Hide();
        jar.With(new OpensOnWin { palm = PalmAt });
        page.FirstMoveHint(grip, to: page.Child("peelTo").At(-400, -620));
    }
}

/// <summary>Once the label is off, the lid hops off onto the cloth and a sweet hops out of the jar into the waiting hand.</summary>
sealed class OpensOnWin : OnWinOnce
{
    public Vector2 palm;

    protected override void Act()
    {
        var lid = Node["lid"];
        // It lands on the cloth in front of the jar, to the left of the hand.
        lid.AnchorJumpTo(new Vector2(-140, -530), 300, 1, 0.5f);
        lid.LocalTurnTo(-6, 0.5f);
        var page = Node.Parent!;
        var sweet = page["sweet"];
        sweet.Anchored = Node.Anchored + new Vector2(40, 560);
        Node.After(0.25f, () =>
        {
            sweet.Show();
            sweet.AnchorJumpTo(palm + new Vector2(0, 40), 380, 1, 0.6f);
            sweet.LocalTurnTo(-20, 0.6f);
        });
    }
}
