namespace Plinkaroo.Levels.TissueBox;

[Template("TissueBoxPage")]
sealed class TissueBoxScene : LevelScene<TissueBoxPage>
{
    /// <summary>The box's middle: the slot on its top lies under where a new tissue stands, and the table under its foot.</summary>
    static readonly Vector2 BoxAt = (0, -560);
    /// <summary>The counter's two windows on the box front, from the box's middle.</summary>
    static readonly Vector2 TensAt = (-108, -50), OnesAt = (108, -50);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("boxBack").At(BoxAt).NoHit();

        // Four ways a tissue stands up out of the slot, all of one white paper; the foot is hidden in the box.
        string[] looks = ["tissuePeak", "tissueLeft", "tissueRight", "tissueFan"];
        for (int i = 0; i < looks.Length; i++)
        {
            var tissue = page.Child($"Tissue0{i + 1}").Sized(640, 1000);
            tissue.Bent(looks[i]).BoneChain((0, -400), (0, -120), (0, 350));
            tissue.HitArea("grip", 560, 460).At(0, 250);
            tissue.Add<TissueBoxTissueController>();
            tissue.Hide();
        }

        var box = page.Image("box").Named("TissueBox").At(BoxAt).NoHit();
        foreach (var (name, at) in new[] { ("Mask01", TensAt), ("Mask02", OnesAt) })
        {
            var mask = box.Child(name).Sized(180, 240).At(at).Clipping();
            mask.Label("5", 200, Hue.Cream, bold: true).Named("Num01");
            mask.Label("0", 200, Hue.Cream, bold: true).Named("Num02").At(0, 400);
        }
        box["Mask02/Num01"].Get<Label>().Text = "0";
        box.Image("counterGlass").NoHit();

        // The kitten on the table watches every tissue come out, and is delighted with the heap in the end.
        page.Image("kittenCalm").Named("kitten").At(-478, -900).Scaled(0.95f).NoHit().IsAFace(260)
            .With(new RejoicesAsItGrows { count = () => 50 - Page.Count, joy = "kittenWow" })
            .With(new BackToCalm { seconds = 0.8f })
            .SmilesOnWin("kittenJoy");

        // The pulled tissues pile up on the table in front of the box, one more for every five, lying this way and that.
        var heap = page.Child("heap").At(360, -1050).NoHit();
        Vector2[] spots = [(-130, -60), (60, -70), (-30, -40), (120, -20), (-120, 10), (20, 10), (-60, 50), (100, 45), (-10, 80), (50, 95)];
        float[] turns = [72, -96, 40, -66, 104, -34, 82, -116, 56, -80];
        foreach (var (i, at) in spots.Index())
            heap.Image(looks[i % looks.Length]).At(at).Sized(307, 480).Turned(turns[i]).NoHit().Hide();
        heap.With(new ShowsOneEach { count = () => 50 - Page.Count, per = 5 });

        box.CelebratesOnWin(delay: 0.1f);
        page.FirstMoveHint(page.Child("tipSpot").At(0, 200), to: page.Child("pullTo").At(0, 780));
    }
}
