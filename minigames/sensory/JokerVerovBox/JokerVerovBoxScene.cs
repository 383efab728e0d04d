namespace Plinkaroo.Levels.JokerVerovBox;

[Template("JokerVerovBoxPage")]
sealed class JokerVerovBoxScene : LevelScene<JokerVerovBoxPage>
{
    /// <summary>The box's origin, which the spring's heights count from: its front runs from 340 below it to its open top
    /// 420 above it.</summary>
    static readonly Vector2 BoxAt = (-60, -480);
    const float BoxBottom = -340, BoxTop = 420, BoxHalfWidth = 390;
    /// <summary>Canvas units in one of the spring's own units, in which it bends and stretches.</summary>
    const float SpringUnit = 20;
    /// <summary>The spring's bones, 60 apart from its base up; its coil reaches 150 below the base, and its cap 60 above the last.</summary>
    const int Bones = 7;
    const float BoneGap = 60, CoilBelow = 150, CoilHeight = 570;
    /// <summary>Verov's middle above the top bone, and his size on the spring.</summary>
    const float VerovAbove = 240, VerovScale = 0.5f, BigFaceScale = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("kidBunchesCalm", (480, -1190)).Scaled(0.42f).NoHit().SmilesOnWin();

        // Everything under the box is cut off at its bottom, so the spring deep inside never shows below it.
        var box = page.Child("box").Sized(1440, 3400).Pivoted(0.5f, 0.1f).At(BoxAt).Clipping();
        box.Image("boxInside").At(0, BoxTop + 20, 0).NoHit();

        var spring = box.Child("spring").At(0, -550, 0).Turned(90).Scaled(SpringUnit);
        var art = spring.Bent("spring").At((CoilHeight / 2 - CoilBelow) / SpringUnit, 0).Turned(-90).Scaled(1 / SpringUnit);
        var bones = new Node[Bones];
        var parent = spring;
        for (int i = 0; i < Bones; i++)
            parent = bones[i] = parent.Child($"bone_{i + 1}").Sized(0, 0).At(i == 0 ? 0 : BoneGap / SpringUnit, 0);
        art.BoundTo(bones);
        Page.bones = bones;

        var top = bones[^1];
        Node Verov(string name, string sprite, float scale)
        {
            var verov = top.Child(name).At(VerovAbove / SpringUnit, 0).Turned(-90);
            verov.Image(sprite).Scaled(scale / SpringUnit).NoHit();
            return verov;
        }
        Verov("NormalVerov", "verovCalm", VerovScale);
        var bigFace = top.Child("BigFaceVerov").At(VerovAbove / SpringUnit, 0).Turned(-90).With(new Canvas { SortingOrder = 10 });
        bigFace.Image("verovWow").Scaled(BigFaceScale / SpringUnit).NoHit();
        Verov("verovHaha", "verovJoy", VerovScale).With(new Canvas { SortingOrder = 5 }).Hide();
        box.CelebratesOnWin(delay: 0.3f, kind: Celebration.Notes);

        box.Image("boxFront").At(40, (BoxBottom + BoxTop) / 2, 0).NoHit();
        box.Child("coverTrans").At(BoxHalfWidth, BoxTop, 0).Image("lid").At(-BoxHalfWidth - 10, 30).NoHit();
        var crank = box.Image("crank").At(BoxHalfWidth + 44, 40, 0).With<JokerJoystickController>();

        page.Child("LiHua").At(BoxAt + new Vector2(0, BoxTop + 200)).Confetti().Autoplay = false;
        box.Image("turnCue").Named("turnCue").At(BoxHalfWidth + 44, 40, 0).NoHit();
        page.FirstMoveHint(crank, delay: 1);
    }
}
