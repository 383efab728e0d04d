namespace Plinkaroo.Levels.BirdCleaningTooth;

/// <summary>The crocodile's eyes. In each, the first child is the eyeball and the second the smile.</summary>
sealed class BirdCleaningToothEyeController : Component
{
    const float EyeBallRadius = 28;

    public static readonly Vector2 Rest = (-2, -35);

    public List<Node> eyes = [];

    public void LookAt(Vector2 worldPos)
    {
        foreach (var ball in eyes.Select(eye => eye[0]))
        {
            ball.KillTweens();
            var target = (worldPos - ball.Position.XY).Normalized * EyeBallRadius;
            ball.Anchored = Vector2.Lerp(ball.Anchored, target, Time.Delta * 10);
        }
    }

    public void UnLookAt() => eyes.ForEach(eye => eye[0].AnchorTo(Rest, 0.1f));

    public void Smile() => eyes.ForEach(eye => eye.ShowOnly(1));
}
