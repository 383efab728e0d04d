/*
 * Builds the level's node tree: panda, shoot with its sheaths, two baskets and a crumb template.
 * The page looks these nodes up by name when it starts, so a renamed node must be renamed there
 * too. Sheath controllers are gathered from under "levelCollection", and their number decides when
 * the level is won.
 */
namespace Plinkaroo.Levels.PeelingBambooShoot;

[Template("PeelingBambooShootPage")]
sealed class PeelingBambooShootScene : LevelScene<PeelingBambooShootPage>
{
    /// <summary>The sheaths from the inside out: sprite, base on the shoot, lean in degrees (positive to the left).</summary>
    public static readonly (string sprite, Vector2 at, float lean)[] Sheaths =
    [
        ("sheathTall", (0, 40), 0),
        ("sheathMid", (-60, 14), 9),
        ("sheathMid", (60, 14), -9),
        ("sheathShort", (-110, 0), 16),
        ("sheathShort", (110, 0), -16),
    ];

    /// <summary>
    /// Also the base for RestOnBasket: the first sheath on the left rests at x -(450 - 170) = -280,
    /// y -1110 + 90 = -1020.
    /// </summary>
    public const float BasketX = 450, BasketY = -1110;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var panda = page.Image("panda").Pivoted(0.5f, 0).At(0, -720).NoHit();
        panda.Image("pandaArms").Named("arms").NoHit();
        panda.Image("pandaFace").Named("face").At(0, 370).NoHit().IsAFace(300).SmilesOnWin("pandaFaceJoy");
        var mouthL = panda.Child("mouthL").At(-50, 290);
        var mouthR = panda.Child("mouthR").At(50, 290);

        var shoot = page.Child("levelCollection").Sized(10, 10).At(0, -960).Scaled(1.3f);
        shoot.Image("shadow").Sized(620, 110).At(0, 10).NoHit();
        shoot.Image("shootCore").Pivoted(0.5f, 0).At(0, 0).NoHit();
        for (int i = 0; i < Sheaths.Length; i++)
        {
            var (sprite, at, lean) = Sheaths[i];
            // Pivoted near its foot, so it bends about its base; the body stays unsimulated until
            // the sheath snaps off. Index 0 becomes "leave1", which refuses touches until the
            // others are off.
            shoot.Image(sprite).Named("leave" + (i + 1)).Pivoted(0.5f, 0.02f).At(at).Turned(lean).AlphaHit(0.5f)
                .Body(BodyType.Kinematic, gravity: 4, simulated: false).BoxCollider(120, 300, at: (0, 300))
                .Add<PeelingBambooShootController>();
        }

        // The peeled sheaths are laid across a basket on the side they were bent to.
        foreach (var side in new[] { -1, 1 })
        {
            page.Image("basket").Named(side < 0 ? "basketL" : "basketR").At(side * BasketX, BasketY).Scaled(0.9f).NoHit();
        }
        panda.Image("pandaHold").Named("hold").NoHit().Hide();

        var crumbs = page.Child("parCollection");
        crumbs.Image("crumb1").Named("parTemp").NoHit().Body(BodyType.Dynamic, gravity: 4).Hide();

        // Angles run from -100 to -60; GetRandomDir negates them, turning up by 60 to 100 degrees,
        // out to the left.
        Page.dirController1 = new PeelingBambooShootDirController { transform = mouthL, centerRotateAngle = -80, rotateAngle = 40 };
        Page.dirController2 = new PeelingBambooShootDirController { transform = mouthR, centerRotateAngle = 80, rotateAngle = 40 };

        // The hint needs a sheath that gives at once, so not "leave1"; this one leans right and is
        // bent right.
        var first = shoot["leave5"];
        page.FirstMoveHint(first.Child("grip").At(0, 60), first.Child("bentTo").At(300, -80));
        shoot.CelebratesOnWin(kind: Celebration.Leaves);
    }
}
