namespace Plinkaroo.Levels.UIBug;

[Template("UIBugPage")]
sealed class UIBugScene : LevelScene<UIBugPage>
{
    /// <summary>The apple's middle on the page: a fruit a little bigger than the toddler's head, on a plate on the garden table.</summary>
    static readonly Vector2 AppleAt = (-150, -200);
    const float AppleScale = 0.62f;
    const float TableTop = -550;
    const float ToddlerScale = 1.3f;
    const float StripWidth = 2600;

    /// <summary>Where the hole sits on the strip: on the apple's left side at the opening, with the worm peeping out, and
    /// in front once the skin is turned to the right.</summary>
    const float HoleHome = -470;

    static readonly (Vector2 At, int Kind)[] Specks =
    [
        ((-1200, 120), 0), ((-980, -200), 1), ((-760, 260), 2), ((-560, -80), 0), ((-330, 220), 1), ((-120, -260), 2),
        ((90, 160), 0), ((300, -140), 1), ((520, 240), 2), ((720, -40), 0), ((930, 200), 1), ((1150, -220), 2),
        ((-1120, -320), 1), ((-440, -380), 2), ((620, -330), 0), ((1010, -350), 2),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The little one sits behind the garden table, beside the apple.
        var toddler = page.Person("toddlerCalm", (330, -960)).Named("toddler").Scaled(ToddlerScale).NoHit();
        page.Image("table").At(0, TableTop - 370).NoHit();
        float appleBottom = AppleAt.y - 620 * AppleScale;
        page.Image("plate").At(AppleAt.x, appleBottom + 6).Scaled(AppleScale).NoHit();
        var apple = page.Image("apple").Named("apple").At(AppleAt).Scaled(AppleScale).NoHit().With<UISingleItemPointerScope>();
        // The skin is cut to the apple's outline, and above its shoulders to the open air the worm stretches out into; what turns past
        // the apple's sides goes out of sight.
        var surface = apple.Image("skinMask").Named("surface").At(0, 450).Masking(showPicture: false)
            .With<UISingleItemPointerLocker>().With<DragMask_BugController>();
        var strip = surface.Child("dotScroller").At(0, -450).Sized(StripWidth, 800).With<UIChildLoopTool>();
        foreach (var (at, kind) in Specks)
            strip.Image($"speck{kind + 1}").At(at).NoHit();
        // The hole and the worm are drawn at the page's own scale, so the worm keeps its size once it is free of the apple.
        float unscaled = 1 / AppleScale;
        // Where the worm was, the skin heals to a little dimple.
        strip.Image("scar").At(HoleHome, 60).Scaled(unscaled).NoHit();
        var hole = strip.Image("hole").Named("hole").At(HoleHome, 60).Scaled(unscaled).NoHit();
        var bug = hole.Image("wormBody").Named("theBug").Sliced(60).Pivoted(0.5f, 1).Sized(143, 167.83f).At(0, -96).Turned(180)
            .With<Wriggle>().With(new CanvasGroup { BlocksHits = false }).With<UISingleItemPointerLocker>().With<BugController>();
        var worm = bug.Get<BugController>();
        worm._isLocket = true;
        var head = bug.Child("head").AnchoredTo(0.5f, 0).At(0, 40).Sized(200, 200).Turned(180);
        head.HitArea("grip", 300, 320);
        head.Image("face1").NoHit();
        head.Image("face2").NoHit().Hide();
        head.Image("faceJoy").NoHit().Hide();
        hole.Image("lip").NoHit();
        apple.Image("appleShine").At(-300, 300).NoHit();
        // A bold arrow round the apple's belly says it turns; it goes once the worm has come round to the front.
        apple.Image("turnArrow").At(40, -300).NoHit().With(new GoesWhen { done = () => !worm._isLocket || worm.IsPointerDown });
        // Amazed at the first pull and again when the worm is stretched long, calm between, and laughing at the end.
        toddler.With(new RejoicesAsItGrows { count = () => (worm.IsPointerDown ? 1 : 0) + (worm.bugOriginSizeY > 900 ? 1 : 0), joy = "toddlerWow" })
            .With(new BackToCalm { seconds = 0.9f }).SmilesOnWin();
        apple.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        // The garden bed in front: the worm, once free, drops down into the soil.
        page.Image("soilBed").At(0, -1130).NoHit().Ordered(2);
        page.FirstMoveHint(apple.Child("turnFrom").At(-440, -120), apple.Child("turnTo").At(380, -260));
    }
}

