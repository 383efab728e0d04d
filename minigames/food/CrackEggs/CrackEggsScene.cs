namespace Plinkaroo.Levels.CrackEggs;

[Template("CrackEggsPage")]
sealed class CrackEggsScene : LevelScene<CrackEggsPage>
{
    /// <summary>Where each fried egg lies in the skillet, from the middle of its picture (the bowl sits left of it, the handle right), clear of the mark on its rim.</summary>
    static readonly Vector2[] FriedSpots = [(-200, 50), (-40, 80), (120, 62), (-130, -6), (40, -10)];

    /// <summary>The middle of the stretch of rim that a good throw lands on.</summary>
    static readonly Vector2 RimMark = (-104, -170);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The campfire in the yard: a ring of stones round crossed logs, the flames on the logs and an iron stand over them.
        page.Image("table").At(170, -830).NoHit();
        page.Image("fire").Named("fireRoot").Pivoted(0.5f, 0.05f).At(170, -832).NoHit();

        var bracket = page.Image("bracket").At(170, -610).NoHit();
        var pan = bracket.Image("pan").Named("pot").At(70, 290).Ordered(8);
        pan.Body(BodyType.Kinematic).PolygonCollider((-420, 40), (280, 40), (220, -170), (-360, -170));
        var eggs = pan.Child("eggs");
        foreach (var (spot, i) in FriedSpots.Select((spot, i) => (spot, i)))
        {
            var fried = eggs.Image("friedEgg").At(spot).Turned(-14 + i * 7).Scaled(0.86f + i % 2 * 0.08f).Hide();
            fried.Image("friedRaw").Named("raw");
        }
        pan.NoHit();

        // Each egg rolls into the straw nest on the hay bales, where the hen sits; the straw's front is drawn over it.
        page.Image("hayBales").At(CrackEggsPage._eggOriginLocalPos + new Vector2(11, -172)).Scaled(0.9f).NoHit();
        page.Image("hen").At(CrackEggsPage._eggOriginLocalPos + new Vector2(-19, 154)).Scaled(0.95f).NoHit();
        page.Image("nestFront").At(CrackEggsPage._eggOriginLocalPos + new Vector2(0, -112)).Ordered(13).NoHit();
        // A target on the skillet's rim where a good throw lands, and the arrow that swings from the egg.
        page.Image("aimZone").At(RimMark + new Vector2(0, 50)).Ordered(9).NoHit();
        page.Image("aim").Named("arrow").Pivoted(0.5f, 0).At(CrackEggsPage._eggOriginLocalPos).Ordered(14).Hide().NoHit();

        // Every throw is a press of this button: the arrow says where the egg goes.
        var button = page.Image("throwButton").Named("throwButton").At(160, -1098);

        var pool = page.Child("eggPool");
        var egg = pool.Child("eggTemp").Sized(240, 300).Hide();
        egg.Image("eggLiquid").At(-40, 0).Hide();
        egg.Image("eggBottom").Named("bottom");
        egg.Image("eggTop").Named("top");
        egg.Image("eggWhole").Named("whole");
        egg.Image("eggCrack").Named("crack").Hide();
        egg.Image("eggBurst").Named("exp").Hide();
        egg.Body(BodyType.Static, gravity: 1).CircleCollider(100);
        egg.NoHit();

        Page.progress = page.ProgressBar(head: "friedEgg");
        Page.progress.Node.Add(new CanvasGroup());

        // Breakfast comes on a wooden camp table, where the fire was.
        page.Image("thePlate").At(250, -690).Hide().NoHit().CelebratesOnWin();
        // Grandma waits beside the fire, looks up at each egg that goes in, and beams when breakfast comes.
        page.Person("grandmaCalm", (-425, -1225)).Named("grandma").Scaled(0.8f).KeepsCheerOff(760).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.9f }).With(new RejoicesAsItGrows { count = () => Page._crackEggCount, joy = "grandmaWow" });
        page.FirstMoveHint(button, again: 0, when: () => !Page._isGamePause && MathF.Abs(Page.AimError) < 4);
    }
}
