namespace Plinkaroo.Levels.PrepareBento;

[Template("PrepareBentoPage")]
sealed class PrepareBentoScene : LevelScene<PrepareBentoPage>
{
    /// <summary>Where the plum must rest on the rice, and how near its middle must come, in world units.</summary>
    static readonly Vector2 PlumSpot = (-305, 420);
    const float PlumReach = 1.2f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("box").At(0, 280).NoHit();
        var rice = Area(page, "Area01", (-305, 280), (580, 800));
        var mains = Area(page, "Area02", (315, 480), (560, 390));
        var greens = Area(page, "Area03", (315, 80), (560, 390));

        // Faint places show what goes where.
        Place(page, "onigiri", (-305, 620 - 125 - 20));
        Place(page, "onigiri", (-305, 70));
        Place(page, "eggRoll", (190, 480));
        Place(page, "karaage", (450, 480));
        Place(page, "broccoli", (180, 80));
        Place(page, "tomato", (460, 80));
        var spot = Place(page, "plum", PlumSpot).Named("plumSpot");
        spot.Body(BodyType.Kinematic, gravity: 0).CircleCollider(60).AsTrigger();

        Piece(page, "onigiri", "onigiri1", (-470, -430), rice, "shiwunaqi");
        Piece(page, "eggRoll", "eggRoll", (-130, -440), mains, "shiwunaqi");
        Piece(page, "tomato", "tomato", (190, -430), greens, "fanqie");
        Piece(page, "broccoli", "broccoli", (480, -440), greens, "yezicila");
        Piece(page, "karaage", "karaage", (-460, -820), mains, "binggannaqi");
        Piece(page, "onigiri", "onigiri2", (-120, -810), rice, "shiwunaqi");
        var plum = Piece(page, "plum", "plum", (110, -820), null, "shiwunaqi");
        plum.triggerObjs.Add(spot);
        plum.triggerDistance = PlumReach;

        // A little one waits on the mat for lunch.
        page.Person("toddlerCalm", (470, -1225)).Scaled(0.7f).NoHit().SmilesOnWin();
        box.CelebratesOnWin();
        page.FirstMoveHint(page["onigiri1"], page["onigiriPlace"]);
    }

    static Node Area(Node page, string name, Vector2 at, Vector2 size) => page.Child(name).At(at).Sized(size);

    static Node Place(Node page, string sprite, Vector2 at) =>
        page.Child(sprite + "Place").WithImage(page.Art[sprite].EmptyPlace()).At(at).NoHit();

    static PrepareBentoPieceController Piece(Node page, string sprite, string name, Vector2 at, Node? area, string sfx)
    {
        var piece = page.Image(sprite).Named(name).At(at).Depth(2);
        piece.Body(BodyType.Kinematic, gravity: 0).BoxCollider(piece.Width * 0.8f, piece.Height * 0.8f);
        return piece.Add(new PrepareBentoPieceController { isWeakDetection = area is not null, targetArea = area, SFX = sfx });
    }
}
