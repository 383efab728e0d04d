namespace Plinkaroo.Levels.RepairSoles;

/// <summary>
/// A cobbler's stall at the market: a shoe sits upside down on its iron last with its worn-out sole up, the new sole and the
/// glue tube lie on the bench below it, the spray can stands at the side and a tin bin waits for the old sole. Its partner,
/// mended already, waits on the bench; the stall's sample stands on the shelf behind. At the end the mended shoe comes off the last
/// the right way up and stands with its partner in the middle of the bench. The shoe's bottom is covered, in order, by the bare insole over a coat of glue
/// ("01"), the glue line, and the new sole once it is pressed on.
/// </summary>
[Template("RepairSolesPage")]
sealed class RepairSolesScene : LevelScene<RepairSolesPage>
{
    static readonly Vector2 ShoeAt = (-40, 40);

    /// <summary>Where the new sole lies on the bench at the start, in the shoe's units, as it lies once it hops in.</summary>
    static readonly Vector2 SoleRest = (-90, -860);

    /// <summary>Where the glue tube lies and where the spray can stands at the start.</summary>
    static readonly Vector2 GlueRest = (450, -700), CanRest = (-570, -330);

    /// <summary>Where the bin for the worn sole stands, the shop's sample on the shelf, and the partner shoe on the bench.</summary>
    static readonly Vector2 BinAt = (500, -1100), SampleAt = (330, 790), PartnerAt = (390, -370);

    /// <summary>Where the pair stands at the end: the mended shoe behind, its partner in front.</summary>
    public static readonly Vector2 MendedEnd = (170, -80), PartnerEnd = (-160, -400);

    /// <summary>The pair's size at the end.</summary>
    public const float PairScale = 1.7f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sample").At(SampleAt).NoHit();
        // The last is cleared off the bench once the mended shoe has come off it, so the pair stands on the bench itself.
        page.Image("last").At(ShoeAt + new Vector2(0, -560)).NoHit().ClearsOnWin(delay: 0.45f);
        // The pair: the mended shoe the right way up, shown as it comes off the last at the end, and its partner, which waits
        // on the bench till then; the cheer goes round the mended one once it has landed.
        var pair = page.Child("pair").NoHit();
        pair.Image("mended").At(ShoeAt).NoHit().Hide().CelebratesOnWin(delay: 0.5f);
        pair.Image("partner").At(PartnerAt).Scaled(1.15f).NoHit();
        var shoe = page.Child("shoe").At(ShoeAt).Sized(560, 1040);
        shoe.Image("shoe01").Shadowed(1, -40);
        shoe.Image("shoe02").Shadowed(1, -40).Hide();
        var glueArea = shoe.Child("01").Sized(440, 920).NoHit().Hide();
        glueArea.Image("glueCoat").NoHit();
        glueArea.RawImage("soleBare").Named("raw_01").NoHit().Add(new RepairSolesObjController { brush = BrushShape.Disc(46) });
        shoe.Child("lr").NoHit().Line(Color.Hex("fff3b8"), 34).Get<Line>().RoundCaps = true;
        shoe.Child("limitRt").Sized(440, 920).NoHit();
        shoe.Child("raw_02_pos");

        // It lies flat on the bench, seen edge-on, and comes up to face us once it is picked up.
        var sole = shoe.Child("raw_02").Sized(440, 920).At(SoleRest).Turned(-80).Scaled(0.42f, 1);
        sole.Image("soleColor").Shadowed(10, -10).NoHit();
        sole.RawImage("soleRaw").NoHit();
        sole.Add(new RepairSolesObjController { brush = BrushShape.Disc(30) });
        sole.Add<RepairBrushController>();

        // The worn sole, which flies off into the bin as it pops.
        page.Image("binBack").Named("bin").At(BinAt).NoHit();
        page.Image("wornSole").Named("oldSole").At(ShoeAt).NoHit().Hide();
        page.Image("binFront").At(BinAt).NoHit();


        var drops = page.Child("parPool");
        drops.Image("paintDrop").Named("par").NoHit().Hide();

        var glue = page.Child("glue").Sized(220, 440).At(GlueRest);
        glue.Child("nozzle").At(0, -200);
        glue.Image("tube").Shadowed(0, -10).NoHit();
        glue.Add<RepairBrushController>();

        var paint = page.Child("paint").Sized(240, 440).At(CanRest);
        paint.Image("nozzle").At(0, 160).NoHit();
        paint.Image("can").Shadowed(0, -10).NoHit();
        paint.Child("startPoint").At(-50, 165);
        paint.Child("targetPoint").At(-330, 120);
        paint.Add<RepairBrushController>();

        page.StarRoot((-560, 380), (560, 320), (-620, -150), (620, -500), (-200, 520), (-420, -900)).Named("stars");
        page.FirstMoveHint(shoe);
    }
}
