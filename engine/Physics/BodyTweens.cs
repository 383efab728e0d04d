namespace Plinkaroo.Engine;

/// <summary>Tweens that move a body through the physics steps, so that it pushes what it meets. Their target is the body.</summary>
public static class BodyTweens
{
    public static Tween MoveTo(this Body body, Vector2 end, float seconds) =>
        Tween.To(() => (Vector3)body.Position, place => body.MovePosition(place), end, seconds).Targeting(body);

    /// <summary>From <see cref="Body.Angle"/> as it stands, whole turns included.</summary>
    public static Tween TurnTo(this Body body, float degrees, float seconds) =>
        Tween.To(() => body.Angle, body.MoveRotation, degrees, seconds).Targeting(body);
}
