namespace Plinkaroo.Levels.RepairSoles;

/// <summary>
/// A cobbler's stall seen from above: an upturned shoe with a worn-out sole on the green mat, the new sole and the glue
/// tube lying on the bench below it, the spray can standing at the side. The shoe's bottom is covered, in order, by the
/// bare insole over a coat of glue ("01"), the glue line, and the new sole once it is pressed on.
/// </summary>
[Template("RepairSolesPage")]
sealed class RepairSolesScene : LevelScene<RepairSolesPage>
{
    static readonly Vector2 ShoeAt = (0, 150);

    /// <summary>Where the new sole lies on the bench at the start, in the shoe's units, as it lies once it hops in.</summary>
    static readonly Vector2 SoleRest = (-112, -841);

    /// <summary>Where the glue tube lies and where the spray can stands at the start.</summary>
    static readonly Vector2 GlueRest = (500, -730), CanRest = (540, 330);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shoe = page.Child("shoe").At(ShoeAt).Sized(560, 1040);
        shoe.Image("shoe01").Shadowed(1, -40);
        shoe.Image("shoe02").Shadowed(1, -40).Hide();
        var glueArea = shoe.Child("01").Sized(440, 920).NoHit().Hide();
        glueArea.Image("glueCoat").NoHit();
        glueArea.RawImage("soleBare").Named("raw_01").NoHit().Add(new RepairSolesObjController { brush = BrushShape.Disc(46) });
        shoe.Child("lr").NoHit().Line(Color.Hex("fff3b8"), 34).Get<Line>().RoundCaps = true;
        shoe.Child("limitRt").Sized(440, 920).NoHit();
        shoe.Child("raw_02_pos");

        var sole = shoe.Child("raw_02").Sized(440, 920).At(SoleRest).Turned(-80);
        sole.Image("soleColor").Shadowed(10, -10).NoHit();
        sole.RawImage("soleRaw").NoHit();
        sole.Add(new RepairSolesObjController { brush = BrushShape.Disc(30) });
        sole.Add<RepairBrushController>();

        // The worn sole, which flies off as it pops.
        page.Image("wornSole").Named("oldSole").At(ShoeAt).NoHit().Hide();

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

        page.StarRoot(ShoeAt + new Vector2(-420, 380), ShoeAt + new Vector2(420, 300), ShoeAt + new Vector2(-440, -120),
            ShoeAt + new Vector2(430, -260), ShoeAt + new Vector2(-300, 700), ShoeAt + new Vector2(320, 680)).Named("stars");
        page.FirstMoveHint(shoe);
        shoe.CelebratesOnWin(delay: 0.3f);
    }
}
