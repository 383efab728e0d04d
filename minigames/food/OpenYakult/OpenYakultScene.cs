namespace Plinkaroo.Levels.OpenYakult;

[Template("OpenYakultPage")]
sealed class OpenYakultScene : LevelScene<OpenYakultPage>
{
    /// <summary>The bright silver underside of the foil, seen as it curls over.</summary>
    static readonly Color FoilBack = Color.Hex("#a3aec0");

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma waits beside the bottle; once it is open a bendy straw stands in it, bent over to her lips.
        var grandma = page.Person("grandmaCalm", (-250, -1180)).NoHit();
        grandma.SmilesOnWin();

        page.Image("shadow").Sized(620, 110).At(260, -1170).NoHit();
        var bottle = page.Image("bottleBack").Named("bottle").At(260, -700).Masking(showPicture: true).NoHit();
        bottle.Image("milk").NoHit();
        bottle.Image("bottleFront").NoHit();
        var caps = bottle.Child("caps").Sized(644, 960);
        var seal = caps.Image("seal").At(0, 380).WithMaterial(new PeelMaterial { BackColor = FoilBack }).Depth(15)
            .PolygonCollider((-60, 60), (60, 60), (60, 140), (-60, 140));
        seal.Child("p1").At(0, 140);
        seal.Child("p2").At(0, -10);
        seal.Add(new OpenYakultController { _BRange = (1, 0), _dragAngle = 180 });

        // Drawn in page units, from low in the bottle up out of its neck and across to her mouth.
        page.Image("straw").At(0, -260).NoHit().Hide();
        page.FirstMoveHint(seal, seal.Child("pullTo").At(0, -500));
        bottle.CelebratesOnWin();
    }
}
