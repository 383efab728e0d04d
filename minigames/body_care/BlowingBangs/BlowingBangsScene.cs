namespace Plinkaroo.Levels.BlowingBangs;

[Template("BlowingBangsPage")]
sealed class BlowingBangsScene : LevelScene<BlowingBangsPage>
{
    /// <summary>Where the locks hang from, along his hairline, and which of the four shapes each is.</summary>
    static readonly (float x, int shape)[] Locks = [(-330, 1), (-220, 3), (-110, 2), (0, 4), (110, 1), (220, 2), (330, 3)];

    const float Hairline = 330;

    static readonly Vector2 BrowsAt = (0, 215);

    /// <summary>How far the close-up sits below the middle of the screen, so that it shows him from the top of his head to his shoulders.</summary>
    const float CloseUpDrop = -200;

    /// <summary>Where a lock blown up lies swept back over the top of his head, and how it is turned.</summary>
    static (Vector2 at, float turn) Tuft(float x) => ((x, 690 - x * x / 1200), -x / 10 * 0.7f);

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
        boy1.Image("browsSad").At(BrowsAt).NoHit();
        var fringe = boy1.Child("fringe");
        foreach (var (x, shape) in Locks)
            fringe.Image($"lock{shape}").Pivoted(0.5f, 1).At(x, Hairline).NoHit();
        boy1.Image("hairCap").NoHit();
        boy1.Image("mouthBlow").At(0, -140).NoHit();
        // Push the fringe up out of his eyes: the arrow beside it, and the hand that swipes a lock up to the top of his head.
        boy1.Image("arrowUp").At(640, 420).Scaled(1.4f).NoHit();
        var hintAt = fringe.Child("hintAt").At(220, 40);
        var hintTo = fringe.Child("hintTo").At(220, 640);
        Hands(boy1, open: false);

        var part02 = root.Child("part02").Sized(Screen.Width, Screen.Height).Hide();
        BuildCloseUp(part02);

        var part03 = root.Child("part03").Sized(Screen.Width, Screen.Height).Hide();
        var boy3 = Boy(part03, open: true);
        boy3.Image("hairUp").NoHit();
        Eyes(boy3, smiling: true);
        boy3.Image("browsJoy").At(BrowsAt).NoHit();
        boy3.Image("mouthJoy").At(0, -140).NoHit();
        Hands(boy3, open: true);

        page.FirstMoveHint(hintAt, to: hintTo, until: () => Page.index > 0);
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
        // The same bedroom, nearer: the window and the poster beside his head.
        part.Image("bgNear").NoHit();
        var at = new Vector2(0, CloseUpDrop);
        part.Image("boyBody").At(at).NoHit();
        var face = part.Image("boyHead").Named("face").At(at).NoHit();
        Eyes(face);
        face.Image("browsSad").At(BrowsAt).NoHit();
        var mouth = face.Child("mouth").At(0, -140);
        mouth.Image("mouthNormal").Named("mouth_normal").Scaled(0.3f).NoHit();
        mouth.Image("mouthBlow").Named("mouth_blow").NoHit().Hide();

        var hairs = part.Child("hairs").At(at);
        foreach (var (n, (x, shape)) in Locks.Index())
        {
            var lockOfHair = hairs.Image($"lock{shape}").Named($"lock{n + 1}").Pivoted(0.5f, 1).At(x, Hairline);
            lockOfHair.Image($"lock{shape}").Named("shadow").Tinted(Hue.Ink).Faded(0.35f).At(16, -16).NoHit().With<UIDepth>();
            lockOfHair.Child("tip").At(0, -120);
            // Six puffs take a lock from over his eyes up under the hair on top, so that his forehead shows where it hung.
            lockOfHair.With<UIDepth>().Add(new BlowingBangsController { riseStep = 60, riseMax = 360 });
        }
        // The hair on top hides the roots of the locks as they rise under it.
        part.Image("hairCap").At(at).Ordered(150).NoHit();
        // Each lock blown up stays swept back over the top, where the next picture shows the whole fringe.
        var tufts = part.Child("tufts").At(at).Ordered(155);
        foreach (var (n, (x, _)) in Locks.Index())
        {
            var (tuftAt, turn) = Tuft(x);
            var tuft = tufts.Image(x < 0 ? "tuftL" : "tuft").At(tuftAt).Turned(turn).NoHit().Hide();
            hairs[n].Get<BlowingBangsController>().tuft = tuft;
        }

        var line = part.Child("line").Sized(300, 520).Pivoted(0.5f, 0).At(0, -120 + CloseUpDrop).Ordered(160).NoHit().Hide();
        foreach (var x in new float[] { -70, 0, 70 })
            line.Image("airStroke").Pivoted(0.5f, 1).At(x, 250 - MathF.Abs(x)).NoHit();
    }

    /// <summary>
    /// His eyes. Each is drawn at 1/0.6 of its size in a holder of 0.6, so that the rules' glances move the iris only 0.6 as far
    /// and it stays in sight beside a lock.
    /// </summary>
    static void Eyes(Node face, bool smiling = false)
    {
        foreach (var (name, x) in new[] { ("eyeL", -165f), ("eyeR", 165f) })
        {
            var eye = face.Child(name).At(x, 100).Scaled(0.6f);
            eye.Image("eyeWhite").NoHit().Masking().Image("eyeball").NoHit();
            eye.Image("eyeLid").NoHit();
            // At the end his cheeks push up under his eyes: he smiles with them too.
            if (smiling)
                eye.Image("eyeSmile").NoHit();
        }
    }
}
