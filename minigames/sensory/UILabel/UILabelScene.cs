namespace Plinkaroo.Levels.UILabel;

[Template("UILabelPage")]
sealed class UILabelScene : LevelScene<UILabelPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var jar = page.Image("jar").Named("jar").At(-90, 20).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        jar.Image("sweets").At(0, -60).NoHit();
        jar.Image("jarGlass").NoHit();
        jar.Image("lid").Named("lid").At(0, 540).NoHit();
        // The label, wrapped round the jar's belly and hiding the sweets, with its top right corner already lifted so the finger knows where to take it.
        var label = jar.Image("label").Named("label").At(0, -70).Sized(860, 1040).BoxCollider();
        label.Add(new LabelPageLabelController { temp = (-2, -2) });
        var kid = page.Person("kidCapCalm", (470, -1215)).Named("kid").Scaled(0.6f).NoHit().SmilesOnWin();
        kid.With<KidWatches>();
        page.Image("sweet").Named("sweet").At(0, 400).NoHit().Hide();
        jar.With(new OpensOnWin { kid = kid });
        page.FirstMoveHint(label, to: page.Child("peelTo").At(-300, -350));
    }
}

/// <summary>Once the label is off, the lid pops up and a sweet hops out of the jar into the child's hand.</summary>
sealed class OpensOnWin : OnWinOnce
{
    public Node kid = null!;

    protected override void Act()
    {
        var lid = Node["lid"];
        lid.AnchorJumpTo(lid.Anchored + new Vector2(-70, 100), 80, 1, 0.4f);
        lid.LocalTurnTo(16, 0.4f);
        var page = Node.Parent!;
        var sweet = page["sweet"];
        var hand = People.HandOf(kid, page, right: false, pose: "Joy") ?? kid.Anchored + new Vector2(0, 500);
        sweet.Anchored = Node.Anchored + new Vector2(60, 560);
        sweet.Scale = new Vector3(0.6f, 0.6f, 1);
        Node.After(0.25f, () =>
        {
            sweet.Show();
            sweet.AnchorJumpTo(hand + new Vector2(0, 40), 300, 1, 0.55f).Ease(Ease.OutQuad);
            sweet.ScaleTo(1.3f, 0.55f);
        });
    }
}

/// <summary>The child leans in, wide-eyed, once half the label is off and the sweets show.</summary>
sealed class KidWatches : Controller<UILabelPage>
{
    const float Eager = 0.45f;

    bool eager;

    protected override void OnFrame()
    {
        if (eager || page.IsWin || page.Node["jar/label"].Get<LabelPageLabelController>().Progress < Eager)
            return;
        eager = true;
        Node.Get<Image>().Sprite = Node.Art["kidCapWow"];
        Node.PunchScale((0.06f, 0.06f, 0), 0.3f);
    }
}
