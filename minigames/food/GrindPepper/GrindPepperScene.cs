namespace Plinkaroo.Levels.GrindPepper;

[Template("GrindPepperPage")]
sealed class GrindPepperScene : LevelScene<GrindPepperPage>
{
    static readonly Vector2 MillAt = (110, 330), TableAt = (110, -574);
    /// <summary>The mill and the board are drawn larger than they stand; these bring them to the kitchen's scale.</summary>
    const float MillScale = 0.55f, TableScale = 0.8f;
    /// <summary>Where the boy who waits for his steak stands, on the kitchen floor.</summary>
    static readonly Vector2 BoyAt = (-505, -1240);
    /// <summary>The steak's peppered part: an oval round its middle.</summary>
    static readonly Vector2 SpotOval = (320, 140);
    /// <summary>The ridges round the mill's head, and their spacing.</summary>
    const int Ridges = 8;
    const float RidgeStep = 50;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var table = page.Child("table").At(TableAt).Sized(1440, 540).Scaled(TableScale);
        table.Image("board").At(0, -20).NoHit();
        var meat = table.Child("meat").At(0, 10).Sized(900, 440);
        meat.Image("steak").NoHit();
        foreach (var (i, spot) in Spots().Index())
            meat.Child($"spot{i + 1}").At(spot);

        page.Child("pos01").At(0, TableAt.y + 130 * TableScale);
        page.Child("pos02").At(0, TableAt.y - 60 * TableScale);
        Page.thresholdYOffset = 0;

        var pool = page.Child("parPool");
        pool.Image("grain").Named("par").Scaled(GrindPepperPage.GrainScale).NoHit().With<GrindPepperParticleController>().Hide();

        var tool = page.Child("tool").At(MillAt).Sized(460, 1780).Scaled(MillScale);
        tool.Image("pepperFill").Named("downCollider").Pivoted(0.5f, 1).At(0, -440);
        var peppers = tool.Child("peppers");
        foreach (var (x, y) in new (float, float)[] { (-90, -470), (-20, -480), (60, -466), (110, -490), (-120, -500) })
            peppers.Image("peppercorn").At(x, y);
        tool.Image("millGlass").At(0, -580).NoHit();
        tool.Image("millBody").At(0, -45).NoHit();
        tool.Image("millBottom").At(0, -895).NoHit();
        tool.Child("bornArea").At(0, -1060).Sized(160, 40);

        var up = tool.Child("visual").Child("up").At(0, 470);
        up.Image("millHead").NoHit();
        var rect = up.Child("rect").Sized(Ridges * RidgeStep, 190).Clipping();
        for (int i = 0; i < Ridges; i++)
            rect.Image("ridge").At(-Ridges * RidgeStep / 2 + RidgeStep / 2 + i * RidgeStep, 0).NoHit();
        rect.Add(new UIChildLoopTool { IsVertical = false });
        up.Image("millCap").At(0, 170).NoHit();
        var grip = up.HitArea("grip", 460, 420).At(0, 60);
        tool.Add<GrindPepperToolController>();
        // The arrows ride with the mill, so that they leave with it once the steak is done.
        tool.Image("twistArrows").At(0, 470).Scaled(0.7f / MillScale).NoHit();

        // The seasoned steak is served on a plate on the counter where it was peppered.
        var winPage = page.Child("winPage").At(TableAt.x - 10, -390);
        winPage.Image("rays").Named("circle").Sized(400, 400).Tinted(Color.Hex("ffd04a").WithAlpha(0.5f)).Scaled(0.3f).NoHit();
        winPage.Image("served").NoHit();
        winPage.CelebratesOnWin(delay: 0.1f);
        winPage.Hide();

        page.Person("kidCapCalm", BoyAt).Scaled(0.58f).NoHit().SmilesOnWin();

        page.FirstMoveHint(grip.Child("from").At(-150, 0), to: grip.Child("to").At(150, 0));
    }

    /// <summary>Ninety spots spread evenly over the steak, the middle first.</summary>
    static List<Vector2> Spots()
    {
        for (float step = 28; ; step += 1)
        {
            var spots = new List<Vector2>();
            for (float y = -SpotOval.y; y <= SpotOval.y; y += step * 0.87f)
                for (float x = -SpotOval.x + ((int)MathF.Round((y + SpotOval.y) / (step * 0.87f)) % 2) * step / 2; x <= SpotOval.x; x += step)
                    if (x * x / (SpotOval.x * SpotOval.x) + y * y / (SpotOval.y * SpotOval.y) <= 1)
                        spots.Add((x, y));
            if (spots.Count <= 90)
                return spots;
        }
    }
}