/// <summary>Fades a picture of the scene away once its moment has passed.</summary>
sealed class GoesWhen : Component
{
    public Func<bool> done = () => false;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !done())
            return;
        gone = true;
        Node.FadeTo(0, 0.25f);
    }
}

/// <summary>Draws the worm's body as a soft, ringed, wriggling tube: its two rounded ends keep their size, the middle grows
/// more rings as the worm stretches, and the body sways gently between the end in the hole and the head, which stay put.</summary>
sealed class Wriggle : Component, IMeshModifier
{
    /// <summary>Length of each rounded end and of one ring, in the body's units, and the sway at its widest.</summary>
    public float ends = 60, ring = 64, sway = 16;

    /// <summary>The rounded ends and the one ring in the middle of the 300 tall drawing, as shares of its height from the top.</summary>
    const float EndShare = 60 / 300f, RingFrom = 105 / 300f, RingTo = 195 / 300f;

    public void ModifyMesh(ImageMesh mesh)
    {
        // The quad comes lower left, upper left, upper right, lower right.
        var low = mesh.Positions[0];
        var high = mesh.Positions[2];
        var uvLow = mesh.Uvs[0];
        var uvHigh = mesh.Uvs[2];
        float length = high.y - low.y;
        if (length <= 1)
            return;
        float end = Math.Min(ends, length / 2);
        float amplitude = Math.Min(sway, length * 0.03f);
        float waves = Math.Max(0.5f, length / 520);
        float t = Time.Now * 5;
        mesh.Clear();

        // One strip of quads from one spot along the body to another, showing a band of the drawing (shares from its top).
        void Band(float from, float to, float shareFrom, float shareTo, int steps)
        {
            for (int r = 0; r <= steps; r++)
            {
                float along = Maths.Lerp(from, to, (float)r / steps);
                float share = Maths.Lerp(shareFrom, shareTo, (float)r / steps);
                float s = along / length;
                float dx = amplitude * MathF.Sin(MathF.PI * s) * MathF.Sin(2 * MathF.PI * waves * s - t);
                float v = Maths.Lerp(uvHigh.y, uvLow.y, share);
                for (int c = 0; c < 3; c++)
                {
                    float u = c / 2f;
                    mesh.AddVertex((Maths.Lerp(low.x, high.x, u) + dx, high.y - along), (Maths.Lerp(uvLow.x, uvHigh.x, u), v));
                    if (r > 0 && c > 0)
                    {
                        int at = mesh.Count - 1;
                        mesh.AddQuad(at, at - 1, at - 4, at - 3);
                    }
                }
            }
        }

        Band(0, end, 0, EndShare, 2);
        float middle = length - 2 * end;
        if (middle > 1)
        {
            Band(end, end + middle * 0.1f, EndShare, RingFrom, 1);
            int rings = Math.Max(1, (int)MathF.Round(middle * 0.8f / ring));
            float each = middle * 0.8f / rings;
            for (int i = 0; i < rings; i++)
                Band(end + middle * 0.1f + each * i, end + middle * 0.1f + each * (i + 1), RingFrom, RingTo, 2);
            Band(length - end - middle * 0.1f, length - end, RingTo, 1 - EndShare, 1);
        }
        Band(length - end, length, 1 - EndShare, 1, 2);
    }
}
