namespace Plinkaroo.Levels.LayDish;

/// <summary>
/// Grandma's kitchen after supper: on the wooden worktop in front of the teal tiled splashback the five washed dishes stand in a
/// tipsy pile, biggest at the bottom, each nudged out to one side over the dashed places of a straight stack. Grandma stands
/// behind the worktop beside the pile, hands clasped and worried; she brightens at the first dish set straight and waves a hand
/// once the whole pile stands straight.
/// </summary>
[Template("LayDishPage")]
sealed class LayDishScene : LevelScene<LayDishPage>
{
    /// <summary>The far edge of the worktop's top, behind which grandma stands.</summary>
    const float FarY = -480;

    /// <summary>Where the pile's foot stands on the worktop, and how far left of the middle.</summary>
    const float FootY = FarY - 50, PileX = -300;

    /// <summary>The lowest dish's middle above the foot and the rise from one dish to the next, in the pile's units.</summary>
    const float FirstY = 101, Rise = 165;

    /// <summary>Grandma's size: tall enough that even the bottom dish is narrower than her shoulders.</summary>
    const float GrandmaScale = 1.25f;

    /// <summary>How far above her soles the worktop's far edge meets her, in her art units: at the hem of her cardigan.</summary>
    const float WaistAbove = 560;

    /// <summary>The widths of the dishes, from the bottom.</summary>
    static readonly float[] Widths = [430, 410, 390, 370, 350];

    /// <summary>Where each dish starts, from the bottom, in the pile's units: nudged left and right, each still resting on the one below.</summary>
    static readonly float[] StartX = [90, -65, 80, -90, 65];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var grandma = page.Image("grandmaWorry").Named("grandma").Pivoted(0.5f, 36f / 1440).At(385, FarY - WaistAbove * GrandmaScale)
            .Scaled(GrandmaScale).NoHit().With(new RejoicesAsItGrows { count = () => Page.okCount, joy = "grandmaGlad" })
            .SmilesOnWin("grandmaCheer");
        grandma.Child("face").At(0, 36 + 1005 - 720).Sized(420, 420).IsAFace();
        grandma.Child("cardigan").At(0, 36 + 680 - 720).Sized(460, 420).KeepsCheerOff();
        page.Image("worktop").At(0, FarY - 410).NoHit();

        var pile = page.Child("pile").At(PileX, FootY);
        var outlines = pile.Child("outlines").NoHit();
        for (int i = 0; i < LayDishPage.DishCount; i++)
            outlines.Child($"outline{i + 1}").WithImage(Art[$"dish{i + 1}"].EmptyPlace()).At(0, FirstY + i * Rise).NoHit();
        Node? first = null;
        for (int i = 0; i < LayDishPage.DishCount; i++)
        {
            var dish = pile.Image($"dish{i + 1}").At(StartX[i], FirstY + i * Rise).BoxCollider(Widths[i], 200).With<DishController>();
            float side = i % 2 == 0 ? 1 : -1;
            dish.Image("gleam").At(side * (Widths[i] / 2 - 40), 56).Scaled(0.7f).NoHit().Hide();
            first ??= dish;
        }
        outlines.With(new ShowsWhichAreHome());
        pile.CelebratesOnWin(0.2f);

        page.FirstMoveHint(first!, to: page.Child("hintTo").At(PileX, FootY + FirstY));
    }
}

/// <summary>
/// Each dish's dashed place says "empty" only while its dish is out of line: it goes once the dish has glided home, when a gleam
/// twinkles up on that dish's rim, and both turn back if the dish is pulled out again. On the holder of the places, in the pile.
/// </summary>
sealed class ShowsWhichAreHome : Controller
{
    /// <summary>How near the middle, in the pile's units, a counted dish must have glided to be home.</summary>
    const float Home = 4;

    protected override void OnFrame()
    {
        var pile = Node.Parent!;
        for (int i = 1; i <= LayDishPage.DishCount; i++)
        {
            var dish = pile[$"dish{i}"];
            bool home = dish.Get<DishController>().isOk && MathF.Abs(dish.Anchored.x) <= Home;
            var place = Node[$"outline{i}"];
            if (place.Active == home)
                place.Active = !home;
            var gleam = dish["gleam"];
            if (gleam.Active != home)
            {
                if (home)
                    gleam.PopIn(1.2f, 0.2f, 0.1f);
                else
                    gleam.Hide();
            }
        }
    }
}
