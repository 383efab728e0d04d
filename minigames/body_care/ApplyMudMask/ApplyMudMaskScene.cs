namespace Plinkaroo.Levels.ApplyMudMask;

[Template("ApplyMudMaskPage")]
sealed class ApplyMudMaskScene : LevelScene<ApplyMudMaskPage>
{
    /// <summary>Where his head and his shoulders stand.</summary>
    static readonly Vector2 HeadAt = (0, 400), BodyAt = (0, -330);

    /// <summary>He sits close to the mirror we look through, so his face fills the middle of the picture.</summary>
    const float SitterScale = 1.15f;

    /// <summary>The eyes and the mouth, from the head's middle.</summary>
    static readonly Vector2 EyeAt = (135, -20), MouthAt = (0, -238);

    /// <summary>The bowl, the spatula and the washcloth on the counter.</summary>
    static readonly Vector2 BowlAt = (-390, -770), KnifeAt = (300, -785), ClothAt = (290, -770);

    /// <summary>Where the mirror stands on the counter at the end.</summary>
    static readonly Vector2 MirrorAt = (-400, -505);

    /// <summary>Where the washcloth hangs on its rail until it is wanted.</summary>
    static readonly Vector2 HungAt = (572, 600);

    const float HungScale = 0.9f;

    /// <summary>The spatula's slant in the hand, and its turn as it lies flat on the counter.</summary>
    const float KnifeSlant = -40, KnifeLying = -50;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var sitter = page.Child("sitter").NoHit().At(HeadAt).Scaled(SitterScale);
        sitter.Image("robe").NoHit().At(BodyAt - HeadAt);
        BuildHead(sitter);

        var hung = page.Image("clothHung").NoHit().At(HungAt).Scaled(HungScale);
        page.Image("counter").NoHit().At(0, -1020);
        Page.bottomColl = page.Child("collides").NoHit().Child("bottomColl").Sized(1440, 40).At(0, -880);

        var bowl = Page._rtPlate = page.Image("bowl").Named("smallDish").NoHit().At(BowlAt);
        Page._rtPlateMud = bowl.Image("bowlMud").Named("mud").NoHit().At(0, 52);
        Page._plateCollider = bowl.Child("collider").Sized(330, 150).At(0, 40).NoHit();

