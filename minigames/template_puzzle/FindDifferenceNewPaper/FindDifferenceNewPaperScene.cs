namespace Plinkaroo.Levels.FindDifferenceNewPaper;

[Template("FindDifferenceNewPaperPage")]
sealed class FindDifferenceNewPaperScene : LevelScene<FindDifferenceNewPaperPage>
{
    static readonly string[] Changes = ["moustache", "rain", "ringedPlanet", "mug", "greenFin", "risingArrow", "goldStar"];

    protected override void Build(Node page)
    {
        var room = page.Backdrop();
        page.Differences("picture", Changes);
        // The rings of the lower page go over the faces that smile there, so the one round the gentleman shows whole.
        page["findable2"].Depth(8);
        var glad = new GladOfEachFind { spots = page["findable1"] };
        page.Add(glad);
        // The paperboy leans on the far edge of the table, watching: he smiles at each find and cheers at the last.
        // He belongs to the room behind the papers, so he stays clear of the bar and the buttons.
        var boy = room.Child("paperboy").At(0, 1110).Sized(640, 773).Scaled(0.42f).NoHit().Child("bob").Sized(640, 773).NoHit();
        // His arms stay down behind the table edge until the last find, when he throws them up.
        glad.boyArms = boy.Image("boyArmsUp").NoHit().Hide();
        foreach (var part in new[] { "jumper", "headDark", "hairShort" })
            boy.Image(part).NoHit();
        boy.Image("newsCap").NoHit();
        glad.boyCalm = boy.Image("kidCalm").NoHit();
        glad.boyJoy = boy.Image("kidJoy").NoHit().Hide();
        glad.boy = boy;
        // A burst of streamers round him as he cheers.
        room["paperboy"].CelebratesOnWin(0.1f);
        room.Image("tableEdge").At(0, 950).NoHit();
        // A card pinned to the wall beside him: the same man twice, and the one with the moustache ringed.
        room.Image("findCard").At(-320, 1150).Scaled(0.75f).NoHit();
        // Daylight through the window on his other side.
        room.Image("window").At(310, 1150).Scaled(0.78f).NoHit();
        // His cocoa on one side and the bundle of papers he has still to deliver on the other.
        room.Image("cocoa").At(230, 1010).Scaled(0.7f).NoHit();
        room.Image("paperStack").At(-250, 1000).Scaled(0.8f).NoHit();
        // The gentleman grins and lifts his hat once everything has been found.
        foreach (float y in new[] { 270f, -730f })
        {
            // ...and smiles for a moment at each find before that.
            glad.faces.Add(page.Image("manJoy").Named("manGlad").At(163, y + 58).NoHit().Depth(4).Hide());
            page.Image("manHatTip").Named("manJoy").At(165, y + 110).NoHit().Depth(5).Hide();
            // ...and the front-page rocket lights its engine, its flame inside the night sky.
            page.Image("blastOff").Named("manJoy").At(-219, y - 81).Scaled(0.85f).NoHit().Depth(7).Hide();
            // ...the weather sun smiles, and the trophy shines.
            page.Image("sunJoy").Named("manJoy").At(530, y + 158).NoHit().Depth(7).Hide();
            page.Image("trophyShine").Named("manJoy").At(100, y - 340).NoHit().Depth(7).Hide();
            // The headline stars stay as they were, grey below and gold above, so the difference just found still shows.
        }
    }
}

/// <summary>The gentleman on both front pages and the paperboy smile for a moment each time another difference is found.</summary>
sealed class GladOfEachFind : Component
{
    const float SmileSeconds = 0.8f;

    public Node spots = null!;
    public readonly List<Node> faces = [];
    public Node boy = null!, boyCalm = null!, boyJoy = null!, boyArms = null!;

    int found;

    protected override void OnFrame()
    {
        int now = spots.Children.Count(spot => !spot.Active);
        if (now == found)
            return;
        found = now;
        bool won = Node.InParents<FindDifferenceNewPaperPage>().IsWin;
        boyCalm.KillTweens();
        boyCalm.Hide();
        boyJoy.Show(true);
        boy.KillTweens();
        boy.Pulse(won ? 1.15f : 1.06f, 0.15f, 0.1f);
        if (won)
            boyArms.Show(true).PopIn(1.1f, 0.2f, 0.05f);
        else
            boyCalm.After(SmileSeconds, () => { boyJoy.Hide(); boyCalm.Show(true); });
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
