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

        // The kitten on the table perks up each time the basket gains a tissue, and is delighted with the full basket in the end.
        page.Image("kittenCalm").Named("kitten").At(-478, -900).Scaled(0.95f).NoHit().IsAFace(260)
            .With(new RejoicesAsItGrows { count = () => (50 - Page.Count) / 2, joy = "kittenWow" })
            .With(new BackToCalm { seconds = 0.8f })
            .SmilesOnWin("kittenJoy");

        // The pulled tissues go into the wicker basket in front of the box, one more for every two, and heap up over
        // its rim as the box empties.
        Vector2 basketAt = (420, -1070);
        page.Image("basketBack").At(basketAt).NoHit();
        var heap = page.Child("heap").At(basketAt + (0, 70)).NoHit();
        for (int i = 0; i < 25; i++)
        {
            float spread = 120 - i * 3.6f;
            float x = spread * ((i * 3 % 5) / 2f - 1) + (i % 2 == 0 ? 12 : -12);
            float y = -30 + i * 10.5f;
            float turn = (i % 2 == 0 ? 1 : -1) * (70 + i * 37 % 50);
            heap.Image(looks[i % looks.Length]).At(x, y).Sized(224, 350).Turned(turn).NoHit().Hide();
        }
        heap.With(new ShowsOneEach { count = () => 50 - Page.Count, per = 2 });
        page.Image("basketFront").At(basketAt).NoHit();

        box.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        page.FirstMoveHint(page.Child("tipSpot").At(0, 200), to: page.Child("pullTo").At(0, 780));
    }
}
