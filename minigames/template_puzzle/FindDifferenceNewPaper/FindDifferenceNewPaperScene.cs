namespace Plinkaroo.Levels.FindDifferenceNewPaper;

[Template("FindDifferenceNewPaperPage")]
sealed class FindDifferenceNewPaperScene : LevelScene<FindDifferenceNewPaperPage>
{
    static readonly string[] Changes = ["moustache", "rain", "ringedPlanet", "mug", "greenFin", "risingArrow", "goldStar"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Differences("picture", Changes);
        // The rings of the lower page go over the faces that smile there, so the one round the gentleman shows whole.
        page["findable2"].Depth(8);
        var glad = new GladOfEachFind { spots = page["findable1"] };
        page.Add(glad);
        // Between the papers, a pip for each difference: the row says how many there are, and each find ticks one.
        foreach (var (i, spot) in Row(Changes.Length, (-360, -230), (360, -230)).Index())
        {
            page.Image("pip").At(spot).NoHit().Depth(3);
            glad.ticks.Add(page.Image("pipFound").At(spot).NoHit().Depth(3).Hide());
        }
        // The gentleman grins and lifts his hat once everything has been found.
        foreach (float y in new[] { 270f, -730f })
        {
            // ...and smiles for a moment at each find before that.
            glad.faces.Add(page.Image("manJoy").Named("manGlad").At(163, y + 58).NoHit().Depth(4).Hide());
            page.Image("manHatTip").Named("manJoy").At(165, y + 110).NoHit().Depth(5).Hide();
            // ...and the front-page rocket lights its engine, its flame inside the night sky.
            page.Image("blastOff").Named("manJoy").At(-278, y - 92).NoHit().Depth(7).Hide();
            // ...the weather sun smiles, and the trophy shines.
            page.Image("sunJoy").Named("manJoy").At(530, y + 158).NoHit().Depth(7).Hide();
            page.Image("trophyShine").Named("manJoy").At(100, y - 340).NoHit().Depth(7).Hide();
            // ...and the sun over the little sailing boat smiles too.
            page.Image("sunJoy").Named("manJoy").At(-360, y - 312).Scaled(0.45f).NoHit().Depth(7).Hide();
            // The headline stars stay as they were, grey below and gold above, so the difference just found still shows.
        }
    }
}

/// <summary>The gentleman on both front pages smiles for a moment each time another difference is found, and a pip is ticked.</summary>
sealed class GladOfEachFind : Component
{
    const float SmileSeconds = 0.8f;

    public Node spots = null!;
    public readonly List<Node> faces = [];
    public readonly List<Node> ticks = [];

    int found;

    protected override void OnFrame()
    {
        int now = spots.Children.Count(spot => !spot.Active);
        if (now == found)
            return;
        found = now;
        bool won = Node.InParents<FindDifferenceNewPaperPage>().IsWin;
        foreach (var (i, tick) in ticks.Index())
        {
            if (i < now && !tick.Active)
                tick.PopIn(1.2f, 0.15f, 0.1f);
            // with the last one found, the ticks hop one after another along the row
            else if (won)
                tick.After(0.3f + i * 0.08f, () => tick.Pulse(1.4f, 0.12f, 0.15f));
        }
        foreach (var face in faces)
        {
            face.KillTweens();
            if (won)
            {
                face.Hide();
                continue;
            }
            face.Show(true).PopIn(1.12f, 0.15f, 0.1f);
            face.After(SmileSeconds, () => face.Hide());
        }
    }
}
