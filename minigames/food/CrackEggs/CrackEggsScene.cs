namespace Plinkaroo.Levels.CrackEggs;

[Template("CrackEggsPage")]
sealed class CrackEggsScene : LevelScene<CrackEggsPage>
{
    /// <summary>Where each fried egg lies in the pan, from its middle.</summary>
    static readonly Vector2[] FriedSpots = [(-190, 90), (40, 130), (250, 70), (-60, -20), (150, -30)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(260, -1050).Sized(1040, 347);
        page.Image("fire").Named("fireRoot").Sized(480, 400).Pivoted(0.5f, 0.05f).At(260, -1020);

        var bracket = page.Image("bracket").At(260, -720).NoHit();
        var pan = bracket.Image("pan").Named("pot").At(0, 340).Ordered(8);
        pan.Body(BodyType.Kinematic).PolygonCollider((-430, 90), (430, 90), (360, -200), (-360, -200));
        var eggs = pan.Child("eggs");
        foreach (var spot in FriedSpots)
        {
            var fried = eggs.Image("friedEgg").At(spot).Turned(Rand.Float(-15, 15)).Hide();
            fried.Image("friedRaw").Named("raw");
        }
        pan.NoHit();

        // The band that the arrow must point into, so that the timing shows before the first tap.
        page.Image("aimZone").Pivoted(0.5f, 0).At(CrackEggsPage._eggOriginLocalPos).Turned(CrackEggsPage._arrowRightAngleZ).NoHit();
        page.Image("aim").Named("arrow").Pivoted(0.5f, 0).At(CrackEggsPage._eggOriginLocalPos).Hide().NoHit();

        // The egg waits in a basket hung from the branch; its lip is drawn over the egg.
        page.Image("basketFront").At(CrackEggsPage._eggOriginLocalPos + new Vector2(0, -150)).Ordered(13).NoHit();
        // Every throw is a press of this button: the arrow says where the egg goes.
        page.Image("throwButton").Named("throwButton").At(-300, -580);

        var pool = page.Child("eggPool");
        var egg = pool.Child("eggTemp").Sized(240, 300).Hide();
        egg.Image("eggLiquid").Hide();
        egg.Image("eggBottom").Named("bottom");
        egg.Image("eggTop").Named("top");
        egg.Image("eggWhole").Named("whole");
        egg.Image("eggCrack").Named("crack").Hide();
        egg.Image("eggBurst").Named("exp").Hide();
        egg.Body(BodyType.Static, gravity: 1).CircleCollider(100);
        egg.NoHit();

        Page.progress = page.ProgressBar(head: "friedEgg");
        Page.progress.Node.Add(new CanvasGroup());

        // The plate comes in on a camping table, its legs on the grass.
        page.Image("thePlate").At(-60, -130).Hide().NoHit().CelebratesOnWin();
        // Grandma waits on the grass for her breakfast and beams when it comes.
        page.Person("grandmaCalm", (-540, -1240)).Named("grandma").Scaled(0.42f).SmilesOnWin();
        page.FirstMoveHint(page["throwButton"]);
    }
}
