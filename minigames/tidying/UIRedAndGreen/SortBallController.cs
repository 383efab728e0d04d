namespace Plinkaroo.Levels.UIRedAndGreen;

/// <summary>A candy ball: picked up and carried under physics, and at home while it lies in the jar of its colour.</summary>
sealed class SortBallController : SuperDragComponent
{
    public UIRedAndGreenPage page = null!;
    public CircleCollider col2D = null!;

    /// <summary>The ball lies inside the jar of its colour.</summary>
    public bool Isok;

    /// <summary>The next knock against a ball of the same colour is heard.</summary>
    public bool canSound;

    protected override void OnCreate()
    {
        page ??= Node.InParents<UIRedAndGreenPage>()!;
        rig2D = Node.Get<Body>();
        col2D = Node.Get<CircleCollider>();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        canSound = true;
        Services.Sounds.PlayEFF("tangguonaqi", 1, 1);
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e) => base.OnEndDrag(e);

    protected override void OnCollisionEnter(Collision hit)
    {
        var other = hit.Other.Node;
        if (other.Tag == "ball")
            Services.Plugin.Vibrate(15, 0, 1, 0.5f);
        if (other.Name == Node.Name && canSound)
        {
            Services.Sounds.CheckEff("tangguoda");
            canSound = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == Node.Name)
            Isok = true;
        page.CheckWin();
    }

    protected override void OnTriggerExit(Collider other) => Isok = false;
}
