/*
 * Builds the node tree that UIWinPage drives. Everything starts out of view, and the page finds
 * its parts by the names given here, so a rename must be made in both places.
 */
namespace Plinkaroo.LevelPlay;

[Template("prefabs/ui/page/winPage")]
sealed class WinScene : Template
{
    const int Streaks = 10;

    protected override void Build(Node root)
    {
        // The page reads this series in pairs, so the two frames of a figure must stand next to
        // each other.
        root.Stretch().With<HitArea>().Add(new UIWinPage { peopleAnimSprites = [.. Art.Series("cheer")] });
        var scenery = root.Child("Scenery").Stretch();
        scenery.Image("veil").With<Reveal>();
        scenery.Image("confetti").At(0, 440).Add(new Reveal { offset = (0, 300), delay = 0.5f });
        scenery.Image("banner").At(0, 900).Add(new Reveal { offset = (0, 500), delay = 0.2f });
        scenery.Image("tray").At(0, -1054).Add(new Reveal { offset = (0, -450) });

        // The anchor lies beyond the right edge, so that the figure comes to rest in the corner.
        root.Image("cheer1").Named("anim_people").AnchoredTo(1.075f, 0.098f).At(UIWinPage.FigureAway).NoHit();

        var next = root.Image("plateBig").Named("btn_next");
        next.Image("play").At(0, 9).NoHit();
        // Midway between the other two buttons: (230 + 1218) / 2 = 724.
        OnTray(next, 724);
        OnTray(root.RoundButton("btn_home", "home", 250), 230);
        OnTray(root.RoundButton("btn_restart", "replay", 250), 1218);
        BuildThumbsUp(root.Child("WinAnim").At(0, 100).Hide());
    }

    static void OnTray(Node button, float x) =>
        button.AnchoredTo(x / Screen.Width, 205 / Screen.Height).At(0, UIWinPage.ButtonsAwayY).With<Reveal>();

    static void BuildThumbsUp(Node group)
    {
        Color[] colors = [Hue.Yellow, Hue.Pink, Hue.Teal, Hue.Orange, Hue.Violet];
        for (int i = 0; i < Streaks; i++)
        {
            float angle = 360f * i / Streaks;
            // Streaks stand 36 degrees apart, each turned so that its own y axis points outwards,
            // the axis along which Shoot moves it. With five colours for ten streaks, opposite
            // ones match.
            group.Child($"Pos{i + 1}").At(Vector2.FromAngle(angle + 90, 330)).Turned(angle).Image("streak").Tinted(colors[i % colors.Length]);
        }
        group.Image("thumbsUp").Named("Hand");
        group.NoHit();
    }
}
