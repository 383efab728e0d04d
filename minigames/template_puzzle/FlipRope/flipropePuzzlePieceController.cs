namespace Plinkaroo.Levels.FlipRope;

/// <summary>A loop of rope with a twin across the world's horizontal axis. It finds its marker by distance alone.</summary>
sealed class flipropePuzzlePieceController : BuzzingPiece
{
    /// <summary>The twin. Its parent is flipped, and is what moves.</summary>
    public Node mirrorCouple = null!;

    /// <summary>Holds the markers, each named after its piece.</summary>
    public Node TriggerTrans = null!;

    protected override string? DownSfx => "beikedala";

    protected override string? UpSfx => "pashuang";

    Node MirrorHolder => mirrorCouple.Parent!;

    protected override void OnCreate()
    {
        base.OnCreate();
        MirrorHolder.Active = true;
        UpdateMirrorObjMove(Node.Position);
        // The offsets count from the piece's edges, and most of these limits are for its middle.
        var half = Node.Size / 2;
        var overhang = Node.Name is "1" or "2" ? Vector2.Zero : half;
        float topMargin = Node.Name is "3" or "4" ? 200 : 400;
        SetMoveLimitOffset(-overhang.x, overhang.x, -overhang.y, half.y - topMargin);
    }

    protected override void OnFrame()
    {
        PositionMatch();
        (mirrorCouple.LocalAngle, mirrorCouple.Scale) = (Node.LocalAngle, Node.Scale);
        UpdateMirrorObjMove(Node.Position);
    }

    protected override void OnDown()
    {
        MirrorHolder.SiblingIndex = 5;
        base.OnDown();
    }

    protected override void OnOk()
    {
        base.OnOk();
        MirrorHolder.ToBack();
    }

    void PositionMatch()
    {
        var marker = TriggerTrans[Node.Name];
        isEnterArea = false;
        if (Vector2.Distance(marker.Position, Node.Position) <= colliderCheckDistance)
            AimAt(marker);
    }

    void UpdateMirrorObjMove(Vector3 position) => MirrorHolder.Position = new Vector3(position.x, -position.y, position.z);
}
