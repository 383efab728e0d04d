/*
 * Builds the picture that Cartoon animates: it creates the nodes, hands them to the component's
 * fields and leaves all movement to its OnFrame. Cartoon pairs stars with starSlots by index, so
 * both lists need Cartoon.Seconds entries in bounce order.
 */
namespace Plinkaroo.Core;

sealed class CartoonScene : Template
{
    protected override void Build(Node root)
    {
        var cartoon = root.Stretch().Add<Cartoon>();
        cartoon.speaker = root.Add<Speaker>();
        root.Image("bg");
        cartoon.rays = root.Image("rays").At(0, 330).Scaled(2.2f).Faded(0.55f);
        root.Image("trampoline").At(0, Cartoon.MatHeight - 90);
        cartoon.mat = root.Image("mat").Pivoted(0.5f, 0.85f).At(0, Cartoon.MatHeight + 55);
        cartoon.verov = root.Image("verovCalm").Sized(640, 600).At(0, Cartoon.MatHeight + 240);
        BuildControls(root, cartoon);
        // Stars hang along the bounces: star 0 is at x -396, y 190 and star 4 at x 0, y 710.
        for (int i = 0; i < Cartoon.Seconds; i++)
            cartoon.stars.Add(root.Image("star").At(Cartoon.Swing(i) * 1.2f, Cartoon.MatHeight + Cartoon.Peak(i) + 590).NoHit());
    }

    static void BuildControls(Node root, Cartoon cartoon)
    {
        root.Pill("Stars", 860, Hue.Cream).At(0, 1125);
        foreach (var spot in Row(Cartoon.Seconds, (-290, 1138), (290, 1138)))
            cartoon.starSlots.Add(root.Image("starWhite").At(spot).Scaled(0.7f).Tinted(Hue.Wood.WithAlpha(0.45f)));
        cartoon.countdown = root.Image("plate").At(-575, 1125).Label("", 120, Hue.Ink).At(-4, 11).Get<Label>();
        root.RoundButton("BtnClose", "close").At(580, 1125).OnClick(cartoon.Close);

        // RewardedVideo finds this window by its name to report clicks on it.
        var caption = root.Window("Caption", 1320, 300).At(0, -1110);
        caption.Localized("看完即可获得奖励", 66).Sized(1120, 100).At(0, 52);
        var track = caption.Image("capsule").Sized(1080, 60).At(0, -42).Tinted(Hue.Wood.WithAlpha(0.35f));
        // The bar starts as wide as it is high, and OnFrame widens it towards the track's 1080.
        cartoon.progress = track.Image("capsule").AnchoredTo(0, 0.5f).Pivoted(0, 0.5f).Sized(60, 60).Tinted(Hue.Teal);
    }
}
