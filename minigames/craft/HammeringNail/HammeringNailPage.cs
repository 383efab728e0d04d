namespace Plinkaroo.Levels.HammeringNail;

/// <summary>
/// Hold a finger on the page: the hammer follows it and swings down and up without pause. A swing that meets the nail's head
/// near the bottom of its stroke drives the nail a step in, and the roof sinks with it onto the birdhouse. Won with the
/// twentieth hit, when the nail is home.
/// </summary>
sealed class HammeringNailPage : UILevel
{
    /// <summary>How far one hit drives the nail in.</summary>
    public const float HitStep = 0.05f;

    /// <summary>The nail's local height when it is out and when it is in.</summary>
    public const float NailOutY = 189, NailInY = -220;

    /// <summary>The roof's local height when the nail is out and when it is in.</summary>
    public const float RoofOutY = 93, RoofInY = 30;

    /// <summary>Where the nail and the roof end when the nail is home.</summary>
    public const float NailHomeY = -234, RoofHomeY = 3;

    /// <summary>How far, in degrees, the loose roof's picture leans before the first hit.</summary>
    const float LooseTilt = 9;

    public HammeringNailController hammerCol = null!;
    public Node brickHorizontal = null!;

    /// <summary>The roof's picture, drawn over the house, which sinks with the loose roof.</summary>
    public Node roof = null!;
    public Node nailTrans = null!;
    public Node effectObj = null!;
    public Node bird = null!;

    /// <summary>The bird's size beside its house: small enough to sit on the peg at its door.</summary>
    public const float BirdScale = 0.6f;

    /// <summary>The shadow in the gap under the loose roof, which closes as the roof comes down.</summary>
    public Node gap = null!;

    /// <summary>How far the nail is in: 0 out, above 1 home.</summary>
    public float ratio;

    public bool isOk;

    protected override void OnCreate()
    {
        base.OnCreate();
        hammerCol = Node.InChildren<HammeringNailController>()!;
        brickHorizontal = Node["steady/brickH"];
        roof = Node["steady/roof"];
        nailTrans = brickHorizontal["shank/nail"];
        effectObj = nailTrans[0];
        gap = Node["steady/gap"];
        UpdateNailPosition(ratio);
    }

    public void UpdateNailPosition(float r)
    {
        nailTrans.LocalPosition = nailTrans.LocalPosition.WithY(Maths.Lerp(NailOutY, NailInY, r));
        SetRoofY(Maths.Lerp(RoofOutY, RoofInY, r));
        // The loose roof sits askew, its right corner up, and straightens as the nail pulls it down.
        roof.LocalAngle = Maths.Lerp(LooseTilt, 0, Maths.Clamp01(r));
        gap.Faded(1 - Maths.Clamp01(r));
    }

    void SetRoofY(float y)
    {
        brickHorizontal.LocalPosition = brickHorizontal.LocalPosition.WithY(y);
        roof.LocalPosition = roof.LocalPosition.WithY(y);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // Once the nail is home the hammer has been put down for good.
        if (isOk)
            return;
        hammerCol.Node.Position = e.World;
        hammerCol.StartRotateDown();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk)
            return;
        hammerCol.Node.Position = e.World;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk)
            return;
        hammerCol.StopAnim();
    }

    /// <summary>One hit on the nail's head.</summary>
    public void DecreaseNailRatio()
    {
        if (isOk)
            return;
        effectObj.Show();
        // Bound to the flash itself: the page's shake below kills the page's own timers.
        effectObj.After(0.1f, () => effectObj.Hide());
        ratio += HitStep;
        if (ratio > 1)
        {
            isOk = true;
            brickHorizontal.KillTweens();
            nailTrans.KillTweens();
            SetRoofY(RoofHomeY);
            roof.LocalAngle = 0;
            gap.Hide();
            Vibrate(25);
            ShakeScreen(Node, 0.1f, (10, 14), 40);
            Services.Sounds.PlayEFF("dingdingzi01", 1, 2);
            nailTrans.LocalPosition = nailTrans.LocalPosition.WithY(NailHomeY);
            // Driven home, the nail's head lies flush on the roof.
            roof["plank"].Sprite = Art["plankNailed"];
            hammerCol.StopAnim();
            hammerCol.Node.KillTweens();
            hammerCol.Node.LocalTurnTo(-90, 0.25f).Ease(Ease.OutQuad).Delay(0.08f).OnComplete(hammerCol.LayDown);
            Win();
            MoveIn();
            return;
        }
        Vibrate();
        ShakeScreen(Node, 0.1f, (10, 14), 40);
        Services.Sounds.PlayEFF("dingzixialuo", 1, 1);
        UpdateNailPosition(ratio);
        Cheered();
    }

    /// <summary>The bird stretches up at every hit, and once the nail is half in it is glad of its nearly finished home.</summary>
    void Cheered()
    {
        if (ratio >= 0.5f)
            bird.Sprite = Art["birdJoy"];
        bird.Squash(0.92f, 0.08f, 0.12f, rest: (BirdScale, BirdScale));
    }

    /// <summary>The bird that has waited on the bench hops onto the peg at its new home's door.</summary>
    void MoveIn()
    {
        var perch = Node["steady/house/perch"];
        bird.Sprite = Art["birdJoy"];
        bird.JumpTo(perch.Position, _ConvertUILocalToWorldLength(260), 1, 0.6f).Delay(0.4f).OnComplete(() =>
        {
            _PlaySFX("niaojiao");
            bird.Squash(1.12f, 0.1f, 0.15f, rest: (BirdScale, BirdScale));
        });
    }
}
