namespace Plinkaroo.Levels.UILabel;

[Template("UILabelPage")]
sealed class UILabelScene : LevelScene<UILabelPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The boy waits behind the playroom table, so that he and the jar are seen at one scale.
        var kid = page.Person("kidCapCalm", (420, -960)).Named("kid").Scaled(0.9f).NoHit().SmilesOnWin();
        kid.With<KidWatches>();
        page.Image("table").Named("table").At(0, -1060).NoHit();
        var jar = page.Image("jar").Named("jar").At(-210, -304).Scaled(1.08f).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        jar.Image("sweets").NoHit();
        jar.Image("jarGlass").NoHit();
        jar.Image("lid").Named("lid").At(0, 470).NoHit();
        // The present wrap round the jar's belly hides the sweets; its top right corner is already lifted, and the sweets peep out there.
        var label = jar.Image("label").Named("label").At(0, -80).Sized(680, 780).BoxCollider();
        label.Add(new LabelPageLabelController { temp = (-2, -2) });
        var grip = label.Child("grip").At(130, 150);
        page.Image("sweet").Named("sweet").At(0, 400).NoHit().KeepsCheerOff(150).Hide();
        jar.With(new OpensOnWin { kid = kid });
        page.FirstMoveHint(grip, to: page.Child("peelTo").At(-560, -760));
    }
}

/// <summary>Once the wrap is off, the lid pops up and a sweet hops out of the jar onto the table for the boy.</summary>
sealed class OpensOnWin : OnWinOnce
{
    public Node kid = null!;

    protected override void Act()
    {
        var lid = Node["lid"];
        lid.AnchorJumpTo(lid.Anchored + new Vector2(-60, 90), 80, 1, 0.4f);
        lid.LocalTurnTo(14, 0.4f);
        var page = Node.Parent!;
        var sweet = page["sweet"];
        // It lands on the table in front of the boy, clear of his face and of the jar.
        var landing = kid.Anchored + new Vector2(-60, 230);
        sweet.Anchored = Node.Anchored + new Vector2(90, 510);
        Node.After(0.25f, () =>
        {
            sweet.Show();
            sweet.AnchorJumpTo(landing, 420, 1, 0.6f);
            sweet.LocalTurnTo(-20, 0.6f);
        });
    }
}

/// <summary>The boy looks on, wide-eyed, once half the wrap is off and the sweets show.</summary>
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
        Node.PunchScale((0.05f, 0.05f, 0), 0.3f);
    }
}
