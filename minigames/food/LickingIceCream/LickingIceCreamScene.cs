namespace Plinkaroo.Levels.LickingIceCream;

[Template("LickingIceCreamPage")]
sealed class LickingIceCreamScene : LevelScene<LickingIceCreamPage>
{
    /// <summary>The ice cream, held out from the left right under the puppy's nose, and the size it is shown at.</summary>
    static readonly Vector2 ObjAt = (-290, 110);
    const float ObjScale = 0.72f;
    /// <summary>Where the puppy sits on the towel, and how big; where the tongue comes out under its snout, in its own art units from its middle.</summary>
    static readonly Vector2 PuppyAt = (365, -180);
    const float PuppyScale = 0.95f;
    static readonly Vector2 MouthOnPuppy = (-190, 400);
    /// <summary>How far the tongue pokes out at rest, and how thick it is.</summary>
    const float TongueRest = 120, TongueThickness = 128;
    /// <summary>Where the tongue hangs at rest, from the mouth: a little down and out, as a panting puppy's does.</summary>
    static readonly Vector2 TongueHang = (-50, -110);
    /// <summary>The ice is built at a hundredth of its size and shown at a scale of 100, which the licks shrink.</summary>
    const float IceUnit = 100;
    const float HandScale = 0.8f;
    static readonly Color Sleeve = Hue.Yellow;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var mouth = PuppyAt + MouthOnPuppy * PuppyScale;
        var puppy = page.Image("puppyCalm").Named("puppy").At(PuppyAt).Scaled(PuppyScale).NoHit();
        puppy.SmilesOnWin("puppyJoy");
        puppy.KeepsCheerOff(620);
        // The tail wags the whole time, from its root at the back of the haunch.
        var tail = puppy.Image("puppyTail").Pivoted(0.851f, 0.111f).At(246, -662).NoHit();
        tail.LocalTurnTo(-14, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        puppy.Child("face").At(-60, 440).Sized(520, 520).IsAFace(280);

        // The cool box the ice cream came out of waits on the towel.
        page.Image("coolBox").At(-380, -840).NoHit();

        // The cone is held out over the beach towel; the drops run down onto the hand that holds it.
        var obj = page.Child("obj").At(ObjAt).Scaled(ObjScale);
        var hand = obj.Child("hand");
        var art = hand.Child("art").ReachesInFromEdge();
        art.Image("cone").At(0, -360).NoHit();
        var fist = art.Hand("handHold", Skin.Tan, Sleeve).Scaled(HandScale).Turned(-90).NoHit();
        var grip = TurnClockwise(Hands.Point("handHold", "grip") * HandScale);
        fist.At(new Vector2(0, -430) - grip);

        var ice = hand.Child("Ice").Scaled(IceUnit);
        ice.Child("bone_L").At(-3.905f, 4.69f);
        ice.Child("bone_R").At(3.905f, 4.69f);
        ice.Child("bone_center").At(0, 3);
        ice.Child("bone_baseL").At(-4.2f, 0.3f);
        ice.Child("bone_baseR").At(4.2f, 0.3f);
        ice.Child("bornPos").At(0, 1.2f);
        ice.Bent("scoop").At(0, 2.65f).Scaled(1 / IceUnit)
            .BoundTo(ice["bone_L"], ice["bone_R"], ice["bone_center"], ice["bone_baseL"], ice["bone_baseR"]);
        ice.BoxCollider(8.4f, 6, at: (0, 2.9f)).AsTrigger();
        ice.Add<LickingIceController>();
        obj.CelebratesOnWin(delay: 0.2f, kind: Celebration.Hearts);
        // Where the glove of the first-move hint rubs across the scoop.
        obj.Child("rubFrom").At(-200, 300);
        obj.Child("rubTo").At(160, 300);

        var pool = page.Child("parPool");
        var par = pool.Child("par").Sized(120, 120).Hide().Body(BodyType.Dynamic).CircleCollider(70).AsTrigger();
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

    static Vector2 TurnClockwise(Vector2 v) => (v.y, -v.x);
}
