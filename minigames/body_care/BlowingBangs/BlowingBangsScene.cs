namespace Plinkaroo.Levels.BlowingBangs;

[Template("BlowingBangsPage")]
sealed class BlowingBangsScene : LevelScene<BlowingBangsPage>
{
    /// <summary>Where the locks hang from, along his hairline, and which of the four shapes each is.</summary>
    static readonly (float x, int shape)[] Locks = [(-300, 1), (-200, 3), (-100, 2), (0, 4), (100, 1), (200, 2), (300, 3)];

    const float Hairline = 330;

    /// <summary>The first and last pictures show him a little farther off than the close-up, framed alike, so that he keeps his size.</summary>
    const float Far = 0.96f;

    static readonly Vector2 FarAt = (0, -50);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Sized(Screen.Width, Screen.Height);

        var part01 = root.Child("part01").Sized(Screen.Width, Screen.Height);
        var boy1 = Boy(part01);
        foreach (var (x, shape) in Locks)
            boy1.Image($"lock{shape}").Pivoted(0.5f, 1).At(x, Hairline).NoHit();
        boy1.Image("hairCap").NoHit();
        boy1.Image("mouthSad").At(0, -140).NoHit();
        // A faint puff from his mouth up to the fringe says what a tap on it will do.
        foreach (var x in new float[] { -60, 60 })
            boy1.Image("airStroke").Pivoted(0.5f, 0).At(x * 1.4f, -90).Turned(-x / 4).Scaled(0.85f).Faded(0.9f).NoHit();

        var part02 = root.Child("part02").Sized(Screen.Width, Screen.Height).Hide();
        BuildCloseUp(part02);

        var part03 = root.Child("part03").Sized(Screen.Width, Screen.Height).Hide();
        var boy3 = Boy(part03);
        boy3.Image("hairUp").NoHit();
        Eyes(boy3);
        boy3.Image("mouthJoy").At(0, -140).NoHit();
        boy3.Image("twinkle").At(-520, 760).NoHit();
        boy3.Image("twinkle").At(520, 560).Scaled(0.7f).NoHit();

        page.FirstMoveHint(part01, until: () => Page.index > 0);
    }

    /// <summary>The boy in his hoodie, a step back, and a holder for what differs between the pictures.</summary>
    static Node Boy(Node part)
    {
        var people = part.Child("people").Sized(Screen.Width, Screen.Height).At(FarAt).Scaled(Far);
        people.Image("boyBody").NoHit();
        people.Image("boyHead").NoHit();
        return people;
    }

    static void BuildCloseUp(Node part)
    {
        part.Image("boyBody").NoHit();
        var face = part.Image("boyHead").Named("face").NoHit();
        Eyes(face);
        var mouth = face.Child("mouth").At(0, -140);
        mouth.Image("mouthNormal").Named("mouth_normal").Scaled(0.3f).NoHit();
        mouth.Image("mouthBlow").Named("mouth_blow").NoHit().Hide();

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

    static void Eyes(Node face)
    {
        foreach (var (name, x) in new[] { ("eyeL", -165f), ("eyeR", 165f) })
        {
            var eye = face.Child(name).At(x, 120);
            eye.Image("eyeWhite").NoHit().Masking().Image("eyeball").NoHit();
            eye.Image("eyeLid").NoHit();
        }
    }
}
