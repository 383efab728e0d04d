namespace Plinkaroo.Levels.PokingTheMilkBottle;

[Template("PokingTheMilkBottlePage")]
sealed class PokingTheMilkBottleScene : LevelScene<PokingTheMilkBottlePage>
{
    /// <summary>The foil's rim, in the bottle's units: the top of the push.</summary>
    const float LidY = 480;

    /// <summary>How far down the straw goes before the foil gives.</summary>
    const float PushDepth = 140;

    /// <summary>The straw's tip, as a share of its height: its rounded end lies that far inside its picture.</summary>
    const float StrawTip = 14f / 420;

    /// <summary>The girl's size against her art: a close-up at the bottle's scale, head and shoulders over the desk.</summary>
    const float KidScale = 1.25f;

    /// <summary>Where the girl sits back while she waits, and how far she leans in to sip once the straw is through.</summary>
    static readonly Vector2 KidAt = (-330, 163), LeanIn = (350, -12);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The girl sits behind the desk; the desk top hides her below the shoulders, however she leans.
        var kid = page.Child("kid").At(KidAt).Sized(640, 773).Scaled(KidScale).NoHit();
        kid.Image("kid").NoHit();
        var face = kid.Image("faceCalm").Named("face").NoHit();
        face.Child("looks").At(0, 5).Sized(400, 400).NoHit().IsAFace(340);
        face.With(new BackToCalm { seconds = 0.8f }).With<EagerForTheMilk>();
        kid.With(new LeansInToSip { by = LeanIn });
        page.Image("desk").At(0, -150 - 570).NoHit();

        var bottle = page.Child("bottle").At(210, -640).Sized(560, 1100);
        bottle.Image("bottleBack").NoHit();
        var inside = bottle.Image("bottleInside").Masking(showPicture: false).NoHit();
        inside.Named("milkMask");
        inside.Image("milk").Pivoted(0.5f, 0).At(0, -560).NoHit().Add<WaterSurfaceVisual>();
        bottle.Image("bottleFront").NoHit().Depth(15);

        var foil = bottle.Child("visualParent").At(0, LidY).Depth(16);
        foil.Image("foil").Named("visual").At(0, -40).NoHit();
        foil.Image("foilBroken").Named("broken").At(0, -40).NoHit().Hide();
        bottle.Child("strawRef_start").At(0, LidY);
        bottle.Child("strawRef_ok").At(0, LidY - PushDepth);

        // The bendy straw lies on the desk before the girl, its tip towards the bottle; its pivot is the drawn end of that tip.
        var straw = bottle.Image("straw").Sized(170, 420).Pivoted(0.5f, StrawTip).At(-300, -310).Turned(90).Depth(20)
            .Shadowed(12, -16).With<PokingTheMilkStrawController>();
        straw.Image("strawMilk").Sized(170, 420).Filled(Fill.FromBottom, 0).NoHit().With(new MilkUpTheStraw { after = 0 });
        var bend = straw.Image("strawBend").At(-95, 216).NoHit();
        bend.Image("strawBendMilk").Filled(Fill.FromRight, 0).NoHit().With(new MilkUpTheStraw { after = 0.35f });
        straw.Child("grip").At(0, -160).NoHit();

        bottle.CelebratesOnWin();
        page.FirstMoveHint(straw["grip"], bottle["strawRef_start"]);
    }
}

/// <summary>Once the foil is through, the milk runs up the straw and round its bend to the girl.</summary>
sealed class MilkUpTheStraw : OnWinOnce
{
    public float after;

    protected override void Act() => Node.FillTo(1, 0.4f).Delay(after).Ease(Ease.OutSine);
}

/// <summary>The girl's look: a gasp when the straw stands up in the lid, and again when the foil gives.</summary>
sealed class EagerForTheMilk : Controller<PokingTheMilkBottlePage>
{
    bool stood, through;

    protected override void OnFrame()
    {
        if (page.IsWin || page.bottle.Find("straw")?.Get<PokingTheMilkStrawController>() is not { } straw)
            return;
        if (!stood && straw.isAttached)
        {
            stood = true;
            Node.Sprite = Art["faceWow"];
        }
        if (!through && straw.isok)
        {
            through = true;
            Node.Sprite = Art["faceWow"];
        }
    }
}

/// <summary>At the win the girl leans in to the bent end of the straw and sips, eyes shut.</summary>
sealed class LeansInToSip : OnWinOnce
{
    public Vector2 by;

    protected override void Act()
    {
        Node["face"].Sprite = Art["faceSip"];
        Node.AnchorTo(Node.Anchored + by, 0.35f).Ease(Ease.OutBack);
        Node.TurnTo(-6, 0.35f);
    }
}
