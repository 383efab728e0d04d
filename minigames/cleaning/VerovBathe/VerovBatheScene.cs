/*
 * Builds the bath and fills the fields that the page works with, then attaches helpers that follow
 * its state. Child order matters, because ShowOnly picks pictures by index: calm and idle ones are
 * added before joyful and held ones. Names matter as well, since the page and the bubbles find the
 * water layers and the drops by them. MeltsIntoFoam and FollowsTheFoam poll the page in each late
 * frame, while GleamsOnWin acts on the win.
 */
namespace Plinkaroo.Levels.VerovBathe;

[Template("VerovBathePage")]
sealed class VerovBatheScene : LevelScene<VerovBathePage>
{
    /// <summary>How much larger Verov is here than his shared parts.</summary>
    const float Zoom = 1.6f;

    /// <summary>
    /// Patch centres in the model's own coordinates, one mud patch for each.
    /// </summary>
    static readonly Vector2[] Patches = [(-120, 365), (215, 290), (-280, -50), (270, -90), (-70, -240), (180, -280)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Verov is built between the two water layers, so the front one covers his lower part.
        // Both names contain "water", which is what the page's tap test looks for.
        Water(page, "waterBcg", top: -130);
        BuildVerov(page.Child("verov").At(0, 60).Sized(900, 940));
        Water(page, "waterForeground", top: -300);
        // The front of the tub, so the water sits in something.
        page.Image("tubFront").At(0, -1130).NoHit();
        // The boat's loop takes 3.4 seconds and the duck's 3, so they do not bob in step.
        page.Image("boat").At(-330, -640).NoHit().Clip("float", 3.4f).MoveY("", 0, 18, 0).Turn("", 0, 4, 0).Autoplay();
        page.Image("duck").At(470, -900).NoHit().Clip("float", 3).MoveY("", 0, 22, 0).Turn("", 0, -5, 0).Autoplay();
        Page.tapHint = page.Child("tapHint").At(0, -620).Hide();
        // A splash that jumps out of a ripple: tap the water to throw it up.
        Page.tapHint.Image("ripple");
        // The name "splash" is what the clip below uses to swap the low and high pictures.
        Page.tapHint.Image("splashLow").Pivoted(0.5f, 0.2f).At(0, -20).Named("splash");
        Page.tapHint.With<FollowsTheFoam>();
        Page.tapHint.NoHit().Clip("tap", 0.7f).Sprites("splash", "splashLow", "splashHigh").Scale("ripple", (1, 1), (0.6f, 0.6f), (1, 1)).Autoplay();
        BuildPools(page);
        var soap = page.HitArea("soap", 380, 280).At(0, -812).With<VerovBatheSoapController>();
        soap.Image("soap").Named("model").NoHit().Child("range").Sized(300, 240);
        // When the mud is gone the soap melts into a last puff of foam.
        soap.With(new MeltsIntoFoam { puffs = page.Spawner("meltPuffs", puff => puff.WithImage("foam")) });
        // The brush floats in the corner of the tub from the start, and swims over once the foam is rinsed off.
        BuildBrush(page.HitArea("brush", 560, 260).At(-1100, -812));
        Page.brush.Node.PutsAwayOnWin();
        var verov = page["verov"];
        verov.CelebratesOnWin(delay: 0.4f, kind: Celebration.Shine);
        verov["modle/face"].IsAFace();
        verov.With<GleamsOnWin>();
    }

    static void Water(Node page, string name, float top)
    {
        // With the pivot on the upper edge, top is the height of the water's surface.
        var water = page.RawImage(name).Pivoted(0.5f, 1).At(0, top);
        // A UV width of 3 repeats the texture three times across the screen; WaterAnim later
        // changes only x and keeps this width.
        water.Sized(Screen.Width, water.Height).Get<RawImage>().UvRect = new(0, 0, 3, 1);
    }

    void BuildVerov(Node verov)
    {
        var modle = verov.Child("modle");
        (Page._rtVerov, Page._rtModle) = (verov, modle);
        var hair = modle.Child("hairCollection");
        // The middle tuft stands alone; the loop adds three mirrored pairs, which makes seven to
        // brush down.
        hair.Image("bigHair").Pivoted(0.5f, 0.1f).At(0, 470);
        foreach (int side in new[] { 1, -1 })
        {
            Tuft(hair.Image("bigHair").Pivoted(0.5f, 0.1f), side, (160, 400), -26);
            Tuft(hair.Image("smallHair").Pivoted(0.1f, 0.4f), side, (315, 150), 8);
            Tuft(hair.Image("smallHair").Pivoted(0.1f, 0.4f), side, (345, 20), -4);
        }
        modle.Image("verovBody");
        var dirt = modle.Child("dirtyCollection");
        // The remainder cycles the six patches through mud1, mud2, mud3 and again.
        Page._dirtyControllerArray = [.. Patches.Select((at, i) => dirt.RawImage("mud" + (i % 3 + 1)).At(at).Add<VerovBatheDirtyController>())];
        // The face is laid out at its shared size and enlarged as a whole: an eye at (-91, 108)
        // ends up near (-146, 173) on the model.
        BuildFace(modle.Child("face").Scaled(Zoom));
        Page._rtVerovBubbleCollection = modle.Child("bubbleCollection");
        // Hidden until GleamsOnWin pops it in by the path "modle/gleam".
        modle.Image("gleam").NoHit().Hide();
        verov.NoHit();
    }

