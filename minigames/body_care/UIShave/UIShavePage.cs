namespace Plinkaroo.Levels.UIShave;

/// <summary>
/// Shave dad's stubble with the buzzing electric shaver. Every patch of stubble that the shaver's head passes over drops off
/// his face. Won when the last one has fallen away.
/// </summary>
sealed class UIShavePage : UILevel
{
    /// <summary>Seconds that a shaved bristle takes to fall out of the picture.</summary>
    const float FallSeconds = 2;

    /// <summary>Seconds that he keeps screwing up his face after a bristle goes.</summary>
    const float TickleSeconds = 0.35f;

    public Node beardNode = null!;
    public Node faces = null!;

    /// <summary>The bristles still on his face.</summary>
    public readonly List<Node> beards = [];

    int startCount;

    float tickledUntil;

    /// <summary>Shaved bristles still on their way down.</summary>
    int falling;

    protected override void OnCreate()
    {
        base.OnCreate();
        beards.AddRange(beardNode.Children);
        startCount = beards.Count;
        // Straight after the face, so that the shaver still passes over them.
        int place = beardNode.Parent!.SiblingIndex + 1;
        foreach (var piece in beards)
        {
            piece.SetParent(Node);
            piece.SiblingIndex = place++;
        }
    }

    protected override void OnStart() => _PlayAMB("tixudaoxunhuan");

    /// <summary>Shaves the first bristle whose middle lies within the rectangle, if there is one.</summary>
    public void CheckBeard(Rect head)
    {
        beards.RemoveAll(piece => !piece.IsAlive());
        var piece = beards.Find(piece => piece.Anchored.x > head.xMin && piece.Anchored.x < head.xMax && piece.Anchored.y > head.yMin && piece.Anchored.y < head.yMax);
        if (piece is null)
            return;
        _CheckSFX("guahuzi", 1, 1);
        Vibrate(10);
        // It falls in front of his face.
        piece.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 180);
        beards.Remove(piece);
        falling++;
        piece.MoveYTo(-20, FallSeconds).OnComplete(() =>
        {
            falling--;
            piece.DestroyNow();
            CheckWin();
        });
        Tickle();
    }

    /// <summary>He screws up his face and wriggles a little as each bristle goes.</summary>
    void Tickle()
    {
        if (IsWin)
            return;
        tickledUntil = Time.Now + TickleSeconds;
        faces.ShowOnly("tickled");
    }

    protected override void OnFrame()
    {
        if (tickledUntil > 0 && Time.Now > tickledUntil && !IsWin)
        {
            tickledUntil = 0;
            faces.ShowOnly(RestingFace);
        }
    }

    /// <summary>Glum at the stubble, and glad once half of it has gone.</summary>
    string RestingFace => beards.Count * 2 <= startCount ? "glad" : "calm";

    public void CheckWin()
    {
        // Not while an earlier bristle's fall ends before the last one's.
        if (IsWin || beards.Count > 0 || falling > 0)
            return;
        _StopAMB("tixudaoxunhuan");
        Win();
    }
}
