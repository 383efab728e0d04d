namespace Plinkaroo.Levels.UIRope;

[Template("UIRopePage")]
sealed class UIRopeScene : LevelScene<UIRopePage>
{
    /// <summary>Where the ropes leave the pulley (just above the screen), how far out they hang, and their starting lengths.</summary>
    const float TopY = 1330, RopeX = 250, LeftStart = 1350, RightStart = 2150;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Rope(page, "left_rope", -RopeX, LeftStart, "handleRed");
        Rope(page, "right_rope", RopeX, RightStart, "handleBlue");
        page.Image("pulley").At(0, 1200).NoHit().ReachesInFromEdge();
        // The bell rings once the two ends are level; the cord between them shows how far off they are.
        page.Image("bellRope").Pivoted(0.5f, 1).At(0, 1130).NoHit();
        page.Image("bell").Named("bell").At(0, 560).NoHit();
        page.Child("tie").Line(Hue.Red, 14, (0, 0), (0, 0)).NoHit();
        page.Cheer("kidCap", (0, -1240)).Scaled(0.55f);
        var grab = page["left_rope/left_rope_grab"];
        page.FirstMoveHint(grab, page.Child("pullTo").At(-RopeX, TopY - LeftStart - 400));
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
        var grab = rope.HitArea(name + "_grab", 260, 760).AnchoredTo(0.5f, 0);
        grab.Anchored = (0, 80);
        var end = rope.Image(handle).Named("end").AnchoredTo(0.5f, 0).Pivoted(0.5f, 1).NoHit();
        end.Anchored = (0, 20);
    }
}
