namespace Plinkaroo.Levels.SqueezeShampoo;

/// <summary>Push the pump head down and let it up, again and again: the shampoo climbs the tube, and three times a dollop comes out into the hand. Won when all three are out.</summary>
sealed class SqueezeShampooPage : UILevel
{
    /// <summary>The pump head's height, pressed and up.</summary>
    const float HandlerDown = -196, HandlerUp = 105;

    /// <summary>Pointer travel is scaled by this on its way to the pump head.</summary>
    const float DragScale = 0.3f;

    /// <summary>Fill added by one whole stroke of the pump.</summary>
    const float FillPerStroke = 0.05f;

    /// <summary>The column's height at an empty and at a full tube.</summary>
    const float ColumnEmpty = -1632, ColumnFull = 1109;

    /// <summary>Downstroke after which a stroke puffs its bubbles.</summary>
    const float PuffAfter = 50;

    /// <summary>Fill lost when the pump is let go, and the least it keeps once the bottle's blob is gone.</summary>
    const float SinkBack = 0.02f, LeastAfterBlob = 0.533f;

    /// <summary>Where the blob runs out and the short top-up starts.</summary>
    const float BlobGoneAt = -233;

    /// <summary>Column heights at which each dollop comes out.</summary>
    const float FirstOut = 195, SecondOut = 595, ThirdOut = 1109;

    public Node handler = null!, upTube = null!, parBornPos = null!, fill = null!;
    public Node fill_01 = null!, fill_02 = null!, fill_03 = null!;
    public float fill01Y, fill02Y, fill03Y;
    public Node shampoo = null!, mask = null!, hand = null!, handFill = null!;
    public Node dropPrefab = null!, parObj = null!;

    public int eventPointerId;
    public bool isDown;
    public Vector2 initialPointerPos, currentPos;
    public float _ratio, handFillRatio;
    public float outY = 50;
    public bool isState02, isInAnim;
    public bool isFirstOut, isSecondOut, isThirdOut;
    public bool isFirstOk, isSecondOk, isThirdOk;
    public float lastHandlerY;
    public bool isDowning, canBornPar = true;
    public float currentHandlerYInReadyToUp;
    public bool isHandAnim, isOk;
    public Tween? rebackTween;

    protected override void OnCreate()
    {
        handler = Node["bottle/straw_up/handler"];
        upTube = Node["bottle/straw_up/tube"];
        parBornPos = handler["bornPos"];
        fill = Node["bottle/fill"];
        fill_01 = fill["fill_01"];
        fill_02 = fill["fill_02"];
        fill_03 = fill["fill_03"];
        shampoo = Node["bottle/shampoo"];
        mask = Node["bottle/mask"];
        hand = Node["hand"];
        handFill = hand["handFill"];
        dropPrefab = Node["drop"];
        parObj = Node["par"];
        dropPrefab.Add<Drop>();
        (fill01Y, fill02Y, fill03Y) = (2400, 2356, 2430);
        lastHandlerY = handler.LocalPosition.y;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        eventPointerId = e.Id;
        if (!Input.HitsAt(e.Position).Any(hit => hit.Name == "straw_up"))
            return;
        Vibrate();
        fill_01.KillTweens();
        handler.KillTweens();
        shampoo.KillTweens();
        rebackTween?.Kill();
        isDown = true;
        currentPos = handler.LocalPosition;
        initialPointerPos = e.Position;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown)
            return;
        float y = Math.Clamp(currentPos.y + DragScale * (e.Position.y - initialPointerPos.y), HandlerDown, HandlerUp);
        float now = handler.LocalPosition.y;
        if (y < now)
        {
            if (!isInAnim)
                _ratio = Math.Min(1, _ratio + (now - y) / (HandlerUp - HandlerDown) * FillPerStroke);
            float fillPosY = PlaceColumn();
            UpdateShampoo(fillPosY);
            AutoAnim(fillPosY);
            CheckCanOut(fillPosY);
            if (now < outY)
                HandleOut();
        }
        handler.LocalPosition = handler.LocalPosition.WithY(y);
        upTube.FillAmount = 1 - Maths.InverseLerp(HandlerUp, HandlerDown, y);

