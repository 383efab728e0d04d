/*
 * Builds the two muddy shoes, the brush with its parts, the stars and the cheering grandpa. The
 * page finds the shoes, their patches and their lights by the names given here, so a name changed
 * here must change there too.
 */
namespace Plinkaroo.Levels.ShoeCleaning;

[Template("ShoeCleaningPage")]
sealed class ShoeCleaningScene : LevelScene<ShoeCleaningPage>
{
    /// <summary>
    /// The page fades this tint to white when a shoe shines, which brings out the picture's own
    /// colours.
    /// </summary>
    static readonly Color Dingy = Color.Hex("cdbba4");

    protected override void Build(Node page)
    {
        page.Backdrop();
        AddShoe(page, "shoe1", -325, ("toeMud", (0, 480)), ("splash", (-110, 190)), ("grassStain", (130, -10)), ("drips", (-120, -260)), ("splash", (90, -490)));
        AddShoe(page, "shoe2", 325, ("splash", (-50, 470)), ("drips", (130, 220)), ("splash", (-110, 10)), ("grassStain", (120, -260)), ("toeMud", (0, -530)));
        Page.LimitRange = page.Child("limitRange").Sized(1640, 2400);
        page.StarRoot((-460, 720), (470, 600), (-150, 150), (200, -150), (-470, -280)).Depth(3);

        page.Cheer("grandpa", (470, -1250), order: 4, delay: 0.3f).Scaled(0.55f);
        var brush = page.Child("brush").Sized(380, 240).At(0, -880).Turned(8).Depth(5);
        var bristles = brush.Child("brushTexture").At(0, -60);
        var foam = bristles.Child("foam").Splash(Color.White, "lather").Tuned(suds => (suds.Burst, suds.Size, suds.Spread) = (12, (50, 110), 360));
        brush.Add(new ShoeCleaningBrushController
        {
            rtBrush1 = brush.Image("brush1"),
            rtBrush2 = brush.Image("brush2").Hide(),
            rtBrushTexture = bristles,
            bubbleParticalSystem = foam,
        });
    }

    void AddShoe(Node page, string name, float x, params (string Sprite, Vector2 At)[] patches)
    {
        // The sign of x picks the picture: -325 gives the left shoe, 325 the right.
        var picture = Art[x < 0 ? "leftShoe" : "rightShoe"];
        page.Image(picture.Ghost()).At(x + 16, 196).NoHit();
        var shoe = page.Image(picture).Named(name).At(x, 220).Tinted(Dingy).OutlineCollider().AsTrigger().Masking(showPicture: true).NoHit();
        // The first patch of shoe1 becomes "shoe1Dirt1". The page counts by that prefix and wants
        // five clean ones, so a shoe given fewer patches would stay dull.
        foreach (var (i, (sprite, at)) in patches.Index())
            shoe.Stain(sprite, at).Named($"{name}Dirt{i + 1}").With<ShoeCleaningItemController>();
        // Waits 800 above the shoe's middle; the page sweeps it down by 1600, to 800 below.
        shoe.Image("light").At(0, 800).NoHit();
    }
}
