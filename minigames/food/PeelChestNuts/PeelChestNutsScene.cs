namespace Plinkaroo.Levels.PeelChestNuts;

[Template("PeelChestNutsPage")]
sealed class PeelChestNutsScene : LevelScene<PeelChestNutsPage>
{
    /// <summary>The chestnut's frame: its pieces are drawn in one 700 x 760 picture, each in a view box round itself.</summary>
    static Vector2 InFrame(float cx, float cy) => (cx - 350, 380 - cy);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("rays").Named("effect").Tinted(Hue.Yellow.WithAlpha(0.7f)).Sized(1300, 1300).At(0, 0).Scaled(0).NoHit();
        // The bowl under the chestnut takes the shell: pieces drop in behind its front rim.
        page.Image("bowl").At(0, -1000).NoHit();
        page.Image("bowlFront").At(0, -1000).NoHit().Depth(30);

        // The chestnut is drawn a little small for the screen, so its pictures lie in a grown frame.
        var nut = page.Child("nut").Sized(910, 990).At(0, 40).Child("frame").Sized(700, 760).Scaled(1.3f);
        nut.Image("shadow").Sized(640, 120).At(0, -380).NoHit();
        nut.Image("kernel").NoHit();

        var normal = nut.Child("normalFace").At(-30, -40);
        Glances.AddEyes(normal, (95, 20));
        normal.Image("mouthCalm").At(0, -110);
        var happy = nut.Child("happyFace").At(-30, -40).Hide();
        Glances.AddEyes(happy, (95, 20));
        happy.Image("mouthJoy").At(0, -110);
        var close = nut.Child("closeFace").At(-30, -40).Hide();
        close.Child("eyeL").At(-95, 20).Image("squintL").Named("eyeball").At(12, 0);
        close.Child("eyeR").At(95, 20).Image("squintR").Named("eyeball");
        close.Image("mouthTight").At(0, -110);
        foreach (var face in new[] { normal, happy, close })
        {
            face.Image("cheek").At(-170, -70);
            face.Image("cheek").At(170, -70);
            face.NoHit();
        }

        // The three pieces of shell, each where it lies in the frame, and where it lands in the bowl.
        (string name, Vector2 at, Vector2 rest)[] shells =
        [
            ("upShell", InFrame(350, 185), (-150, -930)),
            ("downShell", InFrame(350, 655), (140, -950)),
            ("middle", InFrame(575, 455), (10, -910)),
        ];
        foreach (var (name, at, rest) in shells)
            nut.Image(name).At(at).AlphaHit(0.5f).Depth(11).Add(new ChestNutShellController { restAt = rest });

        page.FirstMoveHint(nut["upShell"], nut["upShell"].Child("hintTo").At(0, 540));
        nut.Parent!.CelebratesOnWin(kind: Celebration.Leaves);
    }
}
