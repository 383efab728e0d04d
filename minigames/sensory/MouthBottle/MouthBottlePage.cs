namespace Plinkaroo.Levels.MouthBottle;

/// <summary>
/// A boy has a bottle stuck on his lips. Pull the bottle: his face stretches after it, he screws up his eye and cries,
/// and when the lips have been pulled far enough the bottle pops off. He turns round puzzled, a question mark pops up,
/// and the level is won; once the bottle has landed on the table he grins with relief.
/// </summary>
sealed class MouthBottlePage : UILevel
{
    public Node people1 = null!, people2 = null!, eyeL = null!, eyeR = null!;
    public Node question = null!, questiontargetPos = null!;

    /// <summary>The bottle that lands on the table after it has popped off; hidden until then.</summary>
    Node landedBottle = null!;
    Node pullArrow = null!;

    protected override void OnCreate()
    {
        people1 = Node["people/people1"];
        people2 = Node["people/people2"];
        eyeL = people2.Find("head2/EyeL")!;
        eyeR = people2.Find("head2/EyeR")!;
        question = Node["people/question"];
        questiontargetPos = Node["people/questiontargetPos"];
        question.Scale = Vector3.Zero;
        landedBottle = Node["landedBottle"];
        pullArrow = Node["pullArrow"];
    }

    protected override void OnStart()
    {
        // Until the bottle is first taken, an arrow beside it shows which way to pull.
        pullArrow.AnchorTo(pullArrow.Anchored + Vector2.Up.Rotated(pullArrow.LocalAngle) * 40, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    /// <summary>The bottle has been taken: the arrow has done its job.</summary>
    public void BottleTaken()
    {
        if (!pullArrow.Active)
            return;
        pullArrow.KillTweens();
        pullArrow.FadeTo(0, 0.2f).OnComplete(() => pullArrow.Hide());
    }

    /// <summary>The bottle is off: the page bumps, the boy turns round puzzled, and the question mark pops up.</summary>
    public void HandlePeopleChange()
    {
        Node.ScaleTo(1.1f, 0.2f).Then(Node.ScaleTo(1, 0.2f));
        question.AnchorTo(questiontargetPos.LocalPosition.XY, 0.1f);
        question.ScaleTo(2, 0.1f).OnComplete(() =>
        {
            _PlaySFX("yiwenhaa");
            question.ScaleTo(1.5f, 0.1f);
            question.LocalTurnTo(15, 0.1f).Yoyo(4).Ease(Ease.InOutSine);
            Win();
        });
        people1.Hide();
        people2.Show();
        HandleRandomEyeAnim();
        DropBottleOnTable();
    }

    /// <summary>The puzzled boy's pupils wander together, to one random offset after another, for good.</summary>
    public void HandleRandomEyeAnim()
    {
        var pupilL = eyeL[0];
        var pupilR = eyeR[0];
        pupilL.KillTweens();
        pupilR.KillTweens();
        var d = Rand.InUnitCircle;
        int r = Rand.Int(-50, 50);
        float seconds = Rand.Float(0.1f, 0.5f);
        float delay = Rand.Float(0.4f, 1.5f);
        pupilL.AnchorTo(d * r, seconds).Delay(delay).OnComplete(HandleRandomEyeAnim);
        pupilR.AnchorTo(d * r, seconds).Delay(delay);
    }

    /// <summary>The bottle that flew off to the left comes back down in an arc by the wall, turning base down, and lands standing on the table.</summary>
    void DropBottleOnTable()
    {
        var rest = landedBottle.Anchored;
        landedBottle.Anchored = rest + new Vector2(130, 760);
        // It comes back lying as it flew off his lips, and rights itself as it falls.
        landedBottle.LocalAngle = 100;
        landedBottle.Show();
        landedBottle.AnchorTo(rest, 0.45f).Ease(Ease.InQuad);
        landedBottle.LocalTurnTo(180, 0.45f).OnComplete(() =>
        {
            _PlaySFX("suliaoping");
            Vibrate(10);
            landedBottle.Squash(1.12f, 0.08f, 0.15f);
            // Free at last: the puzzled look gives way to a relieved grin, a pink ring round his lips.
            people2["head2"].Rejoice("head2Glad");
            // The cheer rings him and the bottle beside him, inside the screen's sides.
            this.Celebrate(Rect.Around((-60, -380), (1080, 1000)));
        });
    }
}
