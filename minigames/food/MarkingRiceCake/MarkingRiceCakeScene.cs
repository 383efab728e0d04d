namespace Plinkaroo.Levels.MarkingRiceCake;

[Template("MarkingRiceCakePage")]
sealed class MarkingRiceCakeScene : LevelScene<MarkingRiceCakePage>
{
    /// <summary>The pin on the post that the mallet swings about, and the mallet's reach from it to its head.</summary>
    static readonly Vector2 Pin = (-600, -120);
    const float Reach = 640;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var shadow = page.Child("shadow");
        shadow.Image("groundShadow").At(0, -1000).NoHit();
        shadow.Image("post").At(Pin.x, -560).NoHit();

        var bowl = page.Child("bowl").At(0, -770);
        bowl.Image("mortar").NoHit();
        var rice = bowl.Child("rice").Pivoted(0.5f, 0).Sized(440, 200).At(0, 150);
        for (int i = 0; i < 7; i++)
        {
            var look = rice.Image($"rice{i}").NoHit();
            if (i > 0)
                look.Hide();
        }

        // The mallet, drawn lying flat from the pin to the head, is raised to start.
        var hammer = page.Image("mallet").Named("hammer").Pivoted(40f / 780, 0.5f).At(Pin).NoHit();
        hammer.LocalAngle = 70;
        // Its head's face, counted from the middle of its picture.
        float face = Reach + 40 - 390;
        hammer.Image("stuckRice").At(face, -170).NoHit().Hide();

        foreach (var (i, dx) in new[] { -60f, 50f }.Index())
        {
            var from = hammer.Child($"strandFrom{i}").At(face + dx, -160).Hide();
            var to = bowl.Child($"strandTo{i}").At(dx, 330);
            var strand = page.StickyRope($"strand{i}", from, to, Color.Hex("fffaf0"), join: 120, tear: 520, width: 46, thinnest: 10);
            strand.Node[0].Get<Line>().Enabled = false;
            strand.Node[1].Get<Line>().Enabled = false;
            strand.Node.NoHit();
        }

        page.Image("plate").Named("winPage").At(-150, -480).Scaled(0.9f).NoHit().Hide();
        page.Person("mumCalm", (480, -1180)).Scaled(0.5f).NoHit().SmilesOnWin();
        page["winPage"].CelebratesOnWin();

        page.FirstMoveHint(bowl["rice"]);
    }
}
