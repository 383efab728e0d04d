namespace Plinkaroo.Levels.UIRope;

[Template("UIRopePage")]
sealed class UIRopeScene : LevelScene<UIRopePage>
{
    /// <summary>Where the ropes leave the wheel (its axle's height), how far out they hang (the groove's radius), and their
    /// starting lengths.</summary>
    const float TopY = 880, RopeX = 300, LeftStart = 1100, RightStart = 1680;

    /// <summary>Where a hand takes a rope, from its end: low on the striped grip that hangs below it, so that the grip shows
    /// above the fingers.</summary>
    public const float HoldAt = -250;

    /// <summary>The top of a grip's striped body, from its rope's end.</summary>
    const float GripTop = 20 - 60;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The wheel turns as the ropes run over it. The bell hangs in front of it from the same axle by its yoke, and swings
        // about the axle as one piece: leaning while the ends are uneven, swinging free and ringing once they are level.
        page.Image("pulley").Named("wheel").At(0, TopY).NoHit();
        page.Image("bell").Named("bell").Pivoted(0.5f, 1 - 100 / 1160f).At(0, TopY).NoHit();
        // A shelf on each side wall, behind the ropes, at the height where the tops of the two grips meet once the ends
        // are level: the ropes' lengths always add up to the same, so that height never moves.
        float levelTop = TopY - (LeftStart + RightStart) / 2 + GripTop;
        page.Image("shelfLeft").At(-720 + 160, levelTop - 70).NoHit();
        page.Image("shelfRight").At(720 - 160, levelTop - 70).NoHit();
        // The bell ringer stands on the rug under the bell, between the grips, which hang in front of him. He is glad
        // each time the two grips come a good step nearer each other.
        var ringer = page.Person("ringerCalm", (0, -1212)).Scaled(0.54f).SmilesOnWin("ringerJoy");
        float startGap = RightStart - LeftStart;
        ringer.With(new RejoicesAsItGrows
        {
            count = () => MathF.Floor((startGap - MathF.Abs(Page.right_rope.Height - Page.left_rope.Height)) / 140),
            joy = "ringerWow",
        });
        ringer.With(new BackToCalm { seconds = 0.7f });
        Rope(page, "left_rope", -RopeX, LeftStart, "sallyRed");
        Rope(page, "right_rope", RopeX, RightStart, "sallyBlue");
        page.Image("ropeTop").At(0, TopY + 170).NoHit();
        // The ringing rings spread from the bell at the win.
        page.Cheer("ringing", (0, 300));
        page.Image("pullArrow").Named("pullArrow").At(-RopeX - 230, TopY - LeftStart - 150).NoHit();
        page.FirstMoveHint(page["left_rope/hold"], page.Child("pullTo").At(-RopeX, TopY - LeftStart + HoldAt - 400));
    }

    /// <summary>A rope hanging from the wheel, as long as its height, with a striped woollen grip at its end.</summary>
    static void Rope(Node page, string name, float x, float height, string grip)
    {
        var rope = page.Child(name).Pivoted(0.5f, 1).At(x, TopY).Sized(240, height);
        var art = rope.Image("rope").Named("art").Tiled().NoHit();
        art.AnchorMin = (0.5f, 0);
        art.AnchorMax = (0.5f, 1);
        art.SizeDelta = (90, 0);
        art.Anchored = (0, 0);
        rope.ReachesInFromEdge();
        var grab = rope.HitArea(name + "_grab", 300, 700).AnchoredTo(0.5f, 0);
        grab.Anchored = (0, -60);
        var hold = rope.Child("hold").AnchoredTo(0.5f, 0);
        hold.Anchored = (0, HoldAt);
        var end = rope.Image(grip).Named("end").AnchoredTo(0.5f, 0).Pivoted(0.5f, 1).NoHit();
        end.Anchored = (0, 20);
    }
}
