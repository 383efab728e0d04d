namespace Plinkaroo.Levels.UILabel;

[Template("UILabelPage")]
sealed class UILabelScene : LevelScene<UILabelPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // Mum stands behind the party table, so that only her head and shoulders show over the cloth, at the jar's scale.
        var mum = page.Person("mumCalm", (440, -830)).Named("mum").Scaled(0.72f).NoHit().SmilesOnWin();
        mum.With(new BackToCalm { seconds = 0.8f }).With<MumWatches>();
        page.Image("table").Named("table").At(0, -820).NoHit();
        page.Image("plate").Named("plate").At(520, -620).Scaled(0.8f).NoHit();
        var jar = page.Image("jar").Named("jar").At(-190, -324).Scaled(1.1f).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        jar.Image("sweets").NoHit();
        jar.Image("jarGlass").NoHit();
        jar.Image("lid").Named("lid").At(0, 572).NoHit();
        // The present wrap goes round the outside of the glass; its top right corner is already turned back, and the sweets show there.
        var label = jar.Image("label").Named("label").At(0, -75).Sized(920, 660).BoxCollider();
        label.Add(new LabelPageLabelController { temp = (-2, -2) });
        var grip = label.Child("grip").At(180, 110);
        page.Image("sweet").Named("sweet").At(0, 400).NoHit().KeepsCheerOff(150).Hide();
        jar.With(new OpensOnWin());
        page.FirstMoveHint(grip, to: page.Child("peelTo").At(-420, -780));
    }
}

/// <summary>Once the wrap is off, the lid pops off onto the cloth and a sweet hops out of the jar onto Mum's plate.</summary>
sealed class OpensOnWin : OnWinOnce
{
    protected override void Act()
    {
        var lid = Node["lid"];
        // In the jar's units: on the cloth, to the left of the jar's foot.
        lid.AnchorJumpTo(new Vector2(-100, -678), 380, 1, 0.6f);
        lid.LocalTurnTo(8, 0.6f);
        var page = Node.Parent!;
        var sweet = page["sweet"];
        var plate = page["plate"];
        sweet.Anchored = Node.Anchored + new Vector2(0, 520);
        Node.After(0.3f, () =>
        {
            sweet.Show();
            sweet.AnchorJumpTo(plate.Anchored + new Vector2(0, 30), 360, 1, 0.6f);
            sweet.LocalTurnTo(-18, 0.6f);
        });
    }
}

/// <summary>Mum gasps once half the wrap is off and the sweets show.</summary>
sealed class MumWatches : Controller<UILabelPage>
{
    const float Eager = 0.45f;

    bool gasped;

    protected override void OnFrame()
    {
        if (gasped || page.IsWin || page.Node["jar/label"].Get<LabelPageLabelController>().Progress < Eager)
            return;
        gasped = true;
        Node.Rejoice("mumWow");
    }
}
