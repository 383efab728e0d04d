namespace Plinkaroo.Levels.PeelChestNuts;

[Template("PeelChestNutsPage")]
sealed class PeelChestNutsScene : LevelScene<PeelChestNutsPage>
{
    /// <summary>The chestnut's frame: its pieces are drawn in one 700 x 760 picture, each in a view box round itself.</summary>
    static Vector2 InFrame(float cx, float cy) => (cx - 350, 380 - cy);

    /// <summary>How much the chestnut's frame is grown on the screen; the shells keep nearly that size on the plate.</summary>
    const float FrameScale = 1.25f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rays").Named("effect").Tinted(Hue.Orange.WithAlpha(0.55f)).Sized(1400, 1400).At(0, 150).Scaled(0).NoHit();
        // The plate on the stall's table takes the shell as it comes off.
        page.Image("plate").At(0, -930).Scaled(1.1f).NoHit();

        page.Image("nutShadow").At(0, -320).NoHit();
        var nut = page.Child("nut").Sized(700 * FrameScale, 760 * FrameScale).At(0, 150)
            .Child("frame").Sized(700, 760).Scaled(FrameScale);
        nut.Image("kernel").NoHit();

        // The face looks out of the crack between the upper and lower shell, left of the side piece.
        var normal = nut.Child("normalFace").At(-30, -50);
        Glances.AddEyes(normal, (95, 20));
        normal.Image("mouthCalm").At(0, -110);
        var happy = nut.Child("happyFace").At(-30, -50).Hide();
        Glances.AddEyes(happy, (95, 20));
        happy.Image("mouthJoy").At(0, -110);
        var close = nut.Child("closeFace").At(-30, -50).Hide();
        close.Child("eyeL").At(-95, 20).Image("squintL").Named("eyeball").At(12, 0);
        close.Child("eyeR").At(95, 20).Image("squintR").Named("eyeball");
        close.Image("mouthTight").At(0, -110);
        foreach (var face in new[] { normal, happy, close })
        {
            face.Image("cheek").At(-150, -75);
            face.Image("cheek").At(150, -75);
            face.NoHit();
        }

        // The three pieces of shell, each where it lies in the frame, and where it lands on the plate:
        // the side piece on its side at the right, the bottom at the left, the cap upturned on top of them.
        (string name, Vector2 at, Vector2 rest, float turn)[] shells =
        [
            ("upShell", InFrame(350, 185), (0, -890), 180),
            ("downShell", InFrame(350, 676), (-170, -960), 6),
            ("middle", InFrame(584, 477), (320, -910), -80),
        ];
        foreach (var (name, at, rest, turn) in shells)
            nut.Image(name).At(at).AlphaHit(0.5f).Depth(11).Add(new ChestNutShellController { restAt = rest, restScale = FrameScale * 0.96f, restTurn = turn });

        // The side piece comes off with the shortest pull, so the first hint pulls it out and down towards the plate.
        page.FirstMoveHint(nut["middle"], nut["middle"].Child("hintTo").At(130, -170));
        nut.Parent!.CelebratesOnWin(kind: Celebration.Leaves);
    }
}
