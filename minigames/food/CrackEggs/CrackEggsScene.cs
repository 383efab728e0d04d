namespace Plinkaroo.Levels.CrackEggs;

[Template("CrackEggsPage")]
sealed class CrackEggsScene : LevelScene<CrackEggsPage>
{
    /// <summary>Where the eggs' holder lies on the page, and its scale: an egg's resting spot, the stretch of rim it lands on and the spot where it opens
    /// count in its units, so it puts them at the nest, on the pan's rim and over the pan.</summary>
    static readonly Vector2 EggGround = (141.6f, -289);
    const float EggScale = 0.4f;

    /// <summary>Where each fried egg lies in the skillet, from the middle of its picture (the bowl left of it, the handle right).</summary>
    static readonly Vector2[] FriedSpots = [(-186, 48), (-60, 58), (66, 48), (-124, 6), (4, 6)];

    /// <summary>Where Grandma stands, behind the fire; the pan hides her from the waist down.</summary>
    static readonly Vector2 GrandmaFeet = (190, -560);

    /// <summary>Where the shell basket stands, right of the pan, in the way of the halves tossed from over it; and the heap in it, one pair an egg.</summary>
    static readonly Vector2 ShellBasket = (570, -110);
    static readonly (Vector2 spot, float turn)[] ShellHeap = [((-40, 24), -8), ((36, 26), 10), ((0, 40), 4), ((-30, 52), 14), ((30, 58), -12)];

    static Vector2 OnPage(Vector2 eggGround) => EggGround + eggGround * EggScale;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma cooks at the far side of her campfire: each egg opens over the pan in front of her, she is glad of each one,
        // and she beams over the plate when breakfast comes.
        var grandma = page.Person("grandmaCalm", GrandmaFeet).Named("grandma").Scaled(0.66f).KeepsCheerOff(320).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.9f }).With(new RejoicesAsItGrows { count = () => Page._crackEggCount, joy = "grandmaWow" });
        // Dressed for the farm: a red spotted headscarf and a check apron.
        grandma.Image("farmWear").NoHit();
        var nest = OnPage(CrackEggsPage._eggOriginLocalPos);

        // The hen's corner: two hay bales, the hen sitting on them and her nest in front of her, where each new egg rolls out.
        page.Image("hayBales").At(-330, -380).NoHit();
        page.Image("nestBack").At(nest + new Vector2(0, -30)).NoHit();

        // Her chicks peck about in the grass.
        page.Image("chick").At(-500, -840).Scaled(1.4f).NoHit().KeepsCheerOff(140);
        page.Image("chick").At(-380, -1110).Scaled(-1.3f, 1.3f).NoHit().KeepsCheerOff(140);

        // The campfire in the yard: a ring of stones round crossed logs, the flames on the logs and an iron stand over them.
        page.Image("table").At(314, -770).NoHit();
        page.Image("fire").Named("fireRoot").Pivoted(0.5f, 0.05f).At(314, -784).Scaled(1.1f, 1.5f).NoHit();

        var bracket = page.Image("bracket").At(314, -590).NoHit();
        var pan = bracket.Image("pan").Named("pot").At(60, 170).Ordered(8);
        pan.Body(BodyType.Kinematic).PolygonCollider((-330, 50), (210, 50), (160, -120), (-280, -120));
        var eggs = pan.Child("eggs");
        foreach (var (spot, i) in FriedSpots.Select((spot, i) => (spot, i)))
        {
            // Each lies flat in the pan: the picture is squat, and its holder is what pops in.
            var fried = eggs.Child("fried").At(spot).Sized(260, 160).Hide();
            fried.Image("friedFlat").Turned(-8 + i * 4).Scaled(0.68f - i % 2 * 0.03f);
            fried.Image("friedFlatRaw").Named("raw").Turned(-8 + i * 4).Scaled(0.68f - i % 2 * 0.03f);
        }
        pan.NoHit();

        // Grandma's shell basket on two crates: each egg's shell halves are tossed into it, and the heap in it grows.
        page.Image("crates").At(ShellBasket + new Vector2(0, -270)).NoHit();
        var basket = page.Image("basketBack").At(ShellBasket).Ordered(11).NoHit();
        var heap = basket.Child("heap").With(new ShowsOneEach { count = () => eggs.Children.Count(fried => fried.Active), delay = 0.35f });
        foreach (var (spot, turn) in ShellHeap)
            heap.Image("shellPair").At(spot).Turned(turn).Scaled(0.7f).Hide();
        page.Image("basketFront").At(ShellBasket).Ordered(13).NoHit().KeepsCheerOff(200);
        var catcher = page.Child("shellCatcher").At(ShellBasket);
        catcher.Body(BodyType.Static).ChainCollider((-104, 44), (-84, -50), (84, -50), (100, 1200));

        // What Grandma is waiting for: a plate of five fried eggs, until the fifth is in the pan.
        page.Image("wish").At(GrandmaFeet + new Vector2(250, 1010)).Scaled(1.3f).NoHit()
            .With(new ShowsWhile { when = () => eggs.Children.Count(fried => fried.Active) < FriedSpots.Length });

        // The arrow swings from the egg in the nest.
        page.Image("aim").Named("arrow").Pivoted(0.5f, 0).At(nest).Ordered(14).Hide().NoHit();

        // Every throw is a press of this button: the arrow says where the egg goes.
        var button = page.Image("throwButton").Named("throwButton").At(-120, -1010);

        var pool = page.Child("eggPool").At(EggGround).Scaled(EggScale);
        var egg = pool.Child("eggTemp").Sized(480, 600).Hide();
        egg.Image("eggLiquid").At(-150, 0).Hide();
        egg.Image("eggBottom").Named("bottom");
        egg.Image("eggTop").Named("top");
        egg.Image("eggWhole").Named("whole");
        egg.Image("eggCrack").Named("crack").Hide();
        egg.Image("eggBurst").Named("exp").Hide();
        egg.Body(BodyType.Static, gravity: 1).CircleCollider(145);
        egg.NoHit();

        // The hen sits over the spot where each egg starts, so it rolls out from under her into the nest.
        page.Image("hen").At(-350, -20).Scaled(1.15f).Ordered(13).NoHit().KeepsCheerOff(240);
        page.Image("nestFront").At(nest + new Vector2(0, -92)).Ordered(13).NoHit();

        Page.progress = page.ProgressBar(head: "friedEgg");
        Page.progress.Node.Add(new CanvasGroup());

        // Breakfast comes on a wooden camp table, where the fire was: the five eggs from the pan.
        page.Image("thePlate").At(240, -700).Scaled(0.88f).Hide().NoHit().CelebratesOnWin();
        page.FirstMoveHint(button, again: 0, when: () => !Page._isGamePause && MathF.Abs(Page.AimError) < 4);
    }
}
