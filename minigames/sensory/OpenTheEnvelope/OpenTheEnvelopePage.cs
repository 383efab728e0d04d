namespace Plinkaroo.Levels.OpenTheEnvelope;

/// <summary>
/// A paper bag sealed with a sticker holds an envelope sealed with another. Five drags, each on the next thing: tear the
/// bag's sticker off, pull the envelope out, peel the envelope's sticker, flip the flap open and pull the picture out,
/// which wins. A drag on anything before its turn does nothing.
/// </summary>
sealed class OpenTheEnvelopePage : UILevel
{
    readonly Dictionary<Node, Action<Node>> beginDragDic = [];
    Node rtEnvelpopeCollection = null!, rtPaperBagController = null!, rtPaperBagStick = null!, rtEnvelpope = null!;

    /// <summary>True while a drag on this object would start its step.</summary>
    public bool IsArmed(Node node) => beginDragDic.ContainsKey(node);

    public Node Envelope => rtEnvelpope;

    protected override void OnStart()
    {
        rtEnvelpopeCollection = Node["envelpopeCollection"];
        rtPaperBagController = rtEnvelpopeCollection["paperBag"];
        rtPaperBagStick = rtEnvelpopeCollection["paperBagStick"];
        rtEnvelpope = rtEnvelpopeCollection["theEnvelpope"];
        beginDragDic[rtPaperBagStick] = PaperBagStick;
        var arrow = Node["tearArrow"];
        arrow.AnchorTo(arrow.Anchored + new Vector2(-1, -1).Normalized * 40, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        _PlaySFX("zhixiangdakai");
        rtEnvelpopeCollection.AnchorYTo(0, 0.5f).Ease(Ease.InOutQuad)
            .OnComplete(() => rtEnvelpope["front"].Add<OpenTheEnvelopeRaycastFilter>());
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (e.Hit is not { } hit || !beginDragDic.Remove(hit, out var step))
            return;
        step(hit);
    }

    void Feedback(string clip)
    {
        _PlaySFX(clip);
        Vibrate(15);
    }

    /// <summary>The bag's sticker tears off and flies away; the bag shakes and the envelope drops out of it.</summary>
    public void PaperBagStick(Node theRt)
    {
        Feedback("sizhikadakada");
        var arrow = Node["tearArrow"];
        arrow.KillTweens();
        arrow.FadeTo(0, 0.2f).OnComplete(() => arrow.Hide());
        theRt.KillTweens();
        theRt.LocalTurnTo(-20, 0.12f).OnComplete(() =>
        {
            rtPaperBagController.ShakePosition(0.1f, (0, 10, 0), vibrato: 10, randomness: 90, snapping: false, fadeOut: true).Delay(0.08f)
                .OnStart(() => rtEnvelpope.AnchorTo((0, -400), 0.2f).Relative().Ease(Ease.OutQuad)
                    .OnComplete(() => beginDragDic[rtEnvelpope] = DragEnvelpope));
            theRt.LocalTurnTo(-40, 0.1f).Delay(0.1f);
            theRt.AnchorTo((0, -50), 0.1f).Relative().Delay(0.1f).OnComplete(() =>
            {
                theRt.KillTweens();
                theRt.LocalTurnTo(-120, 0.3f).Delay(0.05f);
                theRt.AnchorTo(new Vector2(-1, -1).Normalized * 1000, 0.5f).Relative().OnComplete(() => theRt.Hide());
            });
        });
    }

    /// <summary>The bag flies away and the envelope settles in the middle; then its sticker can be peeled.</summary>
    public void DragEnvelpope(Node theRt)
    {
        Feedback("fanye");
        theRt.Get<HitArea>().RemoveComponent();
        rtPaperBagController.AnchorYTo(2700, 0.6f).Ease(Ease.OutQuad);
        rtPaperBagController.LeavesTheScreen();
        var target = Node["envelpopeTargetPoint"];
        theRt.AnchorTo(target.Anchored, 0.5f).Ease(Ease.InOutSine);
        theRt.LocalTurnTo(target.LocalAngle, 0.5f).Ease(Ease.InOutSine)
            .OnComplete(() => theRt["stick"].Get<OpenTheEnvelopeStickController>().Enabled = true);
    }

    /// <summary>The envelope's sticker is off: it flies the way it was pulled, the envelope jolts after it, and the flap is armed.</summary>
    public void RemoveStick(Node stick, Vector2 moveDir)
    {
        stick.KillTweens();
        stick.Get<OpenTheEnvelopeStickController>().Enabled = false;
        stick.AnchorTo(moveDir * 4500, 0.4f).Relative().Ease(Ease.InOutQuad).OnComplete(() => stick.Hide());
        rtEnvelpope.KillTweens();
        rtEnvelpope.ShakePosition(0.1f, (moveDir.Normalized * 20).WithZ(0), vibrato: 10, randomness: 90, snapping: false, fadeOut: true)
            .OnComplete(() =>
            {
                var flap = rtEnvelpope["enter1"];
                flap.Add<OpenTheEnvelopeRaycastFilter>();
                flap.HitTarget = true;
                beginDragDic[flap] = OpenEnvelpope;
            });
    }

    /// <summary>The closed flap folds up and the open one unfolds above the envelope; the picture can come out.</summary>
    public void OpenEnvelpope(Node theRt)
    {
        var enter1 = rtEnvelpope["enter1"];
        var enter2 = rtEnvelpope["enter2"];
        enter1.KillTweens();
        Feedback("zhifangxia2");
        enter1.ScaleTo(1, 0, 0.1f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            enter2.KillTweens();
            enter2.Scale = new Vector3(1, 0, 1);
            enter1.Hide();
            enter2.Show();
            var picture = rtEnvelpope["picture"];
            picture.HitTarget = true;
            rtEnvelpope["front"].HitTarget = true;
            beginDragDic[picture] = PictureDrag;
            enter2.ScaleTo(1, 1, 0.2f).Ease(Ease.InOutQuad);
        });
    }

    /// <summary>The picture slides up out of the envelope, which drops away, and comes to rest in the middle: won.</summary>
    public void PictureDrag(Node theRt)
    {
        theRt.SetParent(Node, keepWorldPose: true);
        theRt.KillTweens();
        Feedback("zhi");
        theRt.AnchorTo((0, 900), 0.4f).Relative().Ease(Ease.InOutSine).OnComplete(() =>
        {
            theRt.AnchorYTo(0, 0.4f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                // The framing grows the photo where it lies, as far as it stays clear of the pet watching from the mat.
                this.Frame([theRt]);
                this.Celebrate(theRt);
            });
            Win();
        });
        rtEnvelpope.AnchorTo((0, -2300), 0.4f).Relative().Ease(Ease.OutQuad).Delay(0.2f);
    }
}

/// <summary>Lets a touch count on its object only where the object's collider is.</summary>
sealed class OpenTheEnvelopeRaycastFilter : Component, IHitFilter
{
    Collider theCollider = null!;

    protected override void OnCreate() => theCollider = Node.Get<Collider>();

    public bool AdmitsHit(Vector2 screenPoint) => theCollider.Contains(Camera.Main.ScreenToWorld(screenPoint));
}

/// <summary>The sticker that seals the envelope's flap: it folds back behind the finger and, pulled far enough, comes off.</summary>
sealed class OpenTheEnvelopeStickController : FlapPeel<OpenTheEnvelopePage>
{
    public bool isOk;

    protected override bool CanGrab() => !isOk;

    protected override void OnPeelOff(Vector2 direction)
    {
        base.OnPeelOff(direction);
        isOk = true;
        Drop();
        page.RemoveStick(Node, direction);
    }
}
