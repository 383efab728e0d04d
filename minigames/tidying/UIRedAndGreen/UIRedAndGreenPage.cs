namespace Plinkaroo.Levels.UIRedAndGreen;

/// <summary>
/// Red and green candy balls lie mixed on the floor under two jars, one red and one green. Drag each ball up and drop it
/// into the jar of its colour: a held ball shoves the others aside, and a dropped one falls and settles in a heap. Won the
/// moment every ball lies in the jar of its own colour.
/// </summary>
sealed class UIRedAndGreenPage : UILevel
{
    /// <summary>Gravity of the loose balls before the first touch.</summary>
    public const float StartGravity = 9.8f;

    public Node ballNode = null!;

    protected override void OnCreate() => ballNode = Node["ballnode"];

    protected override void OnStart()
    {
        foreach (var ball in ballNode.Children)
            ball.Get<Body>().GravityScale = StartGravity;
    }

    public void CheckWin()
    {
        if (IsWin)
            return;
        if (ballNode.Children.All(ball => ball.Get<SortBallController>().Isok))
            Win();
    }
}
