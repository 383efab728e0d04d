namespace Plinkaroo.Levels.UfosuckingCow;

/// <summary>The saucer. Its object stands where the beam meets the grass.</summary>
sealed class UfosuckingUFOController : Controller<UfosuckingCowPage>
{
    public Node ufoImgTrans = null!, parPrefab = null!;
    public PolygonCollider edge = null!;
    public float moveSpeed = 10;

    IAMB amb_UFOxuanfu = null!;
    bool isHumming;

    /// <summary>Cows that have arrived and wait to be swallowed, one at a time.</summary>
    int eatActionQueue;

    bool isProcessingEatAction;
    int count;

    Node Hull => ufoImgTrans["ufo_img"];

    public void UpdateUFOOrder(int order)
    {
        Hull.SortAt(order);
        Hull["progress"].SortAt(order + 1);
        Hull["line"].SortAt(order + 1);
        Hull["light/yellow"].SortAt(order + 1);
        Hull["light/red"].SortAt(order + 1);
        Node["light"].SortAt(order - 1)["down"].SortAt(order - 1);
    }

    public void HandleEatOneCow()
    {
        eatActionQueue++;
        if (!isProcessingEatAction)
            StartRoutine(ProcessEatActions());
    }

    protected override void OnStart()
    {
        amb_UFOxuanfu = _PlayAMB("dianliuweng").SetVolume(0).SetPitch(0.9f);
        Hull.LocalMoveYTo(-0.3f, 0.4f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    protected override void OnFixedStep()
    {
        float strength = page.joystickCol.GetInputStrength();
        Hum(strength > 0.1f);
        if (strength > 0.1f)
            page.Node["hud/padHint"]?.Hide();
        var velocity = page.joystickCol.GetInput() * (moveSpeed * strength);
        var rb = Node.Get<Body>();
        var next = rb.Position + velocity * (Time.FixedStep * Maths.Clamp01(Time.FixedStep * 12));
        rb.MovePosition(next.ClampToPolygon(edge));
        ufoImgTrans.TurnTowards(Maths.Clamp(-velocity.x, -25, 25), Time.FixedStep * 5);
    }

    protected override void OnTriggerEnter(Collider other) => ShowLamps(other, red: true);

    protected override void OnTriggerExit(Collider other) => ShowLamps(other, red: false);

    void ShowLamps(Collider other, bool red)
    {
        if (other.Node.Name.StartsWith("cow"))
            Hull["light"].ShowOnly(red ? "red" : "yellow");
    }

    void Hum(bool moving)
    {
        if (moving == isHumming)
            return;
        isHumming = moving;
        amb_UFOxuanfu.FadeVolumeTo(moving ? 1 : 0, 0.3f);
    }

    IEnumerator ProcessEatActions()
    {
        isProcessingEatAction = true;
        for (; eatActionQueue > 0; eatActionQueue--)
        {
            Eat();
            yield return 0.2f;
        }
        isProcessingEatAction = false;
    }

    void Eat()
    {
        page.Node.KillTweens();
        page.Node.ShakePosition(0.15f, new Vector3(2, 2, 0), 15, 45).OnComplete(() => page.Node.Position = Vector3.Zero);
        StartRoutine(Sparks());
        _PlaySFX("zhengque");
        Vibrate(20);
        FillAnim();
        ufoImgTrans.KillTweens();
        ufoImgTrans.SquashAndStretch(0.7f, 0.1f, ease: Ease.InOutSine);
    }

    IEnumerator Sparks()
    {
        for (int i = 0; i < 15; i++)
        {
            var spark = parPrefab[Rand.Int(0, parPrefab.ChildCount)].Clone(Node).Show(true).Scaled(0.7f);
            var start = ufoImgTrans.LocalPosition.XY + Vector2.Up;
            spark.LocalPosition = start;
            spark.ScaleTo(0, 0.15f).Delay(0.15f);
            spark.LocalMoveTo(start + Rand.OnUnitCircle * 7, 0.3f).OnComplete(() => spark.Destroy());
            if (i % 3 == 0)
                yield return null;
        }
    }

    void FillAnim()
    {
        var lrMaskable = (FillMaterial)Hull["line"].Material!;
        float share = Maths.Clamp01((float)++count / page.cowsArray.Count);
        var fill = Tween.To(() => lrMaskable.FillAmount, value => lrMaskable.FillAmount = value, share, 0.15f).Linear().Delay(0.2f);
        if (share == 1)
            fill.OnComplete(page.Win);
    }
}
