/*
 * Builds the page's node tree: three stages, of which the coating one starts visible, plus the
 * effect templates, the two progress bars and the bucket. The controllers added here find their
 * nodes by name, and in places by child position, so names and order are a contract with them.
 * Starting positions, tints and scales matter too, because the controllers' setters skip values
 * that have not changed.
 */
namespace Plinkaroo.Levels.FiredChickenLeg;

[Template("FiredChickenLegPage")]
sealed class FiredChickenLegScene : LevelScene<FiredChickenLegPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var chicken = BuildCoating(page.Child("part01").Sized(1440, 2560));
        BuildFrying(page.Child("part02").Sized(1440, 2560).Hide());
        BuildServing(page.Child("part03").Sized(1440, 2560).Hide());

        var splash = page.Child("oilPool").Image("oilSplash").Named("oil").NoHit().Hide();
        // Starts at zero scale as well as hidden, so showing it is not enough to make it visible.
        splash.Scale = Vector3.Zero;
        var bubble = page.Child("bubblePool").Child("par").Sized(90, 90).NoHit().Body(BodyType.Kinematic, gravity: -1.2f, drag: 1.5f);
        foreach (var look in new[] { "bubble1", "bubble2", "bubble3", "bubble1" })
            bubble.Image(look).NoHit().Hide();
        bubble.Hide();

        BuildBar(page, "Progress01", "coatBar", shownY: 192).Image("coatFill").Named("Fill").At(40, 0).Filled(Fill.FromLeft, 0).NoHit();
        // Bars hang from the bottom edge, so -192 parks this one below the page while the coating
        // bar sits 192 above it.
        var doneness = BuildBar(page, "Progress02", "doneBar", shownY: -192);
        doneness.Image("doneZone").Named("greenArea").At(240, 0).NoHit();
        // A full fill means progress 0; it is anchored on the right, so it uncovers the bar from
        // the left as the stick cooks.
        doneness.Image("doneFill").Named("moveFill").At(40, 0).Filled(Fill.FromRight, 1).NoHit();
        doneness.Image("donePointer").Named("pointer").At(40, 40).NoHit();
        doneness.Add<FiredChickenLegProgressBarController>();

        var bucket = page.Child("bucket").AnchoredTo(0.8f, 0).Pivoted(0.5f, 0).Sized(600, 1200).NoHit();
        // Waits with its foot 624 below the page's bottom edge.
        bucket.Y = -624;
        bucket.Image("bucket").Pivoted(0.5f, 0).At(0, -600).NoHit();

        page.FirstMoveHint(chicken, page["part01"].Child("rubTo").At(260, -520));
    }

    /// <summary>The leg is drawn a little larger than its sprite; the crumb strip is drawn at this size.</summary>
    static readonly Vector2 LegSize = (1120, 588);

    /// <summary>The raw leg in a tray of crumbs, drawn with a crumb strip over it that slides on as it is coated.</summary>
    static Node BuildCoating(Node part)
    {
        // Must stay the first child: the leg's controller rocks the tray by taking child 0 of this
        // part.
        part.Image("crumbTray").At(0, -180).NoHit();
        // The fryer that the coated leg goes to next waits on the counter.
        part.Image("fryerNext").At(420, 700).NoHit();
        part.HitArea("limitRT", 1100, 1100).At(0, -180).NoHit();
        var chicken = part.HitArea("chicken", 820, 820).At(0, -180);
        // The leg masks the crumb strip, so crumbs show just where they overlap it. The -45 turn
        // is the angle each squash returns to.
        var visual = chicken.Image("rawLeg").Named("visual").Sized(LegSize).Turned(-45).Masking(showPicture: true);
        // Matches the controller's bare position, which is not written at the start because the
        // coating ratio is already 0.
        visual.Image("coatStrip").Named("extend").At(3286.7f, 0).NoHit();
        visual.Image("legShade").Named("shadow").Sized(LegSize).At(10, -10).NoHit();
        visual.Image("legBone").Sized(LegSize).NoHit();
        chicken.Add<FiredChickenLegPart01ChickenController>();
        return chicken;
    }

    /// <summary>The drumstick's size once fried; it starts at half of it.</summary>
    static readonly Vector2 DrumSize = (820, 440);

    /// <summary>The drumstick's pictures, larger than their sheet.</summary>
    static readonly Vector2 DrumArt = (872, 450);

    static void BuildFrying(Node part)
    {
        var bowl = part.Child("bowl").At(0, -620);
        bowl.Image("fryerBack").NoHit();
        bowl.HitArea("normalBornArea", 860, 260).At(0, -220).NoHit();
        bowl.Child("checkPos").At(0, 180);
        var oil = part.Image("oilTop").Named("oil").At(0, -440).NoHit();
        oil.Child("oilParent").At(0, 152);

        // Stands at the basket controller's upPos, and is added between the fryer's back and front
        // so that it can sink between them.
        var basket = part.Image("basket").At(0, 700).NoHit().ReachesInFromEdge();
        // A fresh drumstick is raw and half its fried size.
        var drumstick = basket.Child("drumstick").Sized(DrumSize).Scaled(0.5f).Depth(20).Hide();
        var visual = drumstick.Child("visual").Sized(DrumSize);
        // Its children must stay in the order normal, golden, charred, since SetState picks them
        // by index.
        var looks = visual.Child("visual02").Sized(DrumSize);
        var normal = looks.Child("normal").Sized(DrumSize);
        normal.Image("stickBone").Sized(DrumArt).NoHit();
        normal.Image("stickMeat").Sized(DrumArt).Named("up").Tinted(new Color(0.945f, 0.824f, 0.741f, 1)).NoHit();
        // Charring tints the pictures that are direct children of this node, so a crumb layer
        // nested deeper would keep its colour.
        var extend = normal.Child("extend").Sized(DrumSize);
        extend.Image("stickCrumbs").Sized(DrumArt).NoHit();
        looks.Image("stickGolden").Sized(DrumArt).NoHit().Hide();
        looks.Image("stickCharred").Sized(DrumArt).NoHit().Hide();
        drumstick.Add<FiredChickenLegPart02DrumstickController>();
        basket.Add<FiredChickenLegPart02BasketController>();
        part.Image("fryerFront").At(0, -620).NoHit();
    }

    static void BuildServing(Node part)
    {
        // The one drumstick, served on the kitchen table.
        part.Image("serveTable").At(0, -660).NoHit();
        part.Image("plate").At(60, 20).Scaled(0.85f).NoHit();
        part.Image("stickGolden").At(40, 80).Turned(-20).Scaled(1.5f).NoHit();
        part.Cheer("grandma", (-430, -1230)).Scaled(0.62f);
        // The plate is found by its sprite name, as it was given no other.
        part["plate"].CelebratesOnWin();
    }

    /// <summary>
    /// Anchors the bar to the middle of the bottom edge and returns it, so that callers can add the
    /// fill and markers.
    /// </summary>
    static Node BuildBar(Node page, string name, string sprite, float shownY)
    {
        var bar = page.Image(sprite).Named(name).AnchoredTo(0.5f, 0).NoHit();
        bar.Y = shownY;
        return bar;
    }
}
