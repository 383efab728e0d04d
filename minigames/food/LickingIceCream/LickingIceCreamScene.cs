namespace Plinkaroo.Levels.LickingIceCream;

[Template("LickingIceCreamPage")]
sealed class LickingIceCreamScene : LevelScene<LickingIceCreamPage>
{
    /// <summary>The boy stands on the towel with his feet here; his right shoulder, where the arm holding the cone turns, in his own units from his feet.</summary>
    static readonly Vector2 KidFeet = (-410, -1000);
    static readonly Vector2 ShoulderOnKid = (140, 560);
    /// <summary>How much of the ice is licked when the boy starts to grin and the puppy to shut its eyes in bliss.</summary>
    const float GladFrom = 0.4f;
    /// <summary>The boy's picture has his feet this far under its middle.</summary>
    const float KidFeetBelowMiddle = 529;
    /// <summary>The arm picture's middle, and the mouth of the cone, from the shoulder.</summary>
    static readonly Vector2 ArmFromShoulder = (180, 190), ConeMouthFromShoulder = (260, 188);
    /// <summary>The scale of the arm's holder, which the drops and the ice take too.</summary>
    const float ObjScale = 0.6f;
    /// <summary>The middle of the band the drops fall in and land on the towel below, on the page.</summary>
    static readonly Vector2 HandAt = (10, -370);
    /// <summary>Where the puppy sits, and how big; where the tongue comes out of its mouth, and the middle of its head, in its own units.</summary>
    static readonly Vector2 PuppyAt = (420, -421);
    const float PuppyScale = 0.92f;
    static readonly Vector2 MouthOnPuppy = (-145, 105), HeadOnPuppy = (25, 275);
    /// <summary>The root of the wagging tail on the puppy, and that point as a share of the picture.</summary>
    static readonly Vector2 TailRoot = (212, -470);
    /// <summary>How far the tongue pokes out at rest, and how thick it is.</summary>
    const float TongueRest = 110, TongueThickness = 88;
    /// <summary>Where the tongue hangs at rest, from the mouth: a little down and out, as a panting puppy's does.</summary>
    static readonly Vector2 TongueHang = (-40, -100);
    /// <summary>The ice is built at a hundredth of its size and shown at a scale of 100, which the licks shrink.</summary>
    const float IceUnit = 100;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The boy who holds the ice cream out stands on the towel from the start, and cheers when it is gone.
        var kid = page.Image("kidCalm").Named("kid").At(KidFeet + new Vector2(0, KidFeetBelowMiddle)).NoHit();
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
        var shoulder = KidFeet + ShoulderOnKid;
        var obj = page.Child("obj").At(shoulder).Scaled(ObjScale);
        var hand = obj.Child("hand").At((HandAt - shoulder) / ObjScale);
        var art = hand.Child("art").At((shoulder - HandAt) / ObjScale).Scaled(1 / ObjScale);
        art.Image("kidArm").At(ArmFromShoulder).NoHit();

        var coneMouth = shoulder + ConeMouthFromShoulder;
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
        obj.Child("rim").Scaled(1 / ObjScale).Image("coneRim").At(ArmFromShoulder).NoHit();
        obj.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        // Where the glove of the first-move hint rubs across the scoop.
        var scoopMiddle = (coneMouth + new Vector2(0, 80) - shoulder) / ObjScale;
        obj.Child("rubFrom").At(scoopMiddle - new Vector2(170, 0));
        obj.Child("rubTo").At(scoopMiddle + new Vector2(150, 0));

        var pool = page.Child("parPool");
        var par = pool.Child("par").Sized(150, 150).Hide().Body(BodyType.Dynamic).CircleCollider(80).AsTrigger();
        par.Get<CircleCollider>().Enabled = false;
        par.Image("drip").NoHit();
        foreach (var splat in new[] { "splat1", "splat2", "splat3" })
            par.Image(splat).NoHit().Hide();
        par.Add<LickingIceController>();

        var tongue = page.Child("Tongue").Sized(TongueRest, TongueThickness).Pivoted(1, 0.5f).At(mouth);
        tongue.Image("tongue").Stretch().NoHit();
        tongue.Child("pos").AnchoredTo(1, 0.5f).At(-TongueRest, 0);
        tongue.Child("checkPos").AnchoredTo(0, 0.5f).At(45, 0)
            .Body(BodyType.Kinematic).CircleCollider(50).AsTrigger()
            .With<LickingIceCreamPage.TongueCheckCollider>();
        tongue.Add<LickingTongueController>();
        page.Child("ChangePos").At(mouth + TongueHang);
        // The snout, over the root of the tongue, so that the tongue comes out from under it.
        page.Image("puppyJowl").At(PuppyAt).Scaled(PuppyScale).NoHit().SmilesOnWin("puppyJowlJoy");

        // A finger anywhere brings the tongue: the glove rubs across the scoop itself.
        page.FirstMoveHint(obj["rubFrom"], obj["rubTo"]);
    }
}
