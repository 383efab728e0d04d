namespace Plinkaroo.Levels.TissueBox;

[Template("TissueBoxPage")]
sealed class TissueBoxScene : LevelScene<TissueBoxPage>
{
    /// <summary>The box's middle; the slot on its top is where a tissue stands (x 0).</summary>
    static readonly Vector2 BoxAt = (0, -587);
    /// <summary>The box is drawn at 900 wide and shown larger, its slot staying where a tissue stands.</summary>
    const float BoxScale = 1.1f;
    /// <summary>The counter's two windows on the box's front.</summary>
    static readonly Vector2 TensAt = (-78, -150), OnesAt = (78, -150);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("boxBack").At(BoxAt).Scaled(BoxScale).NoHit();

        string[] looks = ["tissueWhite", "tissuePink", "tissueSky", "tissueLemon"];
        for (int i = 0; i < looks.Length; i++)
        {
            var tissue = page.Child($"Tissue0{i + 1}").Sized(520, 760);
            tissue.Bent(looks[i]).BoneChain((0, -330), (0, 0), (0, 300));
            tissue.HitArea("grip", 460, 420).At(0, 140);
            tissue.Add<TissueBoxTissueController>();
            tissue.Hide();
        }

        var box = page.Image("box").Named("TissueBox").At(BoxAt).Scaled(BoxScale).NoHit();
        foreach (var (name, at) in new[] { ("Mask01", TensAt), ("Mask02", OnesAt) })
        {
            var mask = box.Child(name).Sized(150, 220).At(at).Clipping();
            mask.Label("5", 190, Hue.Ink, bold: true).Named("Num01");
            mask.Label("0", 190, Hue.Ink, bold: true).Named("Num02").At(0, 400);
        }
        box["Mask02/Num01"].Get<Label>().Text = "0";

        // The boy with the cold stands by the box from the start and is glad of every tissue in the end.
        page.Person("kidCapCalm", (-462, -1225)).Scaled(0.64f).SmilesOnWin();

        // The bin by the box fills up, a crumpled tissue for every five pulled.
        var bin = page.Child("bin").At(490, -1045).Scaled(0.85f).NoHit();
        bin.Image("shadow").At(0, -200).Sized(380, 90).Tinted(Hue.Ink.WithAlpha(0.18f));
        bin.Image("binBack");
        var heap = bin.Child("heap").With<TissueHeap>();
        string[] crumples = ["crumpleA", "crumpleB", "crumpleC", "crumpleD"];
        Vector2[] heapAt = [(-95, 140), (85, 145), (0, 165), (-115, 215), (110, 222), (-35, 262), (60, 300), (-85, 345), (35, 390), (-10, 455)];
        foreach (var (i, at) in heapAt.Index())
            heap.Image(crumples[i % crumples.Length]).At(at).Turned(i * 47 % 60 - 30).Hide();
        bin.Image("binFront");
        box.CelebratesOnWin(delay: 0.1f);
        page.FirstMoveHint(page.Child("tipSpot").At(0, 60), to: page.Child("pullTo").At(0, 640));
    }
}
