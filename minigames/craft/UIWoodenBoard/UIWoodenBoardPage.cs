namespace Plinkaroo.Levels.UIWoodenBoard;

/// <summary>Hold a finger on each board's screw until it has turned out and the board drops off the shutter. Won when the last
/// board to drop has landed.</summary>
sealed class UIWoodenBoardPage : UILevel
{
    public Node woodenboardNode = null!;
    public Node boundaryNode = null!;
    public List<WoodenBoardController> ctrlList = [];

    protected override void OnCreate()
    {
        woodenboardNode = Node["woodenboard"];
        boundaryNode = Node["boundary"];
        foreach (var board in woodenboardNode.Children)
            ctrlList.Add(board.Get<WoodenBoardController>());
    }

    /// <summary>The win test, run whenever a board collides.</summary>
    public void Check(WoodenBoardController ctrl)
    {
        if (IsWin || !ctrl.IsDrop || ctrlList.Count != woodenboardNode.ChildCount)
            return;
        if (ctrlList.All(board => board.IsDrop))
            Win();
    }
}

/// <summary>One board on the shutter, held by its screw: holding the screw turns it out, and after two seconds of holding in all the board falls.</summary>
sealed class WoodenBoardController : Controller<UIWoodenBoardPage>
{
    public const string Loop = "luosixunhuan2";

    public Body rig2D_screw = null!;
    public Body rig2D_wood = null!;
    public Node shadow = null!;

    public bool IsDrop;

    /// <summary>A finger is holding the screw.</summary>
    public bool isDown;

    /// <summary>Holding time, in seconds, that frees the screw; the time held so far is kept between presses.</summary>
    public float targetTime = 2, currentTime;

    protected override void OnCreate()
    {
        rig2D_screw = Node["screw"].Get<Body>();
        rig2D_wood = Node.Get<Body>();
        shadow = Node["sShadow"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // A board that is already falling has no screw left to turn.
        if (IsGameLevelPaused || IsDrop)
            return;
        if (Input.HitsAt(e.Position).Any(hit => hit.Name == "screw"))
        {
            _PlayAMB(Loop);
            isDown = true;
        }
    }

    public override void OnPointerUp(PointerEvent e) => LetGo();

    /// <summary>A finger lost with the game's focus lets go too, so the screw does not go on turning by itself.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            LetGo();
    }

    void LetGo()
    {
        if (!isDown)
            return;
        _StopAMB(Loop);
        isDown = false;
    }

    protected override void OnFrame()
    {
        if (!isDown || IsGameLevelPaused)
            return;
        currentTime += Time.Delta;
        var screw = rig2D_screw.Node;
        if (currentTime <= targetTime)
        {
            Services.Plugin.Vibrate(15, 0, 1, 0.1f);
            foreach (var part in new[] { screw, shadow })
            {
                part.Scale += new Vector3(0.001f, 0.001f, 0);
                part.Rotation = Quaternion.AboutZ(5) * part.Rotation;
            }
            return;
        }
        LetGo();
        foreach (var body in new[] { rig2D_screw, rig2D_wood })
        {
            body.Type = BodyType.Dynamic;
            body.GravityScale = 10;
            body.Continuous = true;
        }
        screw.Get<Collider>().IsTrigger = false;
        rig2D_screw.CanSleep = false;
        IsDrop = true;
        shadow.Hide();
        // A falling board passes in front of those still hanging and lands on the ground or on the pile.
        Node.Layer = UIWoodenBoardScene.FallenLayer;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Own.Node != Node)
            return;
        _PlaySFX("mubanxialuo");
        page.Check(this);
    }
}

/// <summary>A board's screw: a trigger while it holds the board, solid once it falls, and it clinks on the ground.</summary>
sealed class ScrewController : Controller<UIWoodenBoardPage>
{
    public Collider circle2D = null!;

    /// <summary>The landing sound has played.</summary>
    public bool soundonce;

    protected override void OnCreate() => circle2D = Node.Get<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!circle2D.IsTrigger || other.Node.Tag != "boundary")
            return;
        circle2D.IsTrigger = false;
        Services.Sounds.PlayEFF("dingzixialuo", 1, 1);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Own != circle2D || hit.Other.Node.Tag != "boundary" || soundonce)
            return;
        soundonce = true;
        Services.Sounds.PlayEFF("dingzixialuo", 1, 1);
    }
}
