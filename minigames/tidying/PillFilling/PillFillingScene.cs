namespace Plinkaroo.Levels.PillFilling;

/// <summary>
/// Grandma's table from above, with Grandma on its far side: the seven-day organiser across the middle, its wells empty and
/// each marked with the pill it takes (mornings a round yellow tablet, middays a red and white capsule, evenings a blue
/// tablet, and Sunday evening's blue heart, which lies upside down). The week's pills lie spilled above and below it,
/// tipped from the bottles at the near edge.
/// </summary>
[Template("PillFillingPage")]
sealed class PillFillingScene : LevelScene<PillFillingPage>
{
    static readonly float[] Columns = [-588, -392, -196, 0, 196, 392, 588];

    /// <summary>Where the organiser lies; its rows of wells sit 215 above, on and 215 below this line.</summary>
    const float OrganiserY = -230;

    /// <summary>Each row of wells, from the top, and the kind it takes.</summary>
    static readonly (float Y, string Kind)[] Rows =
        [(OrganiserY + 215, "sunPill"), (OrganiserY, "capsule"), (OrganiserY - 215, "bluePill")];

    /// <summary>How the pills lie spilled: the kind, where, and its turn.</summary>
    static readonly (string Kind, Vector2 At, float Angle)[] Spill =
    [
        ("capsule", (-560, 480), 20), ("sunPill", (-280, 470), 0), ("bluePill", (0, 480), -25),
        ("sunPill", (280, 470), 0), ("capsule", (560, 480), 60),
        ("bluePill", (-600, 285), 15), ("capsule", (-360, 295), -30), ("sunPill", (-120, 285), 0),
        ("bluePill", (120, 295), 35), ("capsule", (360, 285), 110), ("sunPill", (600, 295), 0),
        ("sunPill", (-560, -740), 0), ("capsule", (-280, -730), -15), ("flipBluePill", (0, -745), 12),
        ("bluePill", (280, -735), -40), ("sunPill", (560, -740), 0),
        ("capsule", (-600, -950), -70), ("bluePill", (-310, -955), 50), ("sunPill", (-20, -945), 0),
        ("capsule", (270, -955), 35), ("bluePill", (560, -945), -20),
    ];

    /// <summary>Grandma sits behind the far edge of the table, her bust cut by it.</summary>
    static readonly Vector2 GranAt = (0, 790);

    const float GranScale = 0.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var gran = page.Image("granCalm").Named("gran").At(GranAt).Scaled(GranScale).NoHit();
        gran.IsAFace(260);
        var organiser = page.Image("organiser").At(0, OrganiserY).NoHit();
        var triggers = page.Child(PillController.Compartments);
        foreach (var (y, rowKind) in Rows)
        {
            foreach (var (x, day) in Columns.Select((x, day) => (x, day)))
            {
                // Sunday evening takes the heart, upside down.
                var kind = rowKind == "bluePill" && day == 6 ? PillController.FlipPill : rowKind;
                var place = triggers.Child(kind).At(x, y)
                    .Body(BodyType.Kinematic).BoxCollider(160, 200).AsTrigger();
                place.Image(Art[kind].EmptyPlace()).Named("rim").NoHit();
                place.Add(new RimGoesWhenFilled());
                if (kind == PillController.FlipPill)
                    place.Turned(180);
            }
        }
        foreach (var (kind, at, angle) in Spill)
        {
            var pill = page.Image(kind).At(at).Turned(angle).Depth(5)
                .Body(BodyType.Kinematic).BoxCollider();
            pill.Image("pillShadow").Named("shadow").At(10, -16).NoHit().Depth(4);
            pill.Add(new PillController { targetRotate = kind == PillController.FlipPill ? new Vector3(180, 0, 0) : Vector3.Zero });
        }
        // Grandma looks up pleased at each pill that goes in, worried while most of the week is spilled, smiling once half is in.
        gran.With(new RejoicesAsItGrows { count = () => Page.count, joy = "granPleased" })
            .With(new BackToCalm { seconds = 0.5f, glad = "granGlad", gladNow = () => Page.count >= PillFillingPage.Needed / 2 })
            .SmilesOnWin("granJoy");
        organiser.CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["sunPill"], triggers["sunPill"]);
    }
}

/// <summary>A well's dashed rim says "empty" only while it is: it goes the moment its pill settles and shuts the well.</summary>
sealed class RimGoesWhenFilled : Component
{
    Collider coll = null!;
    Node rim = null!;

    protected override void OnCreate()
    {
        coll = Node.Get<Collider>();
        rim = Node["rim"];
    }

    protected override void OnFrame()
    {
        if (!coll.Enabled && rim.Active)
            rim.Active = false;
    }
}
