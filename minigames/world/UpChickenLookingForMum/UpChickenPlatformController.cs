namespace Plinkaroo.Levels.UpChickenLookingForMum;

/// <summary>An eggshell to land in. Some shuttle from side to side.</summary>
sealed class UpChickenPlatformController : Controller<UpChickenLookingForMumPage>
{
    public bool isMovePlat;
    public Node posL = null!, posR = null!;

    /// <summary>World units a second.</summary>
    public float speed = 10;

    public bool isLeft;

    public void Reset() => ShowChildren(true);

    protected override void OnCreate() => isLeft = Rand.Value > 0.5f;

    protected override void OnFrame()
    {
        if (isMovePlat)
            Shuttle();
        if (Node.IsLeftBehind())
            ShowChildren(false);
    }

    void Shuttle()
    {
        float turn = (isLeft ? posL : posR).Position.x;
        Node.Position = Node.Position.WithX(Maths.MoveTowards(Node.Position.x, turn, speed * Time.Delta));
        if (MathF.Abs(Node.Position.x - turn) < 0.1f)
            isLeft = !isLeft;
    }

    void ShowChildren(bool shown)
    {
        for (int i = 0; i < Node.ChildCount; i++)
            Node[i].Show(shown);
    }
}