        var knifeShadow = page.Image("shadow").Named("knifeShadow").NoHit().Scaled(1.4f, 0.8f).Hide();
        var clothShadow = page.Image("shadow").Named("clothShadow").NoHit().Scaled(1.1f, 0.8f).Hide();
        BuildKnife(page, knifeShadow);
        BuildCloth(page, clothShadow);
        page.Add(new MaskShowsOnCloth
        {
            page = Page,
            hung = hung,
            blemishes = blemishes,
            clothMud = Page._rtCloth.Node["model/clothMud"],
            face = Rect.Between(HeadAt + new Vector2(-330, -410) * SitterScale, HeadAt + new Vector2(330, 330) * SitterScale),
        });
        page.FirstMoveHint(Page._knifeController.Node, bowl);
        // Where the bowl stood, a mirror comes up for him to admire his fresh skin.
        page.Cheer("mirror", MirrorAt);
    }

    Node blemishes = null!;

    void BuildHead(Node sitter)
    {
        var head = Page._rtHuman = sitter.Image("head").Named("human").NoHit();
        // Tired, spotty skin: what the mask is for. It is gone under the dried mud, and stays gone once wiped.
        blemishes = head.Image("blemishes").NoHit();
        (Page._rtLeftEye, Page._rtLeftEyeBall) = Eye(head, "leftEye", -EyeAt.x);
        (Page._rtRightEye, Page._rtRightEyeBall) = Eye(head, "rightEye", EyeAt.x);
        Page._mudController1 = head.RawImage("mudWet").Named("cleanMask1").NoHit()
            .Add(new ApplyMudMaskController { reveals = true });
        Page._mudController2 = head.RawImage("mudDry").Named("cleanMask2").NoHit().Add(new ApplyMudMaskController());
        Page._mudController2.Node.Hide();
        Page.guide = head.Image("maskGuide").NoHit();
        head.Image("towel").NoHit();
        var mouth = Page._rtMouth = head.Child("mouth").At(MouthAt).NoHit();
        var faces = Page.faces = mouth.Child("faces").NoHit();
        faces.Image("mouthCalm").Named("calm");
        faces.Image("mouthOoh").Named("ooh").Hide();
        faces.Image("mouthJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        Page.glow = head.Image("glow").NoHit().Hide();
    }

    static (Node eye, Node ball) Eye(Node head, string name, float x)
    {
        var eye = head.Image("eyeWhite").Named(name).NoHit().At(x, EyeAt.y);
        var ball = eye.Image("pupil").NoHit();
        eye.Image("eyeLid").NoHit();
        return (eye, ball);
    }

    void BuildKnife(Node page, Node shadow)
    {
        // The spatula is held slanted, its blade down and to the left of the finger, where the hand does not hide it.
        var knife = page.Child("knife").Sized(520, 570).At(KnifeAt).Turned(KnifeLying).Scaled(ApplyMudMaskTool.RestScale);
        var art = knife.Image("spatula").NoHit().Turned(KnifeSlant);
        var blob = art.Image("knifeMud").Named("mud").NoHit().At(0, -185).Hide();
        art.HitArea("hit", 220, 600);
        var swip = art.Child("swipPoint").Sized(10, 10).At(0, -185).NoHit();
        var touch = art.Child("touchPoint").Sized(150, 150).At(0, -200).NoHit();
        Page._knifeController = knife.Add(new ApplyMudMaskKnifeController
        {
            _rtMud = blob,
            _touchCollider = touch,
            _rtSwipPoint = swip,
            _imgShadow = shadow,
            _brush = BrushShape.Ellipse(72, 56),
            grip = Vector2.FromAngle(90 + KnifeSlant) * 200,
            lyingAngle = KnifeLying,
            lyingHeight = 75,
            lyingHalfWidth = 290,
        });
        shadow.At(KnifeAt.x, -850).Faded(0.3f).Show();
    }

    void BuildCloth(Node page, Node shadow)
    {
        var cloth = page.Child("cloth").Sized(Art["cloth"].Size).At(ClothAt).Turned(-6).Scaled(ApplyMudMaskTool.RestScale);
        var model = cloth.Image("cloth").Named("model").NoHit();
        model.Image("clothMud").NoHit().Faded(0);
        var hit = cloth.HitArea("hit", 380, 280);
        var swip = cloth.Child("swipPoint").Sized(10, 10).NoHit();
        Page._rtCloth = cloth.Add(new ApplyMudMaskClothController
        {
            _rtModel = model,
            hit = hit,
            _rtSwipPoint = swip,
            _imgShadow = shadow,
            _brush = BrushShape.Ellipse(150, 100),
            lyingAngle = -6,
            lyingHeight = 95,
            lyingHalfWidth = 200,
        });
        cloth.Hide();
    }
}

/// <summary>
/// Follows the mask on his face: the cloth leaves its rail when it is wanted, his spots go under the dried mud, and the
/// cloth takes on the mud it wipes off; at the end, bubbles rise round his face.
/// </summary>
sealed class MaskShowsOnCloth : Component
{
    public ApplyMudMaskPage page = null!;
    public Node hung = null!, blemishes = null!, clothMud = null!;

    /// <summary>His fresh face, in page units, that the bath bubbles rise round at the end.</summary>
    public Rect face;

    bool cheered;

    protected override void OnFrame()
    {
        if (page.IsWin && !cheered)
        {
            cheered = true;
            page.Celebrate(face, Celebration.Bubbles);
        }
        if (!page.clothStage)
            return;
        if (hung.Active && !page.IsWin)
        {
            hung.Hide();
            blemishes.Hide();
        }
        clothMud.Alpha = Maths.Clamp01(page.Mud2.CurPrecent / page.Mud2.okPrecent);
    }
}
