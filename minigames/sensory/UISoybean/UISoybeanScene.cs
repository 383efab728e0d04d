namespace Plinkaroo.Levels.UISoybean;

[Template("UISoybeanPage")]
sealed class UISoybeanScene : LevelScene<UISoybeanPage>
{
    /// <summary>The bean box's inner sides and the top of its floor, and the box's middle.</summary>
    const float BoxSide = 565, BoxFloor = -1130, BoxY = -800;

    /// <summary>The hand's size on the page, and where it hangs over the box at the start.</summary>
    const float HandScale = 0.42f, HandX = -150, HandY = -224;

    /// <summary>How far above the middle of the hand's picture the middle of the part that takes a push lies.</summary>
    const float Lift = 164;

    /// <summary>How far above the middle of the part that takes a push the hint presses, on the upper sleeve.</summary>
    const float SleeveGrip = 330;

    /// <summary>Where the boy stands behind the box: his right shoulder right over the hand, so that his arm hangs straight down from it.</summary>
    const float KidX = 85, KidY = 230;

    /// <summary>The toy car at the box's floor, right under the fingertips, its wheels just over the box's bottom rail.</summary>
    const float ToyY = -991;

    /// <summary>The top of the box's front rim, over which the pushed beans heap.</summary>
    const float RimTop = -496;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The boy stands behind the box and leans in as his hand goes deeper; the box's back wall hides him below its rim.
        var kid = page.Image("kidSad").Named("kid").At(KidX, KidY).NoHit().With<KidLeansIn>();
        kid.Child("face").At(0, 360).Sized(420, 420).IsAFace(60);
        // Hearts rise round his face as he sighs with pleasure at the bottom, and keep off his chest.
        kid.Child("chest").At(0, 60).Sized(10, 10).KeepsCheerOff(230);
        kid.Child("glow").At(0, 560).Sized(300, 300).CelebratesOnWin(delay: 0.1f, kind: Celebration.Hearts);
        page.Image("binBack").At(0, BoxY).NoHit();
        var walls = page.Child("walls");
        walls.Child("left").At(-BoxSide - 100, 0).Sized(200, 3000).Body(BodyType.Static).BoxCollider();
        walls.Child("right").At(BoxSide + 100, 0).Sized(200, 3000).Body(BodyType.Static).BoxCollider();
        // Thick, so that a bean poured in below the floor's top is pushed up into the box rather than out under it.
        page.Child("downBoundary").At(0, BoxFloor - 200).Sized(1400, 400).Body(BodyType.Static).BoxCollider();

        // His toy car, dropped in and buried at the bottom under the beans: what he reaches down for. Only its front end
        // pokes out among the beans against the glass. He thinks of it from the start, so that the opening says why the hand
        // goes in; the bubble pops once he has it.
        var wish = page.Image("wish").At(-400, 760).NoHit();
        var car = page.Image("toy").Named("car").At(HandX, ToyY).Scaled(1.3f).NoHit();

        // The first bean; the rest are poured in as copies of it. They show only inside the box.
        var beans = page.Image("beanMask").Named("parent").Masking(showPicture: false).NoHit();
        var bean = beans.Image("bean").At(0, BoxFloor + 50).NoHit()
            .Body(BodyType.Dynamic, gravity: 20, mass: 0.2f, angularDrag: 1).CircleCollider(38).Surface(friction: 0.4f, bounce: 0.02f);
        bean.With<BeanLooks>();

        // The boy's hand, his striped sleeve up to his shoulder. It pushes down between the beans and the glass, so that the
        // whole way to the car shows; the palm and the sleeve shove the beans aside. The box's front rim lies over it.
        // The hand takes a push anywhere from the fingertips up the sleeve, so that a finger on it leaves the fingers in view.
        var hand = page.HitArea("hand", 280, 820).At(HandX, HandY + Lift);
        hand.Image("handSpreadDownBrown").Named("palm").Scaled(HandScale).At(0, -Lift).NoHit();
        hand.Image("kidArm").At(0, 177).NoHit();
        hand.Body(BodyType.Kinematic).BoxCollider(168, 302, (17, -97 - Lift)).CapsuleCollider(150, 400, (-8, 180));
        hand.Child("Trigger").At(13, -227 - Lift).Sized(176, 50).BoxCollider().AsTrigger();
        hand.With<Hand_SoybeanController>();

        var peek = page.Image("carPeek").At(HandX + 76, ToyY - 38).Scaled(1.3f).NoHit();

        // At the win he stands up with the car held high beside his face, and pumps his other fist.
        var lift = kid.Image("liftArm").At(-420, 490).NoHit().Hide();
        lift.Child("car").At(-70, 310).Sized(10, 10).KeepsCheerOff(230);
        // The hearts keep off his raised arms.
        foreach (var spot in Row(3, (-30, 150), (120, -220)))
            lift.Child("sleeve").At(spot).Sized(10, 10).KeepsCheerOff(150);
        foreach (var spot in Row(2, (350, 360), (376, 180)))
            kid.Child("fist").At(spot).Sized(10, 10).KeepsCheerOff(140);
        kid.Get<KidLeansIn>().lift = lift;
        car.With(new FoundCar { wish = wish, peek = peek, palm = hand["palm"], arm = hand["kidArm"] });

