namespace Plinkaroo.Levels.LayDish;

/// <summary>
/// Grandma's kitchen after supper: on the wooden worktop in front of the blue tiled splashback the five washed dishes stand in
/// a tipsy pile, each pushed out to one side, over the dashed places where each should sit in a straight stack. Grandma stands
/// behind the worktop beside the pile, brightens at each dish set straight and cheers once the pile stands straight.
/// </summary>
[Template("LayDishPage")]
sealed class LayDishScene : LevelScene<LayDishPage>
{
    /// <summary>The worktop's top face, on which the pile stands.</summary>
    const float TopY = -700;

    /// <summary>The pile is drawn at three quarters of its own units, so that a dish pushed to the rules' farthest still shows whole.</summary>
    const float PileScale = 0.75f;

    /// <summary>The lowest dish's middle and the rise from one dish to the next, in the pile's units.</summary>
    const float FirstY = 114, Rise = 205;

    /// <summary>Where each dish starts, from the bottom, in the pile's units: pushed out left and right by different amounts.</summary>
    static readonly float[] StartX = [260, -300, 200, -380, -240];

    /// <summary>Where on each dish's rim its gleam twinkles once it stands straight, in the dish's units.</summary>
    static readonly Vector2[] GleamAt = [(250, 40), (-260, 40), (230, 50), (-240, 44), (260, 46)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("grandmaCalm", (455, TopY - 160)).Scaled(0.92f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.okCount, joy = "grandmaWow" });
        page.Image("worktop").At(0, TopY - 286).NoHit();

        var pile = page.Child("pile").At(0, TopY).Scaled(PileScale);
        var outlines = pile.Child("outlines").NoHit();
        for (int i = 0; i < LayDishPage.DishCount; i++)
            outlines.Child($"outline{i + 1}").WithImage(Art[$"dish{i + 1}"].EmptyPlace()).At(0, FirstY + i * Rise).NoHit();
        Node? first = null;
        for (int i = 0; i < LayDishPage.DishCount; i++)
        {
            var dish = pile.Image($"dish{i + 1}").At(StartX[i], FirstY + i * Rise).BoxCollider(760, 230).With<DishController>();
            dish.Image("gleam").At(GleamAt[i]).NoHit().Hide();
            first ??= dish;
        }
        outlines.With(new ShowsWhichAreHome());
        pile.CelebratesOnWin(0.2f);

        page.FirstMoveHint(first!, to: page.Child("hintTo").At(0, TopY + FirstY * PileScale));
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
