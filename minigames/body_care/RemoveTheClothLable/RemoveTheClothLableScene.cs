namespace Plinkaroo.Levels.RemoveTheClothLable;

[Template("RemoveTheClothLablePage")]
sealed class RemoveTheClothLableScene : LevelScene<RemoveTheClothLablePage>
{
    /// <summary>Where the thread leaves the label, on the page.</summary>
    static readonly Vector2 ReleaseAt = (-120, 280);

    /// <summary>Pieces of the thread still hidden in the label's seam at the start.</summary>
    const int Hidden = 13;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Girl(page.Child("player").At(0, 0), itching: true);

        var cloth = page.Image("jumperFlat").Named("cloth").At(0, -120).NoHit().Hide();
        var label = cloth.Image("label").Named("theLable").At(0, 500).NoHit();
        label.Child("releasePoint").At(ReleaseAt - (0, 380));
        label.Child("lableLine").Line(Hue.Red, 24, Seam()).Styled(line => line.Material = new FillMaterial());
        var dots = label.Child("dots");
        foreach (var hole in Holes())
            dots.Image("stitchHole").At(hole).NoHit().Hide();

        var section = page.Prefab("section").Line(Hue.Red, 38, (0, 0), (0, 0)).With<RemoveTheClothSection>();
        section.Get<Line>().Enabled = false;
        var line = new RemoveTheClothLableLineController { _sectionPrefab = section };
        float length = line._noddleTotalLength / (line._sectionCount - 1);
        var top = ReleaseAt + (0, Hidden * length - 30);
        var thread = page.Child("theLine").At(top).With<UIItemPointerLocker>().With(line);
        thread.HitArea("pullArea", 1440, 1560).At((0, -500) - top);
        thread.Hide();

        // While the jumper is off she waits in her vest in the corner, brightening at every stitch that comes out.
        var watcher = page.Child("watcher").At(560, -950).Scaled(0.27f).Hide();
        watcher.Image("girlVest").At(0, -400).NoHit();
        var heads = watcher.Child("heads").At(0, 520);
        heads.Image("headItch").NoHit();
        heads.Image("headJoy").NoHit().Hide();

        var win = page.Child("winPanel").Hide();
        Girl(win.Child("player"), itching: false);
        win["player/body"].CelebratesOnWin(0.1f);
        page.FirstMoveHint(page["player/body"]);
    }

    /// <summary>The girl standing, her feet on the floor; itching, she scratches the back of her neck.</summary>
    static void Girl(Node player, bool itching)
    {
        player.Image("girlBody").Named("body").At(0, -400);
        if (itching)
        {
            player.Image("armScratch").Named("leftHand").At(-190, 200).NoHit();
            var lines = player.Child("lines").At(0, 250);
            foreach (var (x, y) in new (float, float)[] { (-60, 10), (-25, -5), (10, 10) })
                lines.Child("scratch").At(x, y).Line(Hue.Red, 10, (-18, 26), (18, -26)).NoHit();
        }
        else
            player.Image("armWave").Named("leftHand").At(-330, 250).NoHit();
        player.Image(itching ? "headItch" : "headJoy").Named("head").At(0, 520);
    }

    /// <summary>The stitch round the label, ending where the thread comes out, so that it empties from there.</summary>
    static Vector2[] Seam() => [(130, -100), (130, 95), (-130, 95), (-130, -100)];

    static IEnumerable<Vector2> Holes()
    {
        var seam = Seam();
        var reversed = seam.Reverse().ToArray();
        float total = 0;
        for (int i = 1; i < reversed.Length; i++)
            total += Vector2.Distance(reversed[i - 1], reversed[i]);
        const int count = 66;
        for (int k = 0; k < count; k++)
        {
            float d = total * (k + 0.5f) / count;
            for (int i = 1; i < reversed.Length; i++)
            {
                float step = Vector2.Distance(reversed[i - 1], reversed[i]);
                if (d <= step)
                {
                    yield return Vector2.Lerp(reversed[i - 1], reversed[i], d / step);
                    break;
                }
                d -= step;
            }
        }
    }
}
