namespace Plinkaroo.Levels.ClapBottle;

/// <summary>Tap to slap the upturned ketchup bottle: every slap pushes each blob inside towards the mouth. Won when the last blob is out.</summary>
sealed class ClapBottlePage : UILevel
{
    /// <summary>Bounds of a slap's push, the second excluded.</summary>
    const int PushFrom = 20, PushTo = 150;

    public Node hand01 = null!;
    public Node hand02 = null!;
    public Node bottle = null!;
    public List<ClapBottleObjController> objs = [];

    /// <summary>Every blob is out; taps are ignored.</summary>
    public bool isok;

    /// <summary>A slap is under way; taps are ignored.</summary>
    public bool isInAnim;

    /// <summary>Where each blob lands on the fries, shown one by one.</summary>
    public Node dollops = null!;

    float _lastTime;
    int landed;

    protected override void OnCreate()
    {
        base.OnCreate();
        hand01 = Node["root/hand"];
        hand02 = Node["root/hand02"];
        bottle = hand01["bottle"];
        objs = [.. bottle["pars"].Descendants().Where(n => n.ActiveInTree).Select(n => n.GetOrNull<ClapBottleObjController>()).OfType<ClapBottleObjController>()];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon || isInAnim || isok)
            return;
        isInAnim = true;
        hand02.LocalTurnTo(3, 0.05f).Link(Node).OnComplete(() =>
        {
            bottle.ShakeRotation(0.1f, (0, 0, 4), 20, 90, fadeOut: true);
            Smack();
            hand01.LocalTurnTo(-5, 0.05f).Then(hand01.LocalTurnTo(0, 0.05f));
            hand02.LocalTurnTo(-8, 0.1f).OnComplete(() => isInAnim = false);
        });
        foreach (var blob in objs)
            blob.ApplyImpulse(Rand.Int(PushFrom, PushTo));
        TomatoDownSFX();
        _PlaySFX("paipingzi0" + Rand.Int(1, 4));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    /// <summary>Lines flash where the palm meets the bottle.</summary>
    void Smack()
    {
        var lines = Node["root/smack"];
        lines.KillFades();
        lines.Alpha = 1;
        lines.FadeTo(0, 0.25f);
    }

    public void TomatoDownSFX()
    {
        if (Time.Now - _lastTime <= 0)
            return;
        _PlaySFX("fanqiejiang0" + Rand.Int(1, 3));
        _lastTime = Time.Now;
    }

    /// <summary>A blob has plopped out: one more dollop on the fries, once its splash has fallen that far.</summary>
    public void BlobOut()
    {
        int next = landed++;
        if (next < dollops.ChildCount)
            Node.After(0.5f, () => dollops[next].PopIn(1.15f, 0.15f, 0.1f));
    }

    public void CheckWin()
    {
        if (objs.Count > 0 || isok)
            return;
        isok = true;
        Node.After(0.3f, () =>
        {
            float w = Node.Width;
            hand01.AnchorTo((-3000 - w / 2, hand01.Y), 0.3f);
            hand02.AnchorTo((w / 2 + 3000, hand02.Y), 0.3f).OnComplete(() =>
            {
                Win();
                var panel = Node["winPage"];
                panel.Scale = (0, 0);
                panel.Show();
                _PlaySFX("caipan");
                panel.ScaleTo(1.2f, 0.3f).Link(Node).Then(panel.ScaleTo(1, 0.2f).Link(Node));
            });
        });
    }
}
