namespace Plinkaroo.Levels.UIRope;

[Template("UIRopePage")]
sealed class UIRopeScene : LevelScene<UIRopePage>
{
    /// <summary>Where the ropes leave the wheel (its axle's height), how far out they hang, and their starting lengths.</summary>
    const float TopY = 960, RopeX = 250, LeftStart = 1040, RightStart = 1800;

    /// <summary>How far above a rope's end a hand takes it.</summary>
    public const float HoldAbove = 330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The bell ringer waits by the wall, clear of the ropes.
        page.Person("grandpaCalm", (-540, -1215)).Scaled(0.42f).SmilesOnWin();
        Rope(page, "left_rope", -RopeX, LeftStart, "handleRed");
        Rope(page, "right_rope", RopeX, RightStart, "handleBlue");
        // The bell hangs on the wheel's axle: the wheel turns as the ropes run over it, and the bell leans
        // while the ends are uneven, swinging free and ringing once they are level.
        page.Image("pulley").Named("wheel").At(0, TopY).Scaled(1.1f).NoHit().ReachesInFromEdge();
        page.Image("ropeTop").At(0, TopY + 156).NoHit().ReachesInFromEdge();
        page.Image("mount").At(0, TopY + 100).NoHit().ReachesInFromEdge();
        page.Image("bell").Named("bell").Pivoted(0.5f, 1 - 40 / 820f).At(0, TopY).NoHit();
        page.Child("tie").Line(Hue.Red, 14, (0, 0), (0, 0)).NoHit();
        page.Image("pullArrow").Named("pullArrow").At(-RopeX - 250, TopY - LeftStart - 120).NoHit();
        page.FirstMoveHint(page["left_rope/hold"], page.Child("pullTo").At(-RopeX, TopY - LeftStart + HoldAbove - 400));
    }

    /// <summary>A rope hanging from the pulley, as long as its height, with a handle at its end.</summary>
    static void Rope(Node page, string name, float x, float height, string handle)
    {
        var rope = page.Child(name).Pivoted(0.5f, 1).At(x, TopY).Sized(240, height);
        var art = rope.Image("rope").Named("art").Tiled().NoHit();
        art.AnchorMin = (0.5f, 0);
        art.AnchorMax = (0.5f, 1);
        art.SizeDelta = (90, 0);
        art.Anchored = (0, 0);
        rope.ReachesInFromEdge();
        var grab = rope.HitArea(name + "_grab", 340, 760).AnchoredTo(0.5f, 0);
        grab.Anchored = (0, 80);
        // Where a hand takes the rope: above its handle, so that the handle stays in view.
        var hold = rope.Child("hold").AnchoredTo(0.5f, 0);
        hold.Anchored = (0, HoldAbove);
        var end = rope.Image(handle).Named("end").AnchoredTo(0.5f, 0).Pivoted(0.5f, 1).NoHit();
        end.Anchored = (0, 20);
    }
}
