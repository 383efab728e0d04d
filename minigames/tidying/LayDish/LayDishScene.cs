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
    const float FootY = FarY - 50, PileX = -265;

    /// <summary>The lowest dish's middle above the foot and the rise from one dish to the next, in the pile's units.</summary>
    const float FirstY = 92, Rise = 150;

    /// <summary>The dishes' drawn size: a mixing bowl beside grandma, about two thirds of her shoulders.</summary>
    const float DishScale = 0.85f;

    /// <summary>Where a dish's foot touches down: its share of the picture's height from the bottom, and how far below the
    /// picture's middle that is, in the art's units.</summary>
    const float FootAbove = 24f / 250, FootBelowMiddle = 125 - 24;

    /// <summary>How tall a dish takes the finger, in the pile's units: more than a fingertip.</summary>
    const float GripHeight = 180;

    /// <summary>Grandma's size: the dishes' scale over the pile's, so that she and the bowls keep their true sizes.</summary>
    const float GrandmaScale = 1.04f;

    /// <summary>Where grandma stands, right of the pile with a margin to the screen's edge.</summary>
    const float GrandmaX = 405;

    /// <summary>How far above her soles the worktop's far edge meets her, in her art units: at the hem of her cardigan.</summary>
    const float WaistAbove = 560;

    /// <summary>The drawn widths of the dishes, from the bottom, in their art's units.</summary>
    static readonly float[] Widths = [430, 410, 390, 370, 350];

    /// <summary>Where each dish starts, from the bottom, in the pile's units: pushed far out to the left and right, each foot still
    /// catching the rim of the one below.</summary>
    static readonly float[] StartX = [130, -100, 115, -95, 105];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var grandma = page.Image("grandmaWorry").Named("grandma").Pivoted(0.5f, 36f / 1440).At(GrandmaX, FarY - WaistAbove * GrandmaScale)
            .Scaled(GrandmaScale).NoHit().With(new RejoicesAsItGrows { count = () => Page.okCount, joy = "grandmaGlad" })
            .SmilesOnWin("grandmaCheer");
        grandma.Child("face").At(0, 36 + 1005 - 720).Sized(420, 420).IsAFace();
        grandma.Child("cardigan").At(0, 36 + 680 - 720).Sized(460, 420).KeepsCheerOff();
        page.Image("worktop").At(0, FarY - 410).NoHit();

        var pile = page.Child("pile").At(PileX, FootY);
        var outlines = pile.Child("outlines").NoHit();
        for (int i = 0; i < LayDishPage.DishCount; i++)
            outlines.Child($"outline{i + 1}").WithImage(Art[$"dish{i + 1}"].EmptyPlace()).At(0, FirstY + i * Rise).Scaled(DishScale).NoHit();
        Node? first = null;
        for (int i = 0; i < LayDishPage.DishCount; i++)
        {
            float width = Widths[i] * DishScale;
            var dish = pile.Child($"dish{i + 1}").Sized(width, GripHeight).At(StartX[i], FirstY + i * Rise)
                .BoxCollider(width, GripHeight).With<DishController>();
            // The lowest stands flat on the worktop; each above leans on its foot, which rests on the rim below.
            var look = dish.Image($"dish{i + 1}").Named("look").Pivoted(0.5f, FootAbove).At(0, -FootBelowMiddle * DishScale)
                .Scaled(DishScale).NoHit();
            if (i > 0)
                look.With<TipsWhenOutOfLine>();
            float side = i % 2 == 0 ? 1 : -1;
            dish.Image("gleam").At(side * (width / 2 - 34), 48).Scaled(0.6f).NoHit().Hide();
            first ??= dish;
        }
        outlines.With(new ShowsWhichAreHome());
        pile.CelebratesOnWin(0.2f);

        page.FirstMoveHint(first!, to: page.Child("hintTo").At(PileX, FootY + FirstY));
    }
}

/// <summary>
/// A dish's picture leans as its dish sits out of line, as a bowl does whose foot has slid to the edge of the rim below it: tipped
/// down on the side it overhangs, and level again once the dish stands over the middle. On the picture, inside the dish.
/// </summary>
sealed class TipsWhenOutOfLine : Controller
{
    /// <summary>The lean, in degrees, of a dish pushed out by one unit of the pile.</summary>
    const float DegreesPerUnit = 0.07f;

    /// <summary>The steepest lean, in degrees.</summary>
    const float MostLean = 9;

    protected override void OnFrame()
    {
        float lean = Maths.Clamp(-Node.Parent!.Anchored.x * DegreesPerUnit, -MostLean, MostLean);
        Node.LocalAngle = lean;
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