        var box = page.Image("binFront").Named("box").At(0, BoxY).NoHit();
        // The hearts keep off the box's rim and the arm that goes in over it.
        foreach (var spot in Row(4, (-480, 240), (480, 240)))
            box.Child("rim").At(spot).Sized(10, 10).KeepsCheerOff(170);
        // The box is full to the brim, so the beans that the sleeve pushes aside heap up over the rim on either side of it,
        // higher the deeper it goes.
        page.Image("heap").Pivoted(0.5f, 0).At(HandX, RimTop - 40).NoHit().With<HeapsRoundSleeve>();
        page.Image("arrow").Named("pushCue").At(-380, -300).Turned(180).Scaled(0.7f).Tinted(Hue.Yellow).NoHit().With<PushCue>();
        // The hint pushes on the upper sleeve, clear of his fingers.
        var grip = hand.Child("grip").At(0, SleeveGrip);
        page.FirstMoveHint(grip, page.Child("pushTo").At(HandX, HandY + Lift + SleeveGrip - 650));
    }
}

/// <summary>Each bean takes one of three looks, in turn down the pile, so that the box is not one bean copied.</summary>
sealed class BeanLooks : Controller<UISoybeanPage>
{
    static readonly string[] Looks = ["bean", "bean2", "bean3"];

    protected override void OnCreate() => Node.Sprite = Node.Art[Looks[Node.SiblingIndex % Looks.Length]];
}

/// <summary>The boy leans in with his arm: he keeps to his hand's height, so that his shoulder stays on his sleeve, and his face
/// answers how deep the hand is: sad for his car at first, wide eyes once it is in, a giggle deeper down. At the win he stands
/// up with the car held high.</summary>
sealed class KidLeansIn : Controller<UISoybeanPage>
{
    /// <summary>How far the hand is pushed in before he gasps, and before he giggles, in canvas units.</summary>
    const float Gasps = 200, Giggles = 340;

    /// <summary>Where he stands at the win, low enough that the car he holds up keeps under the top band.</summary>
    const float WinY = 0;

    public Node lift = null!;
    float startY, handStartY;
    string face = "kidSad";
    bool stood;

    protected override void OnStart()
    {
        startY = Node.Y;
        handStartY = page.hand.Y;
    }

    protected override void OnLateFrame()
    {
        if (stood)
            return;
        if (page.IsWin)
        {
            StandUp();
            return;
        }
        float depth = handStartY - page.hand.Y;
        Node.Y = startY - depth;
        string now = depth > Giggles ? "kidGiggle" : depth > Gasps ? "kidWow" : "kidSad";
        if (now == face)
            return;
        face = now;
        Node.Sprite = Node.Art[now];
    }

    void StandUp()
    {
        stood = true;
        Node.Sprite = Node.Art["kidJoy"];
        lift.Show();
        Node.AnchorYTo(WinY, 0.5f).Ease(Ease.OutBack);
    }
}

/// <summary>The beans heaped on either side of the sleeve at the top of the pile: they follow the arm and rise as it goes deeper.</summary>
sealed class HeapsRoundSleeve : Controller<UISoybeanPage>
{
    /// <summary>How deep the fingertips go before the beans begin to heap, and how deep before the heap is full, in canvas units.</summary>
    const float Starts = 110, Full = 560;

    float handStartY;

    protected override void OnStart()
    {
        handStartY = page.hand.Y;
        Node.Scale = (1, 0);
    }

    /// <summary>The heap's size once the hand is at the bottom.</summary>
    const float Most = 1.3f;

    protected override void OnLateFrame()
    {
        // Once the arm is out, the heap stays as it was pushed up, with the hollow where the sleeve went in.
        if (page.IsWin)
            return;
        float grown = Maths.Clamp01(Maths.InverseLerp(Starts, Full, handStartY - page.hand.Y));
        Node.X = page.hand.X;
        Node.Scale = (Maths.Lerp(0.8f, Most, grown), grown * Most);
    }
}

/// <summary>The car at the bottom: once the fingertips are on it he pulls it out, so the buried car and the arm in the box go,
/// and the bubble in which he wished for it pops.</summary>
sealed class FoundCar : Controller<UISoybeanPage>
{
    public Node wish = null!, peek = null!, palm = null!, arm = null!;
    bool taken;

    protected override void OnLateFrame()
    {
        if (taken || !page.IsWin)
            return;
        taken = true;
        Node.Hide();
        peek.Hide();
        palm.Hide();
        arm.Hide();
        wish.ScaleTo(0, 0.3f).Ease(Ease.InBack);
    }
}

/// <summary>The arrow beside the hand that says "push down"; it goes once the hand is on its way.</summary>
sealed class PushCue : Controller<UISoybeanPage>
{
    float startY;

    protected override void OnStart()
    {
        startY = page.hand.Y;
        Node.AnchorYTo(Node.Anchored.y - 40, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    protected override void OnFrame()
    {
        if (page.hand.Y < startY - 150 || page.IsWin)
        {
            Node.KillTweens();
            Node.Hide();
        }
    }
}
