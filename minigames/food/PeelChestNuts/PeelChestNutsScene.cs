namespace Plinkaroo.Levels.PeelChestNuts;

[Template("PeelChestNutsPage")]
sealed class PeelChestNutsScene : LevelScene<PeelChestNutsPage>
{
    /// <summary>The chestnut's frame: its pieces are drawn in one 700 x 760 picture, each in a view box round itself.</summary>
    static Vector2 InFrame(float cx, float cy) => (cx - 350, 380 - cy);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rays").Named("effect").Tinted(Hue.Orange.WithAlpha(0.55f)).Sized(1400, 1400).At(0, 40).Scaled(0).NoHit();
        // The bowl under the chestnut takes the shell: pieces drop in behind its front rim.
        page.Image("bowl").At(0, -1010).Scaled(1.2f).NoHit();
        page.Image("bowlFront").At(0, -1010).Scaled(1.2f).NoHit().Depth(30);

        // The chestnut is drawn a little small for the screen, so its pictures lie in a grown frame.
        var nut = page.Child("nut").Sized(1015, 1100).At(0, 40).Child("frame").Sized(700, 760).Scaled(1.45f);
        nut.Image("shadow").Sized(640, 120).At(0, -380).NoHit();
        nut.Image("kernel").NoHit();

        // The face looks out of the split between the upper and lower shell, left of the side piece.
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

        // The three pieces of shell, each where it lies in the frame, and where it lands in the bowl.
        // The tall side piece is laid on its side.
        (string name, Vector2 at, Vector2 rest, float turn)[] shells =
        [
            ("upShell", InFrame(350, 185), (20, -950), 0),
            ("downShell", InFrame(350, 662.5f), (170, -975), 0),
            ("middle", InFrame(580, 463), (-200, -965), 75),
        ];
        foreach (var (name, at, rest, turn) in shells)
            nut.Image(name).At(at).AlphaHit(0.5f).Depth(11).Add(new ChestNutShellController { restAt = rest, restScale = 0.55f, restTurn = turn });

        // The side piece comes off with the shortest pull, so the first hint pulls it out sideways.
        page.FirstMoveHint(nut["middle"], nut["middle"].Child("hintTo").At(260, 0));
        nut.Parent!.CelebratesOnWin(kind: Celebration.Leaves);
    }
}