    /// <summary>
    /// Side -1 mirrors place, turn and picture together: (160, 400) at -26 degrees becomes (-160,
    /// 400) at 26, flipped in x.
    /// </summary>
    static void Tuft(Node tuft, int side, Vector2 at, float angle) => tuft.At(at.x * side, at.y).Turned(angle * side).Scale = (side, 1, 1);

    static void BuildFace(Node face)
    {
        // The calm picture must come first, as SetVerovState shows child 0 at the start and child
        // 1 for the greeting.
        var mouth = face.Child("mouth").At(0, -25);
        mouth.Image("mouthCalm");
        mouth.Image("mouthJoy");
        foreach (var (name, side) in new[] { ("left", 1), ("right", -1) })
        {
            // Side 1 goes with "left" and gives a negative x, so left means the viewer's left.
            var eye = face.Child(name + "Eye").At(-91 * side, 108);
            eye.Image("eye").Image("pupil").At(7 * side, -3);
            eye.Image("eyeJoy");
            var brow = face.Child(name + "EyeBrow").At(-95 * side, 190);
            brow.Scale = (side, 1, 1);
            brow.Image("brow").Turned(14);
            brow.Image("brow").At(0, -10);
        }
    }

    void BuildPools(Node page)
    {
        Page.bubbles = page.Spawner("bubbleCollection", bubble =>
        {
            bubble.WithImage("foam").NoHit().CircleCollider().AsTrigger().With<VerovBatheBubbleController>();
            // The collider stays off until Scrub, so bubbles that miss the dirt and merely pop
            // take no notice of drops.
            bubble.Get<Collider>().Enabled = false;
        });
        // VerovBatheBubbleController recognises a drop by this name, so the two must change
        // together.
        Page.drops = page.Spawner("waterDropCollection", drop => drop.Named("waterDrop").WithImage("drop").NoHit().Body().CircleCollider(36).AsTrigger());
        (Page.bubbles.size, Page.drops.size) = (65, 40);
    }

    void BuildBrush(Node brush)
    {
        var model = brush.Child("theModle");
        model.Image("brushIdle").Named("state1");
        // The range sits off the held picture's centre, and only tufts that overlap this box are
        // smoothed or stirred.
        var range = model.Image("brushHeld").Named("state2").Child("range").At(-120, -40).Sized(280, 160);
        model.NoHit();
        Page.brush = brush.Add(new VerovBatheBrushController { _rtTheModle = model, _rtRange = range });
    }
}

/// <summary>A burst of foam where the soap was, as it melts away.</summary>
sealed class MeltsIntoFoam : Controller<VerovBathePage>
{
    public Spawner puffs = null!;

    bool melted;

    protected override void OnLateFrame()
    {
        // The patches are polled, and melted keeps the burst from repeating in later frames.
        if (melted || !page.IsAllDirtyOk)
            return;
        melted = true;
        // Puffs leave the soap's current position in spread directions, drifting 170 units each.
        foreach (var direction in Spawner.Burst(7, jitter: 30))
            puffs.Puff(Node.Position, drift: direction * 170, scale: Rand.Float(0.6f, 0.9f), seconds: 0.7f, fadeDelay: 0.3f);
    }
}

/// <summary>Clean fur shines: sparkles on Verov and a ring of stars round him.</summary>
sealed class GleamsOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node["modle/gleam"].PopIn(1.1f, 0.2f, 0.1f);
        // The sparkles fill a box of 760 by 820 round a point 80 above the centre.
        Node.InParents<VerovBathePage>().Twinkle(Rect.Around((0, 80), (760, 820)), 8);
    }
}

/// <summary>Keeps the splash hint under the next foam to rinse, where a splash reaches it.</summary>
sealed class FollowsTheFoam : Controller<VerovBathePage>
{
    protected override void OnLateFrame()
    {
        // With no foam left the hint keeps its last place; the page hides it in that case.
        if (page._foamSet.Count == 0)
            return;
        // The bubble's screen position is made relative to the centre and then clamped: 500 to the
        // right becomes 420, which keeps the hint from the edges. Only x follows the foam, so the
        // hint stays at its height on the water.
        float under = page._foamSet[0].ScreenPosition.x - Screen.Center.x;
        Node.Anchored = (Maths.Clamp(under, -420, 420), Node.Anchored.y);
    }
}
