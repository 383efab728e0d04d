namespace Plinkaroo.Levels.LickingIceCream;

[Template("LickingIceCreamPage")]
sealed class LickingIceCreamScene : LevelScene<LickingIceCreamPage>
{
    /// <summary>The boy stands at the near end of the towel with his feet here, this big; his right shoulder, where the arm holding the cone turns, in his own units from his feet.</summary>
    static readonly Vector2 KidFeet = (-400, -1150);
    const float KidScale = 1.1f;
    static readonly Vector2 ShoulderOnKid = (140, 560);
    /// <summary>How much of the ice is licked when the boy starts to grin and the puppy to shut its eyes in bliss.</summary>
    const float GladFrom = 0.4f;
    /// <summary>The boy's picture has his feet this far under its middle.</summary>
    const float KidFeetBelowMiddle = 529;
    /// <summary>The arm picture's middle, and the mouth of the cone, from the shoulder.</summary>
    static readonly Vector2 ArmFromShoulder = (180, 190), ConeMouthFromShoulder = (260, 188);
    /// <summary>The scale of the arm's holder, which the drops and the ice take too.</summary>
    const float ObjScale = 0.6f * KidScale;
    /// <summary>The middle of the band the drops fall in and land on the towel below, on the page.</summary>
    static readonly Vector2 HandAt = (60, -480);
    /// <summary>Where the puppy sits, and how big; where the tongue comes out of its mouth, and the middle of its head, in its own units.</summary>
    static readonly Vector2 PuppyAt = (440, -336);
    const float PuppyScale = 0.72f;
    static readonly Vector2 MouthOnPuppy = (-145, 105), HeadOnPuppy = (25, 275);
    /// <summary>The root of the wagging tail on the puppy, and that point as a share of the picture.</summary>
    static readonly Vector2 TailRoot = (212, -470);
    /// <summary>How far the tongue pokes out at rest, and how thick it is.</summary>
    const float TongueRest = 110, TongueThickness = 88;
    /// <summary>Where the tongue hangs at rest, from the mouth: out and down toward the ice cream it longs for.</summary>
    static readonly Vector2 TongueHang = (-200, -50);
    /// <summary>The tongue was drawn for a puppy at 0.92; it keeps to the puppy's size.</summary>
    const float TongueSize = PuppyScale / 0.92f;
    /// <summary>The ice is built at a hundredth of its size and shown at a scale of 100, which the licks shrink.</summary>
    const float IceUnit = 100;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The boy who holds the ice cream out stands on the towel from the start, and cheers when it is gone.
        var kid = page.Image("kidCalm").Named("kid").At(KidFeet + new Vector2(0, KidFeetBelowMiddle * KidScale)).Scaled(KidScale).NoHit();
        kid.SmilesOnWin("kidJoy");
        kid.KeepsCheerOff(560);
        // He grins once the puppy has eaten a good part of it.
        kid.With(new BackToCalm { seconds = 0.1f, glad = "kidGlad", gladNow = () => Page.iceCol.ratio > GladFrom });
        kid.Child("face").At(0, 750 - KidFeetBelowMiddle).Sized(420, 420).IsAFace(230);

