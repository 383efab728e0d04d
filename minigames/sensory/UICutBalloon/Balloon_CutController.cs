namespace Plinkaroo.Levels.UICutBalloon;

/// <summary>A balloon held to the hand by its string until the string is cut; then it rises away.</summary>
sealed class Balloon_CutController : Controller
{
    public const string StringLayer = "String";
    public const string BalloonLayer = "Balloon";

    /// <summary>The pull of gravity on a freed balloon: it rises.</summary>
    const float FlyGravity = -2.5f;

    /// <summary>The string's collider is a long line, so that it lies between the blades wherever they cross it.</summary>
    const float StringReach = 20000;

    public static UICutBalloonPage? page;

    public Node target = null!;
    public DistanceJoint disJoint2D = null!;
    public Node LineNode = null!;
    public BoxCollider lineCollider2D = null!;
    public float defaultHeight;
    public bool isFly;

    protected override void OnCreate()
    {
        if (page is null || !page.Node.IsAlive())
            page = Node.InParents<UICutBalloonPage>();
        target = Node;
        disJoint2D = Node.Get<DistanceJoint>();
        LineNode = Node["line"];
        lineCollider2D = LineNode.Get<BoxCollider>();
        defaultHeight = LineNode.Height;
    }

    protected override void OnFrame()
    {
        if (isFly)
            return;
        var hand = Node.Parent!;
        LineNode.Up = (LineNode.Position - hand.Position).XY.Normalized;
        LineNode.Size = (LineNode.Width, target.Anchored.y);
        lineCollider2D.Size = (1, StringReach);
        lineCollider2D.Offset = (0, -0.5f * LineNode.Height);
        lineCollider2D.IsTrigger = false;
    }

    public void Fly()
    {
        isFly = true;
        Node.Get<Collider>().Enabled = false;
        disJoint2D.Enabled = false;
        Node.Get<Body>().GravityScale = FlyGravity;
        LineNode.Size = (LineNode.Width, defaultHeight);
        // Cut loose, the string swings down to hang under the knot as the balloon rises.
        LineNode.LocalTurnTo(0, 0.5f).Ease(Ease.OutBack);
    }
}
