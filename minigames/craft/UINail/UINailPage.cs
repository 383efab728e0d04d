namespace Plinkaroo.Levels.UINail;

/// <summary>Lift the hammer and let it fall onto the nail that stands up out of the loose slat of the park bench: the higher the drop, the deeper the blow. Won once the nail is flush.</summary>
sealed class UINailPage : UILevel
{
    public Node land = null!;

    protected override void OnCreate() => land = Node["land"];
}

/// <summary>The hammer: it hangs on the finger while dragged, and falls under gravity when let go.</summary>
sealed class HammerController : DragComponent
{
    /// <summary>Anchored height that adds one step of power to a blow, and the strongest blow there is.</summary>
    public const int HeightPerPower = 200, MostPower = 5;

    public UINailPage page = null!;
    public Node hammer = null!;
    public Node nail = null!;
    public Body rig2D = null!;
    public Node skel_spark = null!;

    /// <summary>Gravity scale of the hammer while it is free.</summary>
    public float gravityScale = 5;

    /// <summary>The hammer was let go and has not yet struck the nail.</summary>
    public bool isok;

    public bool isdrag;

    /// <summary>The hammer's anchored position when it was let go.</summary>
    public Vector2 startdrop;

    /// <summary>Physics steps of contact with the nail during the current drag.</summary>
    public int count;

    public bool IsPlayAnim;

    protected override void OnCreate()
    {
        page = Node.InParents<UINailPage>()!;
        hammer = Node;
        target = hammer;
        nail = page.Node["nail"];
        rig2D = Node.Get<Body>();
        skel_spark = nail["skel_spark"];
    }

    /// <summary>The power of a blow dropped from an anchored height: one step for every 200, from 1 to 5.</summary>
    public static int Power(float dropY) => Math.Clamp((int)MathF.Floor(MathF.Abs(dropY)) / HeightPerPower + 1, 1, MostPower);

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused || page.IsWin)
            return;
        isok = false;
        isdrag = true;
        rig2D.GravityScale = 0;
        rig2D.Stop();
        base.OnBeginDrag(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isdrag)
            return;
        base.OnDrag(e);
        rig2D.Stop();
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!isdrag)
            return;
        LetGo();
        base.OnEndDrag(e);
    }

    /// <summary>A finger that leaves the game mid-drag lets go of the hammer too, so that it never hangs in the air for good.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && isdrag)
            LetGo();
    }

    void LetGo()
    {
        isok = true;
        isdrag = false;
        rig2D.GravityScale = gravityScale;
        startdrop = hammer.Anchored;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        count = 0;
        if (hit.Other.Node == nail)
        {
            if (!isok || isdrag)
                return;
            ShakeScreen(page.Node, 0.5f, 1, 10);
            isok = false;
            PlayAnimation();
            Services.Sounds.PlayEFF("dingzi", 1, 1);
            int c = Power(startdrop.y);
            if (nail.Anchored.y >= 0)
                nail.AnchorYTo(nail.Anchored.y - nail.Height / 10 * c, 0.15f);
            Services.Plugin.Vibrate(15, 0, 1, 1);
        }
        else
        {
            minY = hammer.Anchored.y;
            Services.Sounds.PlayEFF("chuiziluodi", 1, 1);
            ShakeScreen(page.Node, 0.5f, 1, 10);
            Services.Plugin.Vibrate(15, 0, 1, 0.6f);
        }
    }

    /// <summary>Pushed into the nail while dragged, the hammer strains for two steps and then slips through it.</summary>
    protected override void OnCollisionStay(Collision hit)
    {
        if (hit.Other.Node.Name != "nail" || isok || !isdrag)
            return;
        if (++count > 2)
            hit.Other.IsTrigger = true;
    }

    protected override void OnTriggerExit(Collider other) => other.IsTrigger = false;

    protected override void OnFrame()
    {
        if (nail.Anchored.y > 0 || page.IsWin)
            return;
        hammer.KillTweens();
        nail.KillTweens();
        nail.Anchored = nail.Anchored.WithY(0);
        page.Win();
    }

    public void PlayAnimation()
    {
        if (IsPlayAnim)
            return;
        IsPlayAnim = true;
        skel_spark.Show();
        skel_spark.Get<Skeleton>().PlayAnimation("animation", false).OnComplete(() =>
        {
            IsPlayAnim = false;
            skel_spark.Hide();
        });
    }
}
