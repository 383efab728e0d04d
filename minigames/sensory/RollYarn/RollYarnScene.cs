namespace Plinkaroo.Levels.RollYarn;

[Template("RollYarnPage")]
sealed class RollYarnScene : LevelScene<RollYarnPage>
{
    /// <summary>Points of the strand as laid on the template, the first few of which the page drops.</summary>
    const int StrandPoints = 480;
    /// <summary>How many of them the page drops at the start.</summary>
    const int Dropped = 16;
    /// <summary>The strand's start, coiled in the basket's mouth; the page drops the first points, so what stays begins there.</summary>
    static readonly Vector2[] InBasket = [(-40, 700), (-140, 706), (-170, 730), (-120, 752), (-50, 738), (100, 742), (250, 780)];
    /// <summary>The strand's loops across the rug: rows one below the other, joined by half turns at the ends.</summary>
    static readonly float[] Rows = [790, 430, 160, -110, -380];
    const float RowLeft = -440, RowRight = 430;
    /// <summary>The knitting basket at the head of the rug, and its size there: its mouth takes the wound ball.</summary>
    static readonly Vector2 BasketAt = (0, 720);
    const float BasketScale = 0.9f;
    /// <summary>The empty place for the ball in the basket's mouth, and its size.</summary>
    static readonly Vector2 BallPlace = (10, 765);
    const float PlaceSize = 300;
    /// <summary>Points wound in between two of grandma's glances.</summary>
    const int WowEvery = 90;
    /// <summary>Where grandma stands, on the floor below the rug, and her size.</summary>
    static readonly Vector2 GrandmaFeet = (-400, -1232);
    const float GrandmaScale = 0.56f;
    /// <summary>The cat that unrolled it all, sitting on the floor beside grandma.</summary>
    static readonly Vector2 CatAt = (330, -1010);
    /// <summary>The ball's picture at full size: it fits the basket's mouth once wound, and is a fingertip or more at half size.</summary>
    const float BallSize = 400;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("basketBack").Named("basketBack").At(BasketAt).Scaled(BasketScale).NoHit();
        // Where the wound ball goes: an empty place in the basket's mouth, half behind its front, that the ball covers at the end.
        page.Image(Art["yarnBall"].EmptyPlace()).Named("ballPlace").At(BallPlace).Sized(PlaceSize, PlaceSize).NoHit();
        // Grandma looks up, pleased, each time another stretch of the strand is wound in.
        page.Person("grandmaCalm", GrandmaFeet).Scaled(GrandmaScale).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.9f })
            .With(new RejoicesAsItGrows { count = () => (StrandPoints - Dropped - Page.segPosList.Count) / WowEvery, joy = "grandmaWow" });
        // The cat that did it perks up too as the wool comes back in.
        page.Image("catCalm").Named("cat").At(CatAt).NoHit().IsAFace(160).SmilesOnWin("catJoy")
            .With(new BackToCalm { seconds = 0.9f })
            .With(new RejoicesAsItGrows { count = () => (StrandPoints - Dropped - Page.segPosList.Count) / WowEvery, joy = "catJoy" });

        var strand = Strand();
        Page.segPosList = [.. strand.Select(p => (p / Screen.UnitsPerWorldUnit).WithZ(0))];
        page.Child("YarnLine").NoHit().Rope(Color.White, 22).Styled(line =>
        {
            line.WorldSpace = true;
            line.Sprite = Art["woolStrand"];
            line.Tiled = true;
        });

        var ball = page.Image("yarnBall").Named("Yarn").Sized(BallSize, BallSize).At(strand[RollYarnPage.OpeningPoints + Dropped])
            .Body(BodyType.Dynamic, gravity: 0, drag: 8, freezeRotation: true).CircleCollider(BallSize * 0.45f).Masking();
        var wool = ball.RawImage("woolTex").Named("Line").Sized(BallSize, BallSize).NoHit();
        wool.Get<RawImage>().Wrap = Wrap.Repeat;
        ball.Image("yarnShine").Sized(BallSize, BallSize).NoHit();
        ball.Add<YarnController>();

        // The basket's front is drawn over the ball, so that the wound ball sits down in it.
        var basketFront = page.Image("basketFront").Named("basketFront").At(BasketAt).Scaled(BasketScale).NoHit();
        basketFront.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        page.FirstMoveHint(ball, to: page.Child("hintTo").At(-60, -380), delay: 3.5f);
    }

    /// <summary>Evenly spaced points from the basket down the rows, ending where the ball lies.</summary>
    static List<Vector2> Strand()
    {
        var path = new List<Vector2>(InBasket);
        for (int r = 0; r < Rows.Length; r++)
        {
            bool rightwards = r % 2 == 0;
            float from = rightwards ? RowLeft : RowRight, to = rightwards ? RowRight : RowLeft;
            if (r > 0)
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
