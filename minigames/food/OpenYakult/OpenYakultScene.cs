namespace Plinkaroo.Levels.OpenYakult;

[Template("OpenYakultPage")]
sealed class OpenYakultScene : LevelScene<OpenYakultPage>
{
    /// <summary>How far below the bottle's middle its base lies, so that it stands on the table.</summary>
    const float BottleFoot = 283;

    /// <summary>The bright silver underside of the foil, seen as it curls over.</summary>
    static readonly Color FoilBack = Color.Hex("#a3aec0");

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandma waits beside the bottle; once it is open a bendy straw stands in it, bent over to her lips.
        var grandma = page.Person("grandmaCalm", (-180, -1180)).NoHit();
        grandma.SmilesOnWin();

        // The bottle stands on a little side table at her elbow, its neck near her lips.
        page.Image("table").At(280, -1030).NoHit();
        page.Image("shadow").Sized(420, 70).At(280, -910).NoHit();
        var bottle = page.Image("bottleBack").Named("bottle").At(280, -900 + BottleFoot)
            .Masking(showPicture: true).NoHit();
        bottle.Image("milk").NoHit();
        bottle.Image("bottleFront").NoHit();
        var caps = bottle.Child("caps").Sized(400, 596);
        var seal = caps.Image("seal").At(0, 236).WithMaterial(new PeelMaterial { BackColor = FoilBack }).Depth(15)
            .PolygonCollider((-37, 37), (37, 37), (37, 87), (-37, 87));
        seal.Child("p1").At(0, 87);
        seal.Child("p2").At(0, -6);
        seal.Add(new OpenYakultController { _BRange = (1, 0), _dragAngle = 180 });

        // Drawn in page units, from low in the bottle up out of its neck and across to her mouth.
        page.Image("straw").At(0, -260).NoHit().Hide();
        grandma.Add(new EagerOnceOpen { caps = caps });
        page.FirstMoveHint(seal, seal.Child("pullTo").At(0, -310));
        bottle.CelebratesOnWin();
    }
}

/// <summary>Grandma's face lights up, hands out, the moment the bottle is open; she cheers once it is drunk.</summary>
sealed class EagerOnceOpen : Controller
{
    public Node caps = null!;
    bool eager;

    protected override void OnFrame()
    {
        if (eager || caps.ChildCount > 0)
            return;
        eager = true;
        Node.Rejoice("grandmaWow");
    }
}
