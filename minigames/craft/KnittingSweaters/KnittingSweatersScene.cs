namespace Plinkaroo.Levels.KnittingSweaters;

/// <summary>
/// A log cabin in winter: a wooden knitting stand stands on the floor, and from its crossbar two carved arms hang, each
/// clamping a knitting needle; the needles cross over the sweater that grows down out of them, held to them by its newest row
/// of stitches. Verov sits on the rug by the yarn basket and the sleeping cat, waiting for it.
/// </summary>
[Template("KnittingSweatersPage")]
sealed class KnittingSweatersScene : LevelScene<KnittingSweatersPage>
{
    /// <summary>Where each arm hangs from the stand's crossbar, the length down to its clamp, and its tilt at no progress and when done.</summary>
    static readonly Vector2 LeftHookAt = (-470, 872);
    const float HolderLength = 520;
    const float TiltStart = 14, TiltEnd = 22;

    /// <summary>The needle's length, and how far its knob end reaches back past the clamp.</summary>
    const float NeedleLength = 860, NeedleBehind = 90;

    /// <summary>The middle of the window the sweater comes down through; its mask shows nothing above the needles (y 490).</summary>
    static readonly Vector2 WindowAt = (0, 340);

    /// <summary>The sweater's drawn size: as tall as its whole way down plus the first rows, so its top row reaches the needles at the end.</summary>
    static readonly Vector2 SweaterSize = (912, 848);

    /// <summary>Where the newest row of stitches rises from the top of the knitting into the needles.</summary>
    static readonly Vector2 StitchRowAt = (0, 555);

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();
        page.Image("stand").At(0, 100).NoHit();
        page.Image("rug").At(0, -1010).NoHit();
        page.Image("basket").At(-430, -860).NoHit();
        var yarn = page.Child("yarn").NoHit();

        var window = page.Child("knitWindow").At(WindowAt).Sized(1440, 2560).WithImage("knitMask").Masking(showPicture: false).NoHit();
        var sweater = window.Child("sweater").Sized(SweaterSize).At(0, KnittingSweatersPage.SweaterTopY).NoHit();
        sweater.Image("sweater").Sized(SweaterSize).Named("model").NoHit().Child("yarnEnd").At(-300, 250);
        page.Image("stitchRow").At(StitchRowAt).NoHit();

        Holder(page, "left", LeftHookAt, mirrored: false);
        Holder(page, "right", (-LeftHookAt.x, LeftHookAt.y), mirrored: true);
        Page._animCurve = new Curve((0, TiltStart), (1, TiltEnd));
        // The wool runs from the teal ball in the basket, sagging past the window, up to the stitches at the needle's point.
        yarn.Rope(Hue.Teal, 16, (0, 0), (0, 0), (0, 0))
            .Through(page.Child("yarnFrom").At(-520, -800), page.Child("yarnSag").At(-600, -120), page["right/straightNeedle/tip"]);

        page.StarRoot((-560, 240), (560, 180), (-600, -260), (600, -320), (-420, 560), (420, 520));
        page.Image("verovCalm").Named("verov").At(290, -820).Scaled(0.95f).NoHit();
        page.Image("cat").At(-200, -1120).NoHit();

        page.FirstMoveHint(page["right/straightNeedle/tip"], to: page["right/straightNeedle/rock"]);
    }

    static void Holder(Node page, string name, Vector2 hook, bool mirrored)
    {
        var holder = page.Child(name).Sized(180, HolderLength).Pivoted(0.5f, 1).At(hook).Turned(mirrored ? -TiltStart : TiltStart);
        var arm = holder.Image("holder").At(0, 0).NoHit();
        if (mirrored)
            arm.Mirrored();
        // The clamp at the holder's foot is the needle's pivot.
        float pivot = NeedleBehind / NeedleLength;
        var needle = holder.HitArea("straightNeedle", NeedleLength, 170).Pivoted(mirrored ? 1 - pivot : pivot, 0.5f).At(0, -HolderLength / 2 + 50);
        var art = needle.Image("needle").NoHit();
        if (mirrored)
            art.Mirrored();
        float reach = (NeedleLength - NeedleBehind) * (mirrored ? -1 : 1);
        needle.Child("tip").At(reach * 0.72f - (mirrored ? -1 : 1) * (NeedleLength / 2 - NeedleBehind), 0);
        needle.Child("rock").At(reach * 0.72f - (mirrored ? -1 : 1) * (NeedleLength / 2 - NeedleBehind), 160);
        needle.With<UISingleItemPointerLocker>().With<KnittingSweatersController>();
        holder.Image("clamp").At(0, -HolderLength / 2 + 50).NoHit();
    }
}
