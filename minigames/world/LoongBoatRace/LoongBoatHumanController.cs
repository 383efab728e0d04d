/*
 * Animates one rower with tweens. PlayAnim joins two sets of moves from Pose into a stroke, a
 * third of the time for the pull and the rest for the recovery, with the spray switched at set
 * moments. Cry swaps the body for "failBody" and sheds two tears, and ResetController swaps it
 * back.
 */
namespace Plinkaroo.Levels.LoongBoatRace;

/// <summary>A rower. The ranges are angles in degrees at the end of the pull (x) and of the recovery (y).</summary>
sealed class LoongBoatHumanController : Controller<LoongBoatRacePage>
{
    public Vector2 bodyRotateRange = (30, -30);
    public Vector2 headRotateRange = (10, -10);
    public Vector2 legRotateRange = (10, -10);

    Node leg = null!, body = null!, head = null!;
    /// <summary>
    /// Positions at rest, taken once in OnStart. Pose adds its lean to these and not to the current
    /// position, so strokes do not add up to a drift.
    /// </summary>
    Vector2 headOriginPos, bodyOriginPos;
    Tween? tween;

    protected override void OnStart()
    {
        (leg, body, head) = (Node["leg"], Node["body"], Node["head"]);
        (headOriginPos, bodyOriginPos) = (head.LocalPosition, body.LocalPosition);
    }

    /// <summary>One stroke, unless the last is still going.</summary>
    public void PlayAnim(float time)
    {
        // A beat that comes during a stroke still adds speed to the boat, but the rower finishes
        // the stroke first.
        if (tween is { IsActive: true })
            return;
        float pull = time / 3;
        var stroke = Tween.Sequence();
        foreach (var move in Pose(new Vector3(10, 0, bodyRotateRange.x), headRotateRange.x, legRotateRange.x, lean: 0.2f, pull))
            stroke.Insert(0, move.Linear());
        foreach (var move in Pose(new Vector3(0, 0, bodyRotateRange.y), headRotateRange.y, legRotateRange.y, lean: 0, time - pull))
            stroke.Insert(pull, move.Ease(Ease.OutSine));
        // The first spray must come before the second, which needs a time above 0.15 seconds. The
        // shortest stroke the boat asks for is 0.2, with sprays at about 0.087 and 0.12.
        stroke.Insert(pull + 0.02f, Tween.After(0, () => ShowSpray(0)));
        stroke.Insert(time - 0.08f, Tween.After(0, () => ShowSpray(1)));
        tween = stroke.Link(Node).OnComplete(() => ShowSpray(null));
    }

    public void Cry()
    {
        Node["failBody"].Active = true;
        body.Hide();
        Shed(head["leftEye"], angle: 170, heading: -150);
        Shed(head["rightEye"], angle: 290, heading: -30);
    }

    public void ResetController()
    {
        Node["failBody"].Hide();
        body.Active = true;
    }

    Tween[] Pose(Vector3 bodyTurn, float headAngle, float legAngle, float lean, float seconds) =>
    [
        body.LocalTurnTo(bodyTurn, seconds),
        body.LocalMoveTo(bodyOriginPos + (0, lean), seconds),
        head.LocalTurnTo(headAngle, seconds),
        head.LocalMoveTo(headOriginPos + (0, 2 * lean), seconds),
        leg.LocalTurnTo(legAngle, seconds),
    ];

    /// <summary>
    /// Null equals no index, so it hides them all.
    /// </summary>
    void ShowSpray(int? shown)
    {
        foreach (var spray in body["sprays"].Children)
            spray.Active = spray.SiblingIndex == shown;
    }

    void Shed(Node eye, float angle, float heading)
    {
        var tear = page.GenTear().Turned(angle);
        tear.Position = eye.Position;
        tear.TurnTo(230, 0.5f);
        tear.MoveTo(eye.Position.XY + Vector2.FromAngle(heading), 0.5f);
        tear.FadeTo(0, 0.5f).OnComplete(() => tear.Destroy());
    }
}
