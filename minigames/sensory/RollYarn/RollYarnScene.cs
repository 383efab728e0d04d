namespace Plinkaroo.Levels.RollYarn;

[Template("RollYarnPage")]
sealed class RollYarnScene : LevelScene<RollYarnPage>
{
    /// <summary>Points of the strand as laid on the template, the first few of which the page drops.</summary>
    const int StrandPoints = 480;
    /// <summary>The strand's loops: rows across the rug, one below the other, joined by half turns at the ends.</summary>
    static readonly float[] Rows = [560, 290, 20, -250, -520];
    const float RowLeft = -380, RowRight = 380;
    /// <summary>The knitting basket in the rug's corner, where the strand is tied, and its size there.</summary>
    static readonly Vector2 BasketAt = (-450, 740);
    const float BasketScale = 0.8f;
    static readonly Vector2 Tied = (-450, 790);
    /// <summary>Where grandma stands, on the floor below the rug, and her size.</summary>
    static readonly Vector2 GrandmaFeet = (-420, -1215);
    const float GrandmaScale = 0.46f;
    /// <summary>The ball's picture at full size: it fits the basket once wound, and is a fingertip or more at half size.</summary>
    const float BallSize = 340;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var basketBack = page.Image("basketBack").Named("basketBack").At(BasketAt).Scaled(BasketScale).NoHit();
        var grandma = page.Person("grandmaCalm", GrandmaFeet).Scaled(GrandmaScale).NoHit();
        grandma.SmilesOnWin();

        var strand = Strand();
        Page.segPosList = [.. strand.Select(p => (p / Screen.UnitsPerWorldUnit).WithZ(0))];
        page.Child("YarnLine").NoHit().Rope(Color.White, 40).Styled(line =>
        {
            line.WorldSpace = true;
            line.Sprite = Art["woolStrand"];
            line.Tiled = true;
        });

        var ball = page.Image("yarnBall").Named("Yarn").Sized(BallSize, BallSize).At(strand[RollYarnPage.OpeningPoints + 16])
            .Body(BodyType.Dynamic, gravity: 0, drag: 8, freezeRotation: true).CircleCollider(BallSize * 0.45f).Masking();
        var wool = ball.RawImage("woolTex").Named("Line").Sized(BallSize, BallSize).NoHit();
        wool.Get<RawImage>().Wrap = Wrap.Repeat;
        ball.Image("yarnShine").Sized(BallSize, BallSize).NoHit();
        ball.Add<YarnController>();

        // The basket's front is drawn over the ball, so that the wound ball drops into it.
        var basketFront = page.Image("basketFront").Named("basketFront").At(BasketAt).Scaled(BasketScale).NoHit();
        basketFront.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        page.FirstMoveHint(ball, to: page.Child("hintTo").At(-150, -520), delay: 3.5f);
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
