namespace Plinkaroo.Levels.UICutNail;

[Template("UICutNailPage")]
sealed class UICutNailScene : LevelScene<UICutNailPage>
{
    /// <summary>Where each overgrown tip hangs from its finger, by number: the index finger's is cut last.</summary>
    static readonly Vector2[] Tips = [(110, -781), (5, -821), (-100, -781)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("client").At(0, 535).NoHit();
        var faces = page.Child("faces").At(0, 550).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWorried").Named("worried").Hide();
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        var hand = page.Image("hand").Named("hand").At(0, -300).NoHit();
        hand.Image("nails").Named("nail").NoHit();
        foreach (var (i, at) in Tips.Index())
        {
            var tip = hand.Image($"tip{i + 1}").Named($"nail{i + 1}").At(at - new Vector2(0, -300)).NoHit();
            tip.BoxCollider(110, 170).AsTrigger();
            // The clippings are swept off the towel at the end, so the hand shows neat and clean.
            tip.ClearsOnWin(0.3f);
        }
        // A ring round the nail that is cut next.
        hand.Image("nextRing").Named("nextRing").NoHit().Clip("pulse", 0.8f).Scale("", (1, 1), (1.1f, 1.1f), (1, 1)).Autoplay();
        page.With<UICutNailRing>();

        var clippers = page.Image("clippers").Named("nailclippers").At(-400, -1010).Scaled(1.25f);
        clippers.Child("jaws").At(-130, 10).CircleCollider(55).AsTrigger();
        clippers.Body(BodyType.Kinematic).With<nailclippersController>();
        // The cheer goes round the fingers, clear of her face.
        hand.Child("fingers").Sized(620, 560).At(0, -250).NoHit().CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(clippers, hand["nail3"]);
    }
}

/// <summary>Rings the nail that the clippers must cut next.</summary>
sealed class UICutNailRing : Controller<UICutNailPage>
{
    Node ring = null!;
    nailclippersController clippers = null!;

    protected override void OnStart()
    {
        ring = Node["hand/nextRing"];
        clippers = Node["nailclippers"].Get<nailclippersController>();
    }

    protected override void OnFrame()
    {
        var next = clippers.Index > 0 && !page.IsWin ? Node.Find($"hand/nail{clippers.Index}") : null;
        ring.Show(next is not null);
        if (next is not null)
            ring.Anchored = next.Anchored;
    }
}
