namespace Plinkaroo.Levels.PrepareBento;

[Template("PrepareBentoPage")]
sealed class PrepareBentoScene : LevelScene<PrepareBentoPage>
{
    /// <summary>Where the plum must rest on the rice, and how near its middle must come, in world units.</summary>
    static readonly Vector2 PlumSpot = (-305, 110);
    const float PlumReach = 1.2f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var box = page.Image("box").At(0, 280).NoHit();
        var rice = Area(page, "Area01", (-305, 280), (580, 800));
        var mains = Area(page, "Area02", (315, 480), (560, 390));
        var greens = Area(page, "Area03", (315, 80), (560, 390));

        // Faint places show what goes where.
        // Two rice balls side by side at the top, and a bed of rice below for the plum.
        Place(page, "onigiri", (-450, 540));
        Place(page, "onigiri", (-160, 540));
        Place(page, "eggRoll", (190, 480));
        Place(page, "karaage", (450, 480));
        Place(page, "broccoli", (180, 80));
        Place(page, "tomato", (460, 80));
        var spot = Place(page, "plum", PlumSpot).Named("plumSpot");
        spot.Body(BodyType.Kinematic, gravity: 0).CircleCollider(60).AsTrigger();

        // The basket they came out of, and the food laid out on the blanket beside it.
        page.Image("basket").At(-400, -1040).NoHit();
        page.Image("cup").At(20, -1100).NoHit();
        Piece(page, "onigiri", "onigiri1", (-480, -370), rice, "shiwunaqi");
        Piece(page, "eggRoll", "eggRoll", (-160, -380), mains, "shiwunaqi");
        Piece(page, "tomato", "tomato", (150, -370), greens, "fanqie");
        Piece(page, "broccoli", "broccoli", (470, -360), greens, "yezicila");
        Piece(page, "karaage", "karaage", (-100, -700), mains, "binggannaqi");
        Piece(page, "onigiri", "onigiri2", (-460, -690), rice, "shiwunaqi");
        var plum = Piece(page, "plum", "plum", (200, -700), null, "shiwunaqi");
        plum.triggerObjs.Add(spot);
        plum.triggerDistance = PlumReach;

        // A little one waits on the mat for lunch.
        page.Person("toddlerCalm", (400, -1225)).Scaled(0.7f).NoHit().SmilesOnWin();
        box.Image("lid").Named("lid").NoHit().Hide();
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
