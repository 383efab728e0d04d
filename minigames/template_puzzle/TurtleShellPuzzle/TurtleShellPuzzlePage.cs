namespace Plinkaroo.Levels.TurtleShellPuzzle;

/// <summary>Lift the plates off the sand and back onto the turtle, who watches each one. Won when its shell is whole.</summary>
sealed class TurtleShellPuzzlePage : HeapPage
{
    /// <summary>How far the eyeballs turn towards a held plate, in canvas units.</summary>
    const float StareReach = 15.5f;

    Node rtLeftEye = null!, rtLeftEyeBall = null!, rtRightEyeBall = null!;

    /// <summary>An idle glance is running.</summary>
    bool isLookAt;

    protected override void OnCreate()
    {
        base.OnCreate();
        rtLeftEye = Node["turtle/leftEye"];
        (rtLeftEyeBall, rtRightEyeBall) = (rtLeftEye["eyeball"], Node["turtle/rightEye/eyeball"]);
        EyeAnim(isFirst: true);
    }

    public void EyeAnim(bool isFirst)
    {
        if (isLookAt)
            return;
        var glance = Rand.InUnitCircle * Rand.Float(5, 16);
        float seconds = Rand.Float(1, 1.5f);
        float delay = isFirst ? 0 : Rand.Float(2, 3);
        StopEyes();
        isLookAt = true;
        rtLeftEyeBall.LocalMoveTo(glance, seconds).Delay(delay);
        rtRightEyeBall.LocalMoveTo(glance, seconds).Delay(delay).OnComplete(() =>
        {
            isLookAt = false;
            EyeAnim(isFirst: false);
        });
    }

    public void LookAt(Vector2 worldPoint)
    {
        isLookAt = false;
        StopEyes();
        var stare = (worldPoint - rtLeftEye.Position.XY).Normalized * StareReach;
        float share = Maths.Clamp01(Time.Delta * 10);
        rtLeftEyeBall.Anchored = Vector2.Lerp(rtLeftEyeBall.Anchored, stare, share);
        rtRightEyeBall.Anchored = Vector2.Lerp(rtRightEyeBall.Anchored, stare, share);
    }

    protected override void LevelCheckWin()
    {
        if (IsWin || !allPiece.TrueForAll(piece => piece.isOk))
            return;
        var turtle = Node["turtle"];
        Node["pieceCollection"].SetParent(turtle, keepWorldPose: true);
        Node.Find("slots")?.SetParent(turtle, keepWorldPose: true);
        turtle["mouth"].KillTweens();
        turtle["mouth"].LocalAngle = 0;
        turtle.KillTweens();
        turtle.ScaleTo(1.2f, 0.2f).Ease(Ease.InOutSine).Then(turtle.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        // The sand is bare now: the turtle swims down into the room, and its little one comes to see.
        turtle.LocalMoveYTo(60, 0.3f).Ease(Ease.InOutSine);
        Node.Child("stars").At(0, 300).Ordered(300).Sparkle().Play();
        Win();
    }

    void StopEyes()
    {
        rtLeftEyeBall.KillTweens();
        rtRightEyeBall.KillTweens();
    }
}
