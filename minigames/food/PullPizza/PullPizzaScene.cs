namespace Plinkaroo.Levels.PullPizza;

[Template("PullPizzaPage")]
sealed class PullPizzaScene : LevelScene<PullPizzaPage>
{
    static readonly Vector2 PizzaAt = (0, 420);
    /// <summary>The slice's place in the pizza: the highest it may go.</summary>
    static readonly Vector2 SliceAt = (0, 140);
    /// <summary>The plate the slice is pulled down onto.</summary>
    public static readonly Vector2 PlateAt = (250, -880);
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
        page.Image("plate").At(PlateAt).Scaled(0.95f).NoHit();
        page.Image("dogCalm").Named("puppy").At(-430, -990).NoHit().SmilesOnWin("dogJoy").IsAFace(180);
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

        // A dashed trail from the slice down to the empty plate says where it goes, until the first pull.
        page.Image("pullTrail").At(115, -420).NoHit().With<PullPizzaTrail>();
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

/// <summary>The trail to the plate, shown until the slice first leaves the pizza; the puppy looks on eagerly once it has.</summary>
sealed class PullPizzaTrail : Controller<PullPizzaPage>
{
    PizzaClipController slice = null!;
    float home;
    bool gone;

    protected override void OnStart()
    {
        slice = page.Node.InChildren<PizzaClipController>();
        home = slice.Node.Anchored.y;
    }

    protected override void OnFrame()
    {
        if (gone || !(page.IsWin || slice.Node.Anchored.y < home - 60))
            return;
        gone = true;
        Node.ScaleTo(0, 0.2f).OnComplete(() => Node.Hide());
        if (!page.IsWin)
            page.Node["puppy"].Sprite = Art["dogWow"];
    }
}
