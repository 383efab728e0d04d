namespace Plinkaroo.Levels.CameraFollowReference;

/// <summary>Fly the bee across the meadow with the four arrows, a step for each tap. Won when it sits in the middle of the sunflower.</summary>
sealed class CameraFollowReferencePage : GameLevel
{
    /// <summary>World units for each tap.</summary>
    public const float StepLength = 0.5f;

    const float WinDistance = 0.3f;

    public Node player = null!, cameraTr = null!, winTr = null!, face = null!, cheer = null!;

    public void Step(Vector2 direction) => player.Position += player.VectorToWorld(direction * StepLength);

    public override void Win()
    {
        face.ShowOnly("joy");
        cheer.PopIn(1.1f, 0.3f, 0.15f);
        base.Win();
    }

    protected override void OnFrame()
    {
        cameraTr.Position = Vector2.Lerp(cameraTr.Position, player.Position, Maths.Clamp01(Time.Delta * 10)).WithZ(cameraTr.Position.z);
        if (!IsWin && Vector2.Distance(winTr.Position, player.Position) < WinDistance)
            Win();
    }
}
