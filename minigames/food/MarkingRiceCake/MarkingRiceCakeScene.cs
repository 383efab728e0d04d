namespace Plinkaroo.Levels.MarkingRiceCake;

[Template("MarkingRiceCakePage")]
sealed class MarkingRiceCakeScene : LevelScene<MarkingRiceCakePage>
{
    /// <summary>Where the boy stands on the mat.</summary>
    static readonly Vector2 Feet = (-450, -1060);
    /// <summary>His two fists on the mallet's handle, from his feet: the mallet swings about them.</summary>
    static readonly Vector2 GripFromFeet = (230, 710);
    /// <summary>From the grip to the middle of the mallet's head, and half the head's length, in the drawing.</summary>
    const float Reach = 560, HeadHalf = 150;
    /// <summary>
    /// The page swings the mallet between these angles; the drawing is laid in it turned by the difference from the strike,
    /// so that on the rice its handle lies level and its head stands upright.
    /// </summary>
    const float StrikeAngle = -15, RaisedAngle = 70;
    /// <summary>The rice's picture: its bottom sits in the hollow, its top this far above.</summary>
    const float RiceHeight = 200;

    protected override void Build(Node page)
    {
        page.Backdrop();

        Vector2 grip = Feet + GripFromFeet;
        // On the strike the head's face comes down there, so the top of the rice is put under it.
        Vector2 face = grip + new Vector2(Reach, -HeadHalf);
        Vector2 mortarAt = face + new Vector2(0, -330);

        var shadow = page.Child("shadow");
        shadow.Image("groundShadow").At(mortarAt.x, mortarAt.y - 245).NoHit();

        var bowl = page.Child("bowl").At(mortarAt);
        bowl.Image("mortar").NoHit();
        var rice = bowl.Child("rice").Pivoted(0.5f, 0).Sized(460, 240).At(0, 330 - RiceHeight);
        for (int i = 0; i < 7; i++)
        {
            var look = rice.Image($"rice{i}").NoHit();
            if (i > 0)
                look.Hide();
        }
        bowl.Image("mortarLip").NoHit();
        // Each blow knocks puffs of steam out of the hot rice.
        var steam = page.Spawner("steamPool", "puff", Color.Hex("ffffff"), scale: 0.5f);
        page.Child("steamFrom").At(face).With(new SteamsAtEachBlow { steam = steam });

        // The press lands on the mortar's band, below the rice, so the rice stays in sight.
        var front = bowl.Child("front").At(0, 10);

        // The boy who pounds, with his arms up to the grip; his fists are laid over the handle below.
        var boy = page.Image("boyCalm").Named("boy").Pivoted(360f / 760, 40f / 1240).At(Feet).NoHit();
        // The cheer keeps off his face and his coat.
        boy.Child("face").At(-20, 320).IsAFace(210);
        boy.Child("coat").At(-20, -30).KeepsCheerOff(230);
        boy.Child("legs").At(-20, -330).KeepsCheerOff(200);

        var hammer = page.Child("hammer").At(grip);
        hammer.LocalAngle = RaisedAngle;
        float lean = -StrikeAngle;
        hammer.Image("mallet").Pivoted(40f / 720, 0.5f).NoHit().LocalAngle = lean;
        Vector2 OnMallet(Vector2 p) => p.Rotated(lean);
        var onFace = OnMallet((Reach, -HeadHalf - 20));
        var stuck = hammer.Image("stuckRice").At(onFace).NoHit().Hide();
        stuck.LocalAngle = lean;

        foreach (var (i, dx) in new[] { -60f, 55f }.Index())
        {
            var from = hammer.Child($"strandFrom{i}").At(OnMallet((Reach + dx, -HeadHalf))).Hide();
            var to = bowl.Child($"strandTo{i}").At(dx, 320);
            var strand = page.StickyRope($"strand{i}", from, to, Color.Hex("fffaf0"), join: 120, tear: 900, width: 44, thinnest: 12);
            strand.Node[0].Get<Line>().Enabled = false;
            strand.Node[1].Get<Line>().Enabled = false;
            strand.Node.NoHit();
        }

        var fists = page.Image("fists").At(grip).NoHit();
        boy.With(new PounderWatches { fists = fists });

        // Before the first blow, the way the mallet will come down.
        page.Image("swingArrow").At(grip + new Vector2(508, 322)).NoHit().With<GoesAtFirstBlow>();

        // The finished cake is served on a floured board on the mat, where the mortar stood.
        page.Image("cakeBoard").Named("winPage").At(230, -800).NoHit().Hide().CelebratesOnWin();

        // The gauge fills with every blow, so each tap shows, up to the finished cake.
        page.ProgressBar("pounds", head: "riceCakeIcon").Follows(() => Page.count / (float)(MarkingRiceCakePage.FinishedAfter + 1));
        page.FirstMoveHint(front);
    }
}

/// <summary>
/// The boy gasps at each new look of the rice and grins once it turns sticky and smooth; he lets go of the mallet to cheer
/// once the cake is done.
/// </summary>
sealed class PounderWatches : Controller<MarkingRiceCakePage>
{
    /// <summary>How long a gasp shows.</summary>
    const float Gasp = 0.7f;
    /// <summary>The look of the rice from which he grins as he works.</summary>
    const int GladFrom = 3;

    public Node fists = null!;

    int seen;
    float gasping = -1;
    bool cheered;

    protected override void OnFrame()
    {
        if (cheered)
            return;
        // The mallet is carried off as soon as the last blow has swung back up.
        if (page.isOK && !page.isInAnim)
        {
            cheered = true;
            fists.Hide();
            Node.Rejoice("boyJoy");
            return;
        }
        if (page.currentStage > seen)
        {
            seen = page.currentStage;
            Node.Rejoice("boyWow");
            gasping = 0;
        }
        else if (gasping >= 0 && (gasping += Time.Delta) > Gasp)
        {
            Node.Sprite = Node.Art[seen >= GladFrom ? "boyGlad" : "boyCalm"];
            gasping = -1;
        }
    }
}

/// <summary>A hint drawn in the opening that goes once the mallet has come down.</summary>
sealed class GoesAtFirstBlow : Controller<MarkingRiceCakePage>
{
    protected override void OnFrame()
    {
        if (!page.isFirst)
            Node.Hide();
    }
}

/// <summary>Puffs of steam that burst from the rice on either side of the mallet at each blow.</summary>
sealed class SteamsAtEachBlow : Controller<MarkingRiceCakePage>
{
    public Spawner steam = null!;

    int seen;

    protected override void OnFrame()
    {
        if (page.count <= seen)
            return;
        seen = page.count;
        foreach (float side in new[] { -1f, 1f })
            steam.Puff(Node.ToWorld((side * 130, -40)).XY, drift: (side * 120, 120), scale: 1.2f, seconds: 0.6f, grow: 0.3f);
    }
}
