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
            var tissue = page.Child($"Tissue0{i + 1}").Sized(520, 800);
            tissue.Bent(looks[i]).BoneChain((0, -300), (0, -110), (0, 260));
            tissue.HitArea("grip", 440, 400).At(0, 170);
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
        var heap = page.Child("heap").At(350, -1040).NoHit();
        Vector2[] spots = [(-120, -80), (30, -90), (140, -60), (-60, -20), (90, -10), (-140, 40), (150, 45), (10, 50), (-70, 100), (80, 110)];
        float[] turns = [70, -62, 78, -74, 58, 66, -80, -55, 75, -68];
        foreach (var (i, at) in spots.Index())
            heap.Image(looks[i % looks.Length]).At(at).Sized(247, 380).Turned(turns[i]).NoHit().Hide();
        heap.With(new ShowsOneEach { count = () => 50 - Page.Count, per = 5 });

        box.CelebratesOnWin(delay: 0.1f);
        page.FirstMoveHint(page.Child("tipSpot").At(0, 80), to: page.Child("pullTo").At(0, 680));
    }
}
