namespace Plinkaroo.Levels.BlowingBangs;

[Template("BlowingBangsPage")]
sealed class BlowingBangsScene : LevelScene<BlowingBangsPage>
{
    /// <summary>Where the locks hang from, along his hairline, and which of the four shapes each is.</summary>
    static readonly (float x, int shape)[] Locks = [(-300, 1), (-200, 3), (-100, 2), (0, 4), (100, 1), (200, 2), (300, 3)];

    const float Hairline = 330;

    /// <summary>
    /// The first and last pictures show him whole on his bed at half the close-up's size, his face at the middle of the screen,
    /// so the first tap's zoom to twice the size lands on the close-up.
    /// </summary>
    const float Wide = 0.5f;

    /// <summary>Where his lap, arms and book hang from, in the close-up's units.</summary>
    static readonly Vector2 LapAt = (0, -1400);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Sized(Screen.Width, Screen.Height);

        var part01 = root.Child("part01").Sized(Screen.Width, Screen.Height);
        var boy1 = Boy(part01, open: false);
        var fringe = boy1.Child("fringe");
        foreach (var (x, shape) in Locks)
            fringe.Image($"lock{shape}").Pivoted(0.5f, 1).At(x, Hairline).NoHit();
        boy1.Image("hairCap").NoHit();
        boy1.Image("mouthBlow").At(0, -140).NoHit();
        // He puffs up at his fringe, and it falls back over his eyes: a tap on it helps him.
        foreach (var (x, turn) in new[] { (-50f, 24f), (-110f, 44f) })
            boy1.Image("airStroke").Pivoted(0.5f, 0).At(x, -110).Turned(turn).Scaled(1.1f).NoHit();
        var hintAt = fringe.Child("hintAt").At(250, 60);
        Hands(boy1, open: false);

        var part02 = root.Child("part02").Sized(Screen.Width, Screen.Height).Hide();
        BuildCloseUp(part02);

        var part03 = root.Child("part03").Sized(Screen.Width, Screen.Height).Hide();
        var boy3 = Boy(part03, open: true);
        boy3.Image("hairUp").NoHit();
        Eyes(boy3);
        boy3.Image("mouthJoy").At(0, -140).NoHit();
        Hands(boy3, open: true);

        page.FirstMoveHint(hintAt, until: () => Page.index > 0);
    }

    /// <summary>The boy on the edge of his bed, at the wide pictures' size: a holder for what differs between them.</summary>
    static Node Boy(Node part, bool open)
    {
        var people = part.Child("people").Sized(Screen.Width, Screen.Height).Scaled(Wide);
        Body(people);
        people.Image("boyHead").NoHit();
        return people;
    }

    /// <summary>His hoodie and, under it, his legs, drawn at the close-up's size in any holder.</summary>
    static void Body(Node holder)
    {
        holder.Image("boyLegs").At(LapAt).Scaled(1 / Wide).NoHit();
        holder.Image("boyBody").NoHit();
    }

    /// <summary>His arms and the book he holds on his knees, over everything else of him.</summary>
    static void Hands(Node holder, bool open)
    {
        var lap = holder.Child("lap").At(LapAt).Scaled(1 / Wide);
        lap.Image("boyArms").NoHit();
        lap.Image(open ? "bookOpen" : "bookShut").NoHit();
        lap.Image("boyHands").NoHit();
    }

    static void BuildCloseUp(Node part)
    {
        // The same room, seen as near as he is.
        part.Image("bg").Scaled(1 / Wide).NoHit();
        Body(part);
        var face = part.Image("boyHead").Named("face").NoHit();
        Eyes(face);
        var mouth = face.Child("mouth").At(0, -140);
        mouth.Image("mouthNormal").Named("mouth_normal").Scaled(0.3f).NoHit();
        mouth.Image("mouthBlow").Named("mouth_blow").NoHit().Hide();
        Hands(part, open: false);

        var hairs = part.Child("hairs");
        foreach (var (n, (x, shape)) in Locks.Index())
        {
            var lockOfHair = hairs.Image($"lock{shape}").Named($"lock{n + 1}").Pivoted(0.5f, 1).At(x, Hairline);
            lockOfHair.Image($"lock{shape}").Named("shadow").Tinted(Hue.Ink).Faded(0.35f).At(16, -16).NoHit().With<UIDepth>();
            lockOfHair.Child("tip").At(0, -120);
            lockOfHair.With<UIDepth>().Add(new BlowingBangsController { riseStep = 40, riseMax = 320 });
        }
        // The hair on top hides the roots of the locks as they rise under it.
        part.Image("hairCap").Ordered(150).NoHit();
        // Each lock blown up stays swept back over the top, where the next picture shows the whole fringe.
        var tufts = part.Child("tufts").Ordered(155);
        foreach (var (n, (x, _)) in Locks.Index())
        {
            var tuft = tufts.Image("tuft").At(x, 645 - MathF.Abs(x) / 10).Turned(-x / 12.5f).NoHit().Hide();
            hairs[n].Get<BlowingBangsController>().tuft = tuft;
        }

        var line = part.Child("line").Sized(300, 520).Pivoted(0.5f, 0).At(0, -120).Ordered(160).NoHit().Hide();
        foreach (var x in new float[] { -70, 0, 70 })
            line.Image("airStroke").Pivoted(0.5f, 1).At(x, 250 - MathF.Abs(x)).NoHit();
    }

    /// <summary>
    /// His eyes. Each is drawn at 1/0.6 of its size in a holder of 0.6, so that the rules' glances move the iris only 0.6 as far
    /// and it stays in sight beside a lock.
    /// </summary>
    static void Eyes(Node face)
    {
        foreach (var (name, x) in new[] { ("eyeL", -165f), ("eyeR", 165f) })
        {
            var eye = face.Child(name).At(x, 120).Scaled(0.6f);
            eye.Image("eyeWhite").NoHit().Masking().Image("eyeball").NoHit();
            eye.Image("eyeLid").NoHit();
        }
    }
}
