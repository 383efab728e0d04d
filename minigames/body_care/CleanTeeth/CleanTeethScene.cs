namespace Plinkaroo.Levels.CleanTeeth;

[Template("CleanTeethPage")]
sealed class CleanTeethScene : LevelScene<CleanTeethPage>
{
    /// <summary>The teeth that carry a flake, by their middles across the mouth; true for the top row.</summary>
    static readonly (float x, bool top)[] Flakes =
    [
        (-375, true), (-75, true), (75, true), (375, true), (-375, false), (-225, false), (225, false), (375, false),
    ];

    static readonly Vector2 MouthAt = (0, -120);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var head = page.Image("head").NoHit().At(0, -162);
        var faces = Page.faces = head.Child("faces").At(0, 582);
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceStrain").Named("strain").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.NoHit().SmilesOnWin("joy");
        var mouth = page.Image("mouth").Named("mouth").NoHit().At(MouthAt);

        foreach (var (i, (x, top)) in Flakes.Index())
        {
            // The gum line of that tooth, which follows the curve of the mouth; the flake hangs from it.
            float gum = (top ? 250 : -240) + (top ? -1 : 1) * x * x / 2600;
            float away = top ? -1 : 1;
            var root = page.Child($"staticPos{i + 1}").At(MouthAt + (x, gum - 10 * away));
            var flake = page.Child($"Tartar{i + 1}").Sized(180, 180).At(MouthAt + (x, gum + 40 * away));
            flake.HitArea("hit", 180, 180);
            // A sticky strand, behind the flake, stretches from the root while it is pulled.
            var strand = flake.Child("strand").NoHit().Hide();
            var tip = flake.Child("tartar").Child("bone_2").Child("bone_3").At(0, 20 * away);
            strand.Line(Hue.Lime, 26, Vector2.Zero, Vector2.Zero).Through(root, tip);
            tip.Image(i % 2 == 0 ? "tartar1" : "tartar2").At(0, -20 * away).Turned(top ? 0 : 180).NoHit();
            flake.With(new CleanTartarController { bone_3 = tip, strand = strand });
        }

        Page.star1 = mouth.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-300, 180).Hide();
        Page.star2 = mouth.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(300, -150).Hide();
        // The hand pulls the first flake of the top row down, away from its gum.
        var first = page["Tartar2"];
        page.FirstMoveHint(first, page.Child("pullTo").At(first.Anchored + (0, -300)));
    }
}
