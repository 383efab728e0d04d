namespace Plinkaroo.Levels.MarkingRiceCake;

[Template("MarkingRiceCakePage")]
sealed class MarkingRiceCakeScene : LevelScene<MarkingRiceCakePage>
{
    /// <summary>Where Mum stands on the mat, and her size.</summary>
    static readonly Vector2 Feet = (-440, -1000);
    const float MumScale = 0.7f;
    /// <summary>The mallet's size, and its reach from the grip to the middle of its head in the drawing, with its head's half height.</summary>
    const float MalletScale = 0.75f, Reach = 640, HeadHalf = 160;
    /// <summary>The mallet's angle when its face rests on the rice; matches the page's swing.</summary>
    const float StrikeAngle = -15;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Mum holds the mallet by the end of its handle: it swings about her hand.
        var mum = page.Person("mumWow", Feet).Scaled(MumScale).NoHit().SmilesOnWin();
        Vector2 grip = People.HandOf(mum, page, right: true) ?? Feet + new Vector2(224, 714);

        // The head's face comes down there, so the rice's top is put under it.
        float a = StrikeAngle * MathF.PI / 180;
        Vector2 along = (MathF.Cos(a), MathF.Sin(a)), down = (MathF.Sin(a) * -1, -MathF.Cos(a));
        Vector2 face = grip + (along * Reach + down * HeadHalf) * MalletScale;
        Vector2 mortarAt = (face.x, face.y - 320);

        var shadow = page.Child("shadow");
        shadow.Image("groundShadow").At(mortarAt.x, mortarAt.y - 200).NoHit();

        var bowl = page.Child("bowl").At(mortarAt);
        bowl.Image("mortar").NoHit();
        var rice = bowl.Child("rice").Pivoted(0.5f, 0).Sized(440, 200).At(0, 140);
        for (int i = 0; i < 7; i++)
        {
            var look = rice.Image($"rice{i}").NoHit();
            if (i > 0)
                look.Hide();
        }
        bowl.Image("mortarLip").NoHit();

        // The mallet, drawn lying flat from the grip to the head, is raised to start.
        var hammer = page.Image("mallet").Named("hammer").Pivoted(40f / 780, 0.5f).At(grip).Scaled(MalletScale).NoHit();
        hammer.LocalAngle = 70;
        // Its head's face, counted from the middle of its picture.
        float faceX = Reach + 40 - 390;
        hammer.Image("stuckRice").At(faceX, -170).NoHit().Hide();

        foreach (var (i, dx) in new[] { -60f, 50f }.Index())
        {
            var from = hammer.Child($"strandFrom{i}").At(faceX + dx / MalletScale, -160).Hide();
            var to = bowl.Child($"strandTo{i}").At(dx, 300);
            var strand = page.StickyRope($"strand{i}", from, to, Color.Hex("fffaf0"), join: 120, tear: 520, width: 40, thinnest: 10);
            strand.Node[0].Get<Line>().Enabled = false;
            strand.Node[1].Get<Line>().Enabled = false;
            strand.Node.NoHit();
        }

        // The finished cake is served on the mat where the mortar stood.
        page.Image("plate").Named("winPage").At(120, Feet.y + 300).Scaled(0.85f).NoHit().Hide();
        page["winPage"].CelebratesOnWin();

        // The gauge fills with every blow, so each tap shows, up to the finished cake.
        page.ProgressBar("pounds", head: "riceCakeIcon").Follows(() => Page.count / (float)(MarkingRiceCakePage.FinishedAfter + 1));
        page.FirstMoveHint(bowl["mortarLip"]);
    }
}
