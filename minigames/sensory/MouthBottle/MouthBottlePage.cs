namespace Plinkaroo.Levels.MouthBottle;

/// <summary>
/// A boy has a bottle stuck on his lips. Pull the bottle: his face stretches after it, he screws up his eye and cries,
/// and when the lips have been pulled far enough the bottle pops off. He blinks, puzzled, a question mark pops up,
/// and the level is won; once the bottle has landed on the table he grins with relief.
/// </summary>
sealed class MouthBottlePage : UILevel
{
    public Node people1 = null!, people2 = null!, eyeL = null!, eyeR = null!;
    public Node question = null!, questiontargetPos = null!;

    /// <summary>The bottle that lands on the table after it has popped off; hidden until then.</summary>
    Node landedBottle = null!;
    Node pullArrow = null!;
    /// <summary>The least x, in canvas units, of the middle of the bottle lying across as it springs off: half its length and a margin inside the screen's left edge at the bump's 1.1.</summary>
    const float ClearOfLeftEdge = -400;
    /// <summary>Where the bottle drawn on his lips sits before it is pulled, in its parent's space.</summary>
    Vector3 drawnRest;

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
        drawnRest = people1.Find("bone_1/Bottle")!.LocalPosition;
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

    /// <summary>The bottle is off: the page bumps, the boy looks puzzled, and the question mark pops up.</summary>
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

    /// <summary>The bottle springs off his lips from where it was pulled to and drops in a short arc to the table at his left, turning base down, and lands standing.</summary>
    void DropBottleOnTable()
    {
        var rest = landedBottle.Anchored;
        // It starts where the pulled bottle sprang off his lips, its base under the finger: the drawn bottle's
        // base less its quick fling, which the bump and the new pose cover.
        var drawn = people1.Find("bone_1/Bottle")!;
        var flung = (drawn.LocalPosition - drawnRest).XY;
        var flungWorld = flung.Normalized * drawn.Parent!.ConvertLocalToWorldLength(flung.Length);
        var baseEnd = drawn.Find("bottle/point")!.Position.XY - flungWorld;
        var along = (baseEnd - drawn.Position.XY).Normalized;
        float halfLength = Node.ConvertLocalToWorldLength(landedBottle.Height * landedBottle.Scale.y / 2);
        landedBottle.Position = (baseEnd - along * halfLength).WithZ(0);
        landedBottle.LocalAngle = Node["bottleGrip"].LocalAngle;
        // Lying across, it keeps clear of the left edge through the page's bump.
        landedBottle.Anchored = landedBottle.Anchored.WithX(MathF.Max(landedBottle.Anchored.x, ClearOfLeftEdge));
        landedBottle.Show();
        landedBottle.AnchorJumpTo(rest, 180, 1, 0.5f);
        landedBottle.LocalTurnTo(180, 0.5f).OnComplete(() =>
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
