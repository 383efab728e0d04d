namespace Plinkaroo.Levels.RollYarn;

[Template("RollYarnPage")]
sealed class RollYarnScene : LevelScene<RollYarnPage>
{
    /// <summary>Points of the strand as laid on the template, the first few of which the page drops.</summary>
    const int StrandPoints = 480;
    /// <summary>The strand's loops: rows across the rug, one below the other, joined by half turns at the ends.</summary>
    static readonly float[] Rows = [700, 410, 120, -170, -460, -750];
    const float RowLeft = -540, RowRight = 540;
    /// <summary>Where the strand is tied, in the knitting basket.</summary>
    static readonly Vector2 Tied = (-470, 860);
    static readonly Color Wool = Color.Hex("e8536f");

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("basket").At(-470, 830).NoHit();

        var strand = Strand();
        Page.segPosList = [.. strand.Select(p => (p / Screen.UnitsPerWorldUnit).WithZ(0))];
        page.Child("YarnLine").NoHit().Rope(Wool, 30).Styled(line => line.WorldSpace = true);

        var ball = page.Image("yarnBall").Named("Yarn").At(strand[RollYarnPage.OpeningPoints + 16])
            .Body(BodyType.Dynamic, gravity: 0, drag: 8, freezeRotation: true).CircleCollider(200).Masking();
        var wool = ball.RawImage("woolTex").Named("Line").Sized(440, 440).NoHit();
        wool.Get<RawImage>().Wrap = Wrap.Repeat;
        ball.Image("yarnShine").NoHit();
        ball.Add<YarnController>();

        page.Cheer("mum", (420, -1250)).Scaled(0.6f);
        ball.Add<WoundBallShows>();
        ball.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        page.FirstMoveHint(ball, to: page.Child("hintTo").At(-200, -750), delay: 3.5f);
    }

    /// <summary>Evenly spaced points from the basket down the rows, ending where the ball lies.</summary>
    static List<Vector2> Strand()
    {
        var path = new List<Vector2> { Tied };
        for (int r = 0; r < Rows.Length; r++)
        {
            bool rightwards = r % 2 == 0;
            float from = rightwards ? RowLeft : RowRight, to = rightwards ? RowRight : RowLeft;
            path.Add((from, Rows[r]));
            path.Add((to, Rows[r]));
            if (r + 1 < Rows.Length)
            {
                float radius = (Rows[r] - Rows[r + 1]) / 2, mid = (Rows[r] + Rows[r + 1]) / 2;
                for (int k = 1; k < 12; k++)
                {
                    float angle = 90 - 180 * k / 12f;
                    var arc = Vector2.FromAngle(angle) * radius;
                    path.Add((to + (rightwards ? arc.x : -arc.x), mid + arc.y));
                }
            }
        }
        float total = 0;
        for (int i = 1; i < path.Count; i++)
            total += Vector2.Distance(path[i - 1], path[i]);
        var points = new List<Vector2>();
        float step = total / (StrandPoints - 1), along = 0;
        int seg = 1;
        float segStart = 0;
        for (int i = 0; i < StrandPoints; i++, along += step)
        {
            while (seg < path.Count - 1 && segStart + Vector2.Distance(path[seg - 1], path[seg]) < along)
                segStart += Vector2.Distance(path[seg - 1], path[seg++]);
            float len = Vector2.Distance(path[seg - 1], path[seg]);
            points.Add(Vector2.Lerp(path[seg - 1], path[seg], len > 0 ? (along - segStart) / len : 0));
        }
        return points;
    }
}

/// <summary>The wound ball rolls to the middle of the rug and is shown big and whole.</summary>
sealed class WoundBallShows : OnWinOnce
{
    /// <summary>Where the finished ball comes to rest, and how big it is shown.</summary>
    static readonly Vector2 ShowAt = (-80, 80);
    const float ShowScale = 1.8f;

    protected override void Act()
    {
        var body = Node.Get<Body>();
        body.Type = BodyType.Kinematic;
        body.Stop();
        Node.LetGoForGood();
        Node.AnchorTo(ShowAt, 0.5f).Ease(Ease.InOutSine);
        Node.ScaleTo(ShowScale, 0.5f).Ease(Ease.OutBack);
    }
}