        if (y < lastHandlerY && !isDowning)
        {
            isDowning = true;
            currentHandlerYInReadyToUp = lastHandlerY;
        }
        else if (y > lastHandlerY && isDowning)
        {
            isDowning = false;
            canBornPar = true;
        }
        if (isDowning && currentHandlerYInReadyToUp - y > PuffAfter && canBornPar)
        {
            _PlaySFX("chuqi01");
            _PlaySFX("anyabeng01");
            Vibrate();
            StartRoutine(BornParCor(4));
            canBornPar = false;
        }
        lastHandlerY = y;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown)
            return;
        handler.KillTweens();
        shampoo.KillTweens();
        handler.LocalMoveTo(handler.LocalPosition.WithY(HandlerUp), 0.15f);
        upTube.FillTo(1, 0.15f);
        isDown = false;
        // A dollop that is out but not yet squirted settles back at the nozzle.
        if (isFirstOut && !isFirstOk)
            fill_01.LocalMoveTo(fill_01.LocalPosition.WithY(fill01Y), 0.15f);
        if (isSecondOut && !isSecondOk)
            fill_02.LocalMoveTo(fill_02.LocalPosition.WithY(fill02Y), 0.15f);
        if (isThirdOut && !isThirdOk)
            fill_03.LocalMoveTo(fill_03.LocalPosition.WithY(fill03Y), 0.15f);
        Reback();
    }

    float PlaceColumn()
    {
        float fillPosY = Maths.Lerp(ColumnEmpty, ColumnFull, _ratio);
        fill.Anchored = fill.Anchored.WithY(fillPosY);
        return fillPosY;
    }

    protected override void OnFrame() => UpdateHandFill();

    void UpdateHandFill()
    {
        handFillRatio = Maths.Clamp01(handFillRatio);
        float s = Maths.Lerp(handFill.Scale.y, handFillRatio, Time.Delta * 50);
        handFill.Scale = (1, s, 1);
        if (isFirstOk && isSecondOk && isThirdOk && !isOk)
        {
            isOk = true;
            Win();
        }
    }

    /// <summary>The blob in the bottle shrinks as the column climbs.</summary>
    public void UpdateShampoo(float fillPosY)
    {
        if (fillPosY >= -1432 && fillPosY < -1230)
            shampoo.Scaled(Maths.Lerp(1, 0.87f, Maths.InverseLerp(-1432, -1230, fillPosY)));
        else if (fillPosY >= -966 && fillPosY < -900)
            shampoo.Scaled(Maths.Lerp(0.87f, 0.8f, Maths.InverseLerp(-966, -900, fillPosY)));
        else if (fillPosY >= -544 && fillPosY < BlobGoneAt)
        {
            if (!mask.Active)
                mask.Show();
            shampoo.Scaled(Maths.Lerp(0.8f, 0.3f, Maths.InverseLerp(-544, BlobGoneAt, fillPosY)));
        }
    }

    /// <summary>Once the blob is used up, the column tops itself up a little by itself.</summary>
    public void AutoAnim(float fillPosY)
    {
        if (isState02 || fillPosY <= BlobGoneAt)
            return;
        isState02 = true;
        isInAnim = true;
        mask.ScaleTo(0, 0.1f);
        shampoo.ScaleTo(0, 0.1f);
        Tween.Value(_ratio, _ratio + 0.02f, 0.1f, v =>
        {
            _ratio = v;
            PlaceColumn();
        }).Link(Node).OnComplete(() => isInAnim = false);
    }

    public void CheckCanOut(float fillPosY)
    {
        if (fillPosY >= FirstOut && fillPosY < SecondOut && !isFirstOut)
            ComeOut(fill_01, ref isFirstOut);
        else if (fillPosY >= SecondOut && fillPosY < ThirdOut && !isSecondOut)
            ComeOut(fill_02, ref isSecondOut);
        else if (fillPosY >= ThirdOut && !isThirdOut)
            ComeOut(fill_03, ref isThirdOut);
    }

    void ComeOut(Node portion, ref bool isOut)
    {
        isOut = true;
        portion.SetParent(Node["bottle/otherFill"], keepWorldPose: true);
    }

    public void HandleOut()
    {
        if (isFirstOut && !isFirstOk)
        {
            isFirstOk = true;
            Squirt(fill_01);
        }
        if (isSecondOut && !isSecondOk)
        {
            isSecondOk = true;
            Squirt(fill_02);
        }
        if (isThirdOut && !isThirdOk)
        {
            isThirdOk = true;
            _PlaySFX("jiyaping01");
            fill_03.ScaleTo(0, 0.2f);
            StartRoutine(nameof(DropDownThird));
        }
    }

    void Squirt(Node portion)
    {
        DownDrop();
        _PlaySFX("fanqie");
        portion.ScaleTo(0, 0.2f);
    }

    IEnumerator BornParCor(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (isFirstOut && isSecondOut && isThirdOut)
                yield break;
            BornPar();
            yield return 0.02f;
        }
    }

    /// <summary>One bubble blown from the nozzle: it swells, drifts down and fades.</summary>
    void BornPar()
    {
        var par = parObj.Clone(Node);
        par.SetParent(handler, keepWorldPose: false);
        par.Position = parBornPos.Position;
        par.Scaled(0.2f).Show();
        par.ScaleTo(2, 0.2f);
        par.LocalMoveTo(par.LocalPosition + new Vector3(Rand.Int(-100, 100), Rand.Int(-300, -100), 0), 0.3f);
        par.FadeTo(0, 0.3f).OnComplete(() => par.Destroy());
    }

    public void DownDrop()
    {
        var drop = dropPrefab.Clone(Node, parBornPos.Position);
        drop.Scaled(0.36f).Show();
        drop.Get<Body>().Type = BodyType.Dynamic;
        drop.ScaleTo(0.36f, 0.6f, 0.1f);
    }

    IEnumerator DropDownThird()
    {
        for (int i = 0; i < 3; i++)
        {
            DownDrop();
            yield return 0.05f;
        }
    }

    /// <summary>The hand gives a little wiggle as a drop lands.</summary>
    public void HandAnim()
    {
        if (isHandAnim)
            return;
        isHandAnim = true;
        hand.TurnTo(10, 0.1f).Ease(Ease.InOutSine)
            .Then(hand.TurnTo(0, 0.1f).Delay(0.2f).Ease(Ease.InOutSine)).OnComplete(() => isHandAnim = false);
    }

    /// <summary>The column sinks back a little when the pump is let go.</summary>
    public void Reback()
    {
        rebackTween?.Kill();
        float target = _ratio - SinkBack;
        if (isState02)
            target = Math.Max(target, LeastAfterBlob);
        rebackTween = Tween.Value(_ratio, target, 0.5f, v =>
        {
            _ratio = v;
            UpdateShampoo(PlaceColumn());
        }).Link(Node);
    }

    /// <summary>A drop of shampoo: it squashes on the hand and is taken into the palm.</summary>
    public sealed class Drop : Controller<SqueezeShampooPage>
    {
        public Node handFill = null!;
        public bool isDown;

        protected override void OnStart() => handFill = page.handFill;

        protected override void OnCollisionEnter(Collision hit)
        {
            if (isDown || hit.Node.Name != "hand")
                return;
            Node.ScaleTo(0.7f, 0.3f, 0.1f);
            page.HandAnim();
        }

        protected override void OnTriggerEnter(Collider other)
        {
            if (isDown || other.Node.Name != "CheckArea")
                return;
            Node.ScaleTo(0, 0.1f);
            page.handFillRatio = Math.Min(1, page.handFillRatio + 0.2f);
            isDown = true;
        }
    }
}
