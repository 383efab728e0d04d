/*
 * Builds the pool page: the tinted water, the garbage with its dirt, the hidden children, the
 * splash spawner and the net. Build hands the page the nodes that it recolours or calls, while the
 * page finds the "garbages", "bindingDirtys" and "babys" holders by name, so those names must
 * match. Piece makes one garbage item, and BuildNet wires up the net's parts.
 */
namespace Plinkaroo.Levels.CleaningSwimmingPool;

[Template("CleaningSwimmingPoolPage")]
sealed class CleaningSwimmingPoolScene : LevelScene<CleaningSwimmingPoolPage>
{
    static readonly (string Sprite, Vector2 At, bool Bobs)[] Garbage =
    [
        ("bottle", (-400, 720), true), ("leaf", (-90, 780), false), ("slipper", (170, 660), false), ("tin", (430, 480), true),
        ("banana", (-170, 480), false), ("twig", (-430, 330), false), ("carton", (130, 290), true), ("leaf", (420, 150), false),
        ("core", (-190, 110), true), ("bag", (-420, -90), false), ("fishbone", (90, -60), false), ("bottle", (410, -170), true),
        ("leaf", (-400, -400), false), ("tin", (-130, -300), true), ("twig", (170, -400), false),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var pool = page.Child("swimmingPool").At(0, 170);
        Page._imgPoolBottom = pool.Image("bottom").Tinted(CleaningSwimmingPoolPage._poolBottomFromColor);
        Page._imgWater = pool.Image("top").Tinted(CleaningSwimmingPoolPage._waterFromColor);
        var dirtys = page.Child("bindingDirtys");
        page.Image("edge").At(pool.Anchored);
        var garbages = page.Child("garbages");
        foreach (var (index, (sprite, at, bobs)) in Garbage.Index())
        {
            var piece = Piece(garbages.Image(sprite).At(at), bobs);
            if (bobs)
            {
                // The "B_" prefix makes the page bind this patch to the piece that it follows,
                // rather than to the nearest one.
                dirtys.Image("slick").Named("B_slick").At(at).Follows(piece, (0, -50));
                continue;
            }
            dirtys.Image(index % 2 == 0 ? "scum" : "weed").At(at + (index % 3 * 30 - 30, -40));
            // Spreads the angles from -60 to 59 without chance: index 1 gives 47 - 60 = -13, and
            // index 4 gives 188 % 120 - 60 = 8. Bobbing pieces skip this and stay upright.
            piece.Turned(index * 47 % 120 - 60);
        }

        var babys = page.Child("babys");
        foreach (var (index, at) in new Vector2[] { (-290, 640), (280, 520), (-40, 170), (-310, -250), (300, -210) }.Index())
            babys.Image($"swimmer{index + 1}").At(at).Turned(index % 2 == 0 ? 10 : -12).Shadowed(0, -10).Hide();
        Page.waterParPool = page.Spawner("waterParPool", "splashDrop");
        Page.waterParPool.size = 30;
        page.NoHit();
        BuildNet(page.Child("theNet").Sized(760, 680).At(60, -950).Turned(24));
    }

    static Node Piece(Node piece, bool bobs)
    {
        var garbage = piece.Tinted(Color.Hex("f0eed2")).Add<CleaningSwimmingPoolGarbageController>();
        if (!bobs)
            return piece;
        // The ring must stay the piece's first child, since the controller moves and hides it as
        // Node[0].
        var ring = piece.Image("waveRing").At(0, -90).Masking(showPicture: false);
        garbage.wave = ring.RawImage("wave").Tinted(CleaningSwimmingPoolPage._poolBottomFromColor.WithAlpha(0.8f)).Get<RawImage>();
        return piece;
    }

    void BuildNet(Node node)
    {
        var hoop = new Vector2(-130, 90);
        var net = Page.theNet = node.Add<CleaningSwimmingPoolToolController>();
        net._rtModel = node.Image("net").Named("model");
        // Starts at scale 0, so no water shows in the hoop until a scoop swells it.
        net._rtWater = net._rtModel.Image("netWater").Named("water").At(hoop).Tinted(CleaningSwimmingPoolPage._waterFromColor).Scaled(0);
        net._rtTouchRange = net._rtModel.Child("touchRange").Sized(230, 230).At(hoop);
    }
}