        var mouth = PuppyAt + MouthOnPuppy * PuppyScale;
        var puppy = page.Image("puppyCalm").Named("puppy").At(PuppyAt).Scaled(PuppyScale).NoHit();
        puppy.SmilesOnWin("puppyJoy");
        puppy.KeepsCheerOff(600);
        // It shuts its eyes in bliss once it has had a good part of it.
        puppy.With(new BackToCalm { seconds = 0.1f, glad = "puppyGlad", gladNow = () => Page.iceCol.ratio > GladFrom });
        // The tail wags the whole time, from its root at the back of the haunch.
        var tail = puppy.Image("puppyTail").Pivoted(532f / 640, 1 - 1090f / 1240).At(TailRoot).NoHit();
        tail.LocalTurnTo(-14, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        puppy.Child("face").At(HeadOnPuppy).Sized(440, 420).IsAFace(250);

        // The holder turns at the boy's shoulder, so that the arm and the cone swing together.
        var shoulder = KidFeet + ShoulderOnKid * KidScale;
        var obj = page.Child("obj").At(shoulder).Scaled(ObjScale);
        var hand = obj.Child("hand").At((HandAt - shoulder) / ObjScale);
        var art = hand.Child("art").At((shoulder - HandAt) / ObjScale).Scaled(KidScale / ObjScale);
        var cone = art.Image("cone").At(ArmFromShoulder).NoHit();
        // The hearts rise round the cone once it is in the puppy's mouth.
        cone.CelebratesOnWin(delay: 0.95f, kind: Celebration.Hearts);
        art.Image("kidArm").At(ArmFromShoulder).NoHit();

        var coneMouth = shoulder + ConeMouthFromShoulder * KidScale;
        var ice = hand.Child("Ice").At((coneMouth - HandAt) / ObjScale).Scaled(IceUnit);
        ice.Child("bone_L").At(-1.7f, 2.8f);
        ice.Child("bone_R").At(1.7f, 2.8f);
        ice.Child("bone_center").At(0, 1.6f);
        ice.Child("bone_baseL").At(-2.4f, 0.2f);
        ice.Child("bone_baseR").At(2.4f, 0.2f);
        ice.Child("bornPos").At(0, 0);
        ice.Bent("scoop").At(0, 1.42f).Scaled(1 / IceUnit)
            .BoundTo(ice["bone_L"], ice["bone_R"], ice["bone_center"], ice["bone_baseL"], ice["bone_baseR"]);
        ice.BoxCollider(5, 3.8f, at: (0, 1.5f)).AsTrigger();
        ice.Add<LickingIceController>();
        // The front of the cone's rim, over the foot of the scoop, so that the scoop sits down in the cone.
        var rim = obj.Child("rim").Scaled(KidScale / ObjScale).Image("coneRim").At(ArmFromShoulder).NoHit();

        var pool = page.Child("parPool");
        var par = pool.Child("par").Sized(150, 150).Hide().Body(BodyType.Dynamic).CircleCollider(80).AsTrigger();
        par.Get<CircleCollider>().Enabled = false;
        par.Image("drip").NoHit();
        foreach (var splat in new[] { "splat1", "splat2", "splat3" })
            par.Image(splat).NoHit().Hide();
        par.Add<LickingIceController>();

        var tongue = page.Child("Tongue").Sized(TongueRest * TongueSize, TongueThickness * TongueSize).Pivoted(1, 0.5f).At(mouth);
        tongue.Image("tongue").Stretch().NoHit();
        tongue.Child("pos").AnchoredTo(1, 0.5f).At(-TongueRest * TongueSize, 0);
        tongue.Child("checkPos").AnchoredTo(0, 0.5f).At(45, 0)
            .Body(BodyType.Kinematic).CircleCollider(50).AsTrigger()
            .With<LickingIceCreamPage.TongueCheckCollider>();
        tongue.Add<LickingTongueController>();
        page.Child("ChangePos").At(mouth + TongueHang * TongueSize);
        // The snout, over the root of the tongue, so that the tongue comes out from under it.
        var jowl = page.Image("puppyJowl").At(PuppyAt).Scaled(PuppyScale).NoHit().SmilesOnWin("puppyJowlJoy");

        // The glove takes the puppy's tongue by its tip and leads it onto the scoop.
        page.Child("hintFrom").At(mouth + TongueHang * TongueSize + new Vector2(-30, 0));
        page.Child("hintTo").At(coneMouth + new Vector2(60, 110));
        page.FirstMoveHint(page["hintFrom"], page["hintTo"]);

        // Once the scoop is licked away, the boy gives the puppy the empty cone to crunch.
        page.Child("mouth").At(mouth);
        page.With(new GivesConeOnWin { cone = cone, rim = rim, mouth = page["mouth"], jowl = jowl });
    }
}

/// <summary>At the win the empty cone leaves the boy's fingers and goes into the puppy's mouth, tip first, under its snout.</summary>
sealed class GivesConeOnWin : Controller<LickingIceCreamPage>
{
    /// <summary>After the hand's wobble, how long the cone takes to reach the mouth.</summary>
    const float After = 0.55f, Seconds = 0.35f;
    /// <summary>The cone lies across the mouth, its tip toward the puppy's cheek.</summary>
    const float Lying = 80;
    /// <summary>The tip of the cone from the middle of its picture, in its own units.</summary>
    static readonly Vector2 TipOnCone = (80, -320);

    public Node cone = null!, rim = null!, mouth = null!, jowl = null!;
    bool given;

    protected override void OnFrame()
    {
        if (given || !page.IsWin)
            return;
        given = true;
        rim.Hide();
        Node.After(After, Give);
    }

    void Give()
    {
        cone.SetParent(page.Node, keepWorldPose: true);
        cone.SiblingIndex = jowl.SiblingIndex;
        float scale = cone.Scale.x;
        var tip = TipOnCone.Rotated(Lying) * scale / Screen.UnitsPerWorldUnit;
        var to = mouth.Position.XY - tip + new Vector2(10, -20) / Screen.UnitsPerWorldUnit;
        cone.MoveTo(to, Seconds).Ease(Ease.OutBack);
        cone.TurnTo(Lying, Seconds).Ease(Ease.OutSine);
    }
}
