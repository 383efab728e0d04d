namespace Plinkaroo.Levels.PillFilling;

/// <summary>
/// The breakfast table: the seven-day organiser across the middle, its wells empty and each marked with the pill it takes
/// (mornings a round yellow tablet, middays a red and white capsule, evenings a blue tablet, and Sunday evening's blue
/// heart, which lies upside down). The week's pills lie spilled above and below it, tipped from the bottles at the front.
/// </summary>
[Template("PillFillingPage")]
sealed class PillFillingScene : LevelScene<PillFillingPage>
{
    static readonly float[] Columns = [-570, -380, -190, 0, 190, 380, 570];

    /// <summary>Each row of wells, from the top, and the kind it takes.</summary>
    static readonly (float Y, string Kind)[] Rows = [(340, "sunPill"), (0, "capsule"), (-340, "bluePill")];

    /// <summary>How the pills lie spilled: the kind, where, and its turn.</summary>
    static readonly (string Kind, Vector2 At, float Angle)[] Spill =
    [
        ("capsule", (-580, 860), 20), ("sunPill", (-410, 760), 0), ("bluePill", (-250, 870), -30), ("capsule", (-60, 780), 70),
        ("sunPill", (130, 880), 0), ("bluePill", (400, 770), 15), ("capsule", (590, 870), -40),
        ("sunPill", (-590, -750), 0), ("bluePill", (-430, -830), 40), ("capsule", (-250, -740), -15), ("flipBluePill", (-40, -800), 12),
        ("sunPill", (150, -740), 0), ("capsule", (360, -820), 100), ("bluePill", (590, -750), -20),
        ("bluePill", (-570, -950), 70), ("sunPill", (-350, -980), 0), ("capsule", (-150, -950), 35), ("sunPill", (80, -975), 0),
        ("bluePill", (290, -955), -50), ("capsule", (480, -985), -70), ("sunPill", (630, -930), 0),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var organiser = page.Image("organiser").At(0, 0).NoHit();
        var triggers = page.Child(PillController.Compartments);
        foreach (var (y, rowKind) in Rows)
        {
            foreach (var (x, day) in Columns.Select((x, day) => (x, day)))
            {
                // Sunday evening takes the heart, upside down.
                var kind = rowKind == "bluePill" && day == 6 ? PillController.FlipPill : rowKind;
                var place = triggers.Image(Art[kind].EmptyPlace()).Named(kind).At(x, y).NoHit()
                    .Body(BodyType.Kinematic).BoxCollider(160, 200).AsTrigger();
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
        organiser.CelebratesOnWin(0.2f);
        page.FirstMoveHint(page["sunPill"], triggers["sunPill"]);
    }
}
