namespace Plinkaroo.Levels.MakingIceCream;

[Template("MakingIceCreamPage")]
sealed class MakingIceCreamScene : LevelScene<MakingIceCreamPage>
{
    /// <summary>Where the cone's middle stands, under the nozzle.</summary>
    static readonly Vector2 ConeAt = (-150, -560);
    /// <summary>The counter's top, where the stand and the machine rest.</summary>
    const float CounterTop = -820;
    /// <summary>The middle of the cone's holder, whose ring hugs the cone halfway down.</summary>
    const float HolderAt = -660;
    /// <summary>A piece of cream's solid radius, and the reach of its sticky skin.</summary>
    const float PieceRadius = 13, SkinRadius = 46;
    /// <summary>A piece's picture is drawn large over its small body, so that the heap reads as one smooth swirl.</summary>
    const float PieceArt = 1.3f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("counter").At(0, CounterTop).ChainCollider((-720, 0), (260, 0)).Surface(friction: 0.9f, bounce: 0.05f);
        // The sides of the machine's bay keep spilt sprinkles and cream on its drip tray.
        page.Child("bay").At(0, CounterTop).ChainCollider((-460, 900), (-460, 0)).ChainCollider((160, 900), (160, 0));

        var machine = page.Image("machine").At(-150, CounterTop + 890).NoHit();
        machine.Child("Generator").At(0, 330);
        machine.Child("SweetGenerator").At(0, 345);
        machine.Image("nozzle").At(0, 420).NoHit();

        // The swirls land here, behind the cone's front, so that the cream in the cone hides inside it.
        Page.creamRoot = page.Child("creamRoot");
        // The swirl's skin over the cream that has settled, its foot tucked into the cone's mouth.
        page.Image("swirl").Pivoted(0.5f, 0).At(ConeAt + (0, 236 - 40)).Sized(0, 0).NoHit().With<CreamSwirl>();
        // A steel holder on the drip tray keeps the cone upright under the nozzle.
        page.Image("coneStand").At(ConeAt.x, HolderAt).NoHit();
        var cone = page.Image("cone").At(ConeAt).NoHit();
        page.Image("coneRing").At(ConeAt.x, HolderAt).NoHit();
        cone.ChainCollider((-200, 250), (-180, 200), (0, -235), (180, 200), (200, 250)).Surface(friction: 1, bounce: 0);
        // The cream sits on the cone's mouth, and a mould the shape of a swirled top gathers it while it comes out; the mould
        // goes when the cone is full, so that the sprinkles land on the cream.
        page.Child("coneMouth").At(ConeAt).ChainCollider((-190, 236), (190, 236)).Surface(friction: 1, bounce: 0);
        page.Child("mould").At(ConeAt).ChainCollider((-300, 1010), (-75, 800), (-190, 236))
            .ChainCollider((300, 1010), (75, 800), (190, 236)).Surface(friction: 0.2f, bounce: 0);

        int[] piecesOf = [4, 5, 6];
        for (int i = 0; i < 3; i++)
        {
            var swirl = page.Child($"Cream0{i + 1}").Hide();
            swirl.Add<IceCreamController>();
            foreach (var (k, spot) in Ring(piecesOf[i], 20 + 4 * i, (0, 0)).Index())
            {
                var piece = swirl.Image($"cream{k % 3 + 1}").Named($"piece{k}").At(spot).Scaled(PieceArt).NoHit().OnLayer(MakingIceCreamPage.CreamLayer)
                    .Body(BodyType.Dynamic, gravity: 1.6f, mass: 20, angularDrag: 5, freezeRotation: true)
                    .CircleCollider(PieceRadius / PieceArt).Surface(friction: 0.3f, bounce: 0);
                // The skin only ever catches sprinkles, so it is kept on a layer of its own that passes through the cream.
                piece.Child("skin").OnLayer(MakingIceCreamPage.SkinLayer).CircleCollider(SkinRadius / PieceArt).AsTrigger();
            }
        }

        string[] hues = ["sprinkleRed", "sprinkleSky", "sprinkleYellow", "sprinkleLime"];
        foreach (var (i, hue) in hues.Index())
            page.Image(hue).Named($"sweet0{i + 1}").Hide().NoHit()
                .Body(BodyType.Dynamic, gravity: 1.2f, mass: 1).BoxCollider(34, 12).Surface(friction: 0.8f, bounce: 0.1f);

        page.Image("cherry").Named("Cherry").Hide().NoHit();

        // The big button on the machine's panel; its face shows what the next press does.
        var touch = machine.Image("button").Named("Touch").At(250, 650).CircleCollider(130);
        Page.buttonFace = touch.Image("buttonCream").Named("face").NoHit();

        Page.customer = page.Person("kidBunchesCalm", (480, -1200)).Scaled(0.62f).NoHit();
        Page.customer.SmilesOnWin();
        cone.CelebratesOnWin(kind: Celebration.Party);

        // Cream, then sprinkles: the bar fills with both, so holding on shows its worth from the first press.
        page.ProgressBar("progress", head: "cherry").Follows(() =>
            (MathF.Min(Page.iceValue, MakingIceCreamPage.FullCone) + MathF.Min(Page.sweetCount, MakingIceCreamPage.SprinklesWanted + 1))
            / (MakingIceCreamPage.FullCone + MakingIceCreamPage.SprinklesWanted + 1f));
        Page.cone = cone;
        page.FirstMoveHint(touch, until: () => Page.iceValue > 0);
    }
}
