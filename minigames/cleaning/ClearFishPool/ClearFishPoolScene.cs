/*
 * Assembles the tank and wires up its controllers. Pictures are laid from back to front, so the
 * order of the calls decides what covers what. BuildFish fixes a child order that the fish's
 * controller relies on, BuildMuck scatters the pieces and tells the page how many there are, and
 * BuildSiphon sets up the mouth, lamps and hose that the siphon's controller moves. GlassGleams
 * then waits for the win to fade in the shine.
 */
namespace Plinkaroo.Levels.ClearFishPool;

[Template("ClearFishPoolPage")]
sealed class ClearFishPoolScene : LevelScene<ClearFishPoolPage>
{
    const float TankY = -330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tank = page.Child("YuGang");
        var back = tank.Image("tankBack").At(0, TankY);
        // The fish swim in front of the murk so that they are plain to see from the start, sad in the dirty water.
        Page.dirtyWaterImage = tank.Image("murk").Named("DirtyWater").At(0, TankY);
        BuildFish(tank, "Orange", (-200, 90), heading: 1);
        BuildFish(tank, "Pink", (250, -250), heading: -1);
        BuildFish(tank, "Yellow", (-60, -580), heading: 1);
        BuildMuck(tank.Child("JiHe"), page.Child("DirtyLimitRange").Sized(1140, 1180).At(0, -360));
        tank.NoHit();
        BuildSiphon(page);
        page.Image("tankFront").At(0, TankY).NoHit();
        var shine = page.Image("tankShine").At(0, TankY).NoHit();
        shine.Hide();
        page.Add(new GlassGleams { shine = shine });
        back.CelebratesOnWin(kind: Celebration.Bubbles);
    }

    void BuildFish(Node tank, string colour, Vector2 at, int heading)
    {
        // Each fish has a lane of its own, since its controller looks up "Left" and "Right" in its
        // parent.
        var lane = tank.Child("lane");
        lane.Child("Left").At(-370, 0);
        lane.Child("Right").At(370, 0);
        // The heading is kept in the x scale: 1 swims to the right, -1 is mirrored and swims to
        // the left.
        var fish = lane.Child("fish").At(at).Scaled(heading, 1);
        // Keep the order of these children: tail 0, body 1, eyes 2 and 3, mouth 4, and the head-on
        // picture last. The controller swaps and shows them by index.
        fish.Image($"tail{colour}").Named("Yuwei").Pivoted(0.9f, 0.5f).At(-100, 0);
        fish.Image($"fish{colour}");
        fish.Image("eyeSad").At(34, 26);
        fish.Image("eyeSad").At(92, 26).Mirrored();
        fish.Image("frown").At(66, -34);
        // Its Image is disabled rather than the node hidden, because that is the switch the
        // controller flips at each turn.
        fish.Image($"front{colour}").Get<Image>().Enabled = false;
        fish.Add(new ClearFishPoolfishController { fishWinEye = Art["eyeHappy"], fishMouth = Art["grin"] });
    }

    void BuildMuck(Node muck, Node range)
    {
        // Muck gathers where it would in a neglected tank: a thick layer sunk over the sand, scum under the surface and
        // a few scraps adrift between, each piece its own size.
        var kinds = Art.Series("muck");
        for (int i = 0; i < 36; i++)
        {
            // The 36 pieces make four rounds of nine: 16 in the low layer, 8 under the surface and
            // 12 between.
            float y = (i % 9) switch
            {
                < 4 => Rand.Float(-590, -330),
                < 6 => Rand.Float(360, 580),
                _ => Rand.Float(-300, 330),
            };
            var spot = range.Anchored + new Vector2(Rand.Float(-530, 530), y);
            var piece = muck.Image(kinds[(i * 7 + i / 4) % kinds.Length]).Named($"ZangWu{i}").At(spot).Scaled(Rand.Float(1.3f, 1.9f));
            piece.Body(gravity: 0.02f).CircleCollider(36).AsTrigger();
            // The trail stays off until the siphon first pulls at the piece.
            piece.Trail(Hue.Brown.WithAlpha(0.4f), 30, seconds: 0.15f).Get<Trail>().Enabled = false;
            piece.Add(new ClearFishFloaingController { dirtyLimitRange = range });
        }
        // Read after the loop, and it must be above zero before the page's first frame: with 0 the
        // page would find nothing left and win at once.
        Page.maxCount = muck.ChildCount;
    }

    static void BuildSiphon(Node page)
    {
        var range = page.Child("XiGuanLimitRange").Sized(1240, 2000).At(0, 20);
        // The trigger circle lies 40 below the mouth point at -250, so pieces are noticed before
        // they reach it.
        var siphon = page.HitArea("siphon", 240, 560).At(0, 640).CircleCollider(130, at: (0, -290)).AsTrigger();
        var hose = siphon.Child("Line");
        // Starts at the same height as TargetPos2, where the controller puts it back after each
        // run; change both together.
        var bulge = hose.Image("bulge").Named("Circle").At(0, 230).Scaled(0.5f).NoHit();
        hose.Image("hose").Sized(100, 1900).At(0, 1200).ReachesInFromEdge().NoHit();
        siphon.Image("siphon");
        siphon.Image("lampRed").Named("RedSprite").At(0, 170);
        siphon.Image("lampGreen").Named("GreenSprite").At(0, 170).Hide();
        siphon.Child("TargetPos2").At(0, 230);
        siphon.Add(new ClearFishPoolController { targetPos1 = siphon.Child("TargetPos1").At(0, -250), circle = bulge, limitRange = range });
        siphon.PutsAwayOnWin();
        page.FirstMoveHint(siphon, to: page.Child("siphonTo").At(-260, -80));
    }

}

/// <summary>Once the water is clear the glass gleams, sparkling round the happy fish.</summary>
sealed class GlassGleams : Controller<ClearFishPoolPage>
{
    public Node shine = null!;

    bool shown;

    protected override void OnFrame()
    {
        // The flag keeps the fade from starting again on each frame after the win.
        if (shown || !page.IsWin)
            return;
        shown = true;
        shine.Show();
        shine.Faded(0).FadeTo(1, 0.4f);
    }
}
