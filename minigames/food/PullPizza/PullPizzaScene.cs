namespace Plinkaroo.Levels.PullPizza;

[Template("PullPizzaPage")]
sealed class PullPizzaScene : LevelScene<PullPizzaPage>
{
    static readonly Vector2 PizzaAt = (0, 420);
    /// <summary>The slice's place in the pizza: the highest it may go.</summary>
    static readonly Vector2 SliceAt = (0, 140);
    /// <summary>The plate the slice is pulled down onto.</summary>
    public static readonly Vector2 PlateAt = (200, -930);
    /// <summary>Strand ends along the slice's two cut edges, and the stretch (world units) at which each snaps.</summary>
    static readonly (Vector2 at, float limit)[] Strands =
    [
        ((-84, 274), 5.0f), ((84, 274), 5.6f), ((-154, 153), 6.2f), ((154, 153), 6.8f), ((-224, 32), 7.4f), ((224, 32), 8.0f),
    ];
    /// <summary>The strands' width at their ends, in world units.</summary>
    const float StrandWidth = 0.5f;
    static readonly Color Cheese = Color.Hex("fff0b8");

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("plate").At(PlateAt).NoHit();
        page.Image("dogCalm").At(-470, -960).Scaled(0.8f).NoHit().SmilesOnWin("dogJoy");
        page.Image("board").At(PizzaAt + (0, -40)).NoHit();
        var pizza = page.Image("pizza").Named("pizzaStatic").At(PizzaAt).NoHit();
        pizza.Child("pos").At(SliceAt - PizzaAt);

        var slice = page.Image("slice").At(SliceAt).AlphaHit(0.5f);
        foreach (var (i, (at, limit)) in Strands.Index())
        {
            Strand(page, $"cheese{i + 1}", at, limit);
            Strand(slice, $"cheese{i + 1}", at - SliceAt, limit);
        }
        slice.Add<PizzaClipController>();

        page.FirstMoveHint(slice, to: page.Child("hintTo").At(PlateAt.x, -700));
        slice.CelebratesOnWin(0.3f);
    }

    static void Strand(Node parent, string name, Vector2 at, float limit)
    {
        var end = parent.Child(name).At(at).Line(Cheese, StrandWidth * Screen.UnitsPerWorldUnit, at, at);
        end.Get<Line>().Ink = 4;
        end.CircleCollider(20).AsTrigger();
        end.Add(new ViscosityController { targetLimit = limit, maxWidth = StrandWidth });
    }
}
