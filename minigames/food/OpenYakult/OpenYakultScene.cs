namespace Plinkaroo.Levels.OpenYakult;

[Template("OpenYakultPage")]
sealed class OpenYakultScene : LevelScene<OpenYakultPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma waits beside the bottle; once it is open a straw reaches from it to her mouth.
        var grandma = page.Person("grandmaCalm", (-400, -1180)).Scaled(0.85f).NoHit();
        grandma.SmilesOnWin();
        var mouth = new Vector2(-400, -1180 + 920 * 0.85f);

        page.Image("shadow").Sized(620, 110).At(300, -1050).NoHit();
        var bottle = page.Image("bottleBack").Named("bottle").At(300, -560).Masking(showPicture: true).NoHit();
        bottle.Image("milk").NoHit();
        bottle.Image("bottleFront").NoHit();
        var caps = bottle.Child("caps").Sized(644, 960);
        var seal = caps.Image("seal").At(0, 380).WithMaterial(new PeelMaterial { BackColor = Hue.Steel }).Depth(15)
            .PolygonCollider((-60, 60), (60, 60), (60, 140), (-60, 140));
        seal.Child("p1").At(0, 140);
        seal.Child("p2").At(0, -10);
        seal.Add(new OpenYakultController { _BRange = (1, 0), _dragAngle = 180 });

        var lip = new Vector2(270, -150);
        page.Child("straw").At(lip).Rope(Hue.Pink, 40, (0, -120), (0, 80), (-80, 150), (-220, 60), mouth + new Vector2(190, 10) - lip, mouth + new Vector2(60, 0) - lip, mouth - lip)
            .Styled(l => l.Smooth = true).Hide();
        page.FirstMoveHint(seal, seal.Child("pullTo").At(0, -500));
        bottle.CelebratesOnWin();
    }
}
