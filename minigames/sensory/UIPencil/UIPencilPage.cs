namespace Plinkaroo.Levels.UIPencil;

/// <summary>
/// Press the pencil's button: each click pushes the lead a little further out of the tip. Once the lead has slid out of
/// the pencil it drops, and the level is won when it lands.
/// </summary>
sealed class UIPencilPage : UILevel
{
    /// <summary>The button's height raised and pressed, and how far one press pushes the lead.</summary>
    public const float RaisedHeight = 235, PressedHeight = 85, PushPerPress = 10;

    public Node pencil = null!;
    public UIButton btn = null!;
    public Node refillRect = null!;
    public bool willWin;

    protected override void OnCreate()
    {
        pencil = Node["pencil"];
        btn = pencil["btn"].Get<UIButton>();
        refillRect = pencil["refill"];
        btn.OnPointerDownButton += OnPointerDownButton;
        btn.OnPointerUpButton += OnPointerUpButton;
    }

    public void OnPointerDownButton()
    {
        if (willWin)
            return;
        Services.Sounds.PlayEFF("zidongqianbi", 1, 1);
        Vibrate();
        btn.Node.Height = PressedHeight;
        refillRect.AnchorYTo(refillRect.Anchored.y - PushPerPress, 0.1f);
    }

    public void OnPointerUpButton() => btn.Node.Height = RaisedHeight;

    public void WillWin() => willWin = true;
}

/// <summary>The lead: a trigger inside the pencil until it has slid out of it, then a falling stick that wins as it lands.</summary>
sealed class refillController : Controller<UIPencilPage>
{
    public Body rig2D = null!;

    protected override void OnCreate() => rig2D = Node.Get<Body>();

    protected override void OnTriggerExit(Collider other)
    {
        var own = Node.Get<Collider>();
        if (!own.IsTrigger)
            return;
        own.IsTrigger = false;
        rig2D.GravityScale = 9.8f;
        page.WillWin();
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (page.IsWin)
            return;
        Node.LocalEuler = (0, 0, 1);
        page.Win();
    }
}
