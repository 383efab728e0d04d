namespace Plinkaroo.Levels.HoldTosheepLeap;

/// <summary>Two endless rows of waves that roll to the left, each made of five pieces that go round.</summary>
sealed class WaterController : Controller<HoldTosheepLeapPage>
{
    public const float PieceWidth = 38;

    /// <summary>A piece this far left of the camera goes to the end of its row.</summary>
    const float OutOfSight = 40;

    public List<Node> waters01 = [];
    public List<Node> waters02 = [];

    protected override void OnStart()
    {
        InitWater(-20, waters01);
        InitWater(-30, waters02);
    }

    protected override void OnFrame()
    {
        MoveWater(waters01, 15);
        MoveWater(waters02, 10);
    }

    public void ResetWaters()
    {
        InitWater(-30, waters01);
        InitWater(-40, waters02);
    }

    static void InitWater(float startX, List<Node> waters)
    {
        foreach (var (i, piece) in waters.Index())
            piece.X = startX + PieceWidth * i;
    }

    void MoveWater(List<Node> waters, float moveSpeed)
    {
        foreach (var piece in waters)
            piece.X -= moveSpeed * Time.Delta;
        var first = waters[0];
        if (first.X > page.cameraTr.Position.x - OutOfSight)
            return;
        first.X = waters[^1].X + PieceWidth;
        waters.RemoveAt(0);
        waters.Add(first);
    }
}
