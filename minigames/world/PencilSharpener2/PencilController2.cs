/*
 * Takes a pencil through pick-up, sharpening and return. Entering the "right" trigger while held
 * claims the sharpener through page.IsInUse, fixes the height at LockYPos and makes the collider
 * solid, so that pushing on against "left" raises a collision and starts Sharpen. Sharpen holds
 * page.animTime until the point is done, then sets isOk. A release outside the sharpener sends the
 * pencil to originPos, where page.CheckWin runs, and a sharp pencil then settles into a free slot.
 */
namespace Plinkaroo.Levels.PencilSharpener2;

/// <summary>A pencil, tip to the left. It is solid only while in the sharpener, and passes over everything otherwise.</summary>
sealed class PencilController2 : Controller<PencilSharpenerPage2>
{
    const float SharpeningSeconds = 3;

    /// <summary>The name of a slot in the tin that no pencil has taken.</summary>
    public const string FreeSlot = "trigger";

    public Node shadow = null!, head = null!;
    public Color paint;

    /// <summary>World units from a slot to the middle of this pencil when it lies there.</summary>
    public float slotOffset;

    public bool isOk, isBack, isEnter;

    Vector2 originPos, posDelta;
    /// <summary>
    /// isPut is set when the pencil settles in a slot and cleared by the next press, so
    /// OnTriggerStay starts that move only once.
    /// </summary>
    bool isDown, isPut;
    float LockYPos;

    BoxCollider coll => Node.Get<BoxCollider>();

    /// <summary>
    /// True only for the pencil in the mouth; the others can still be picked up meanwhile, but
    /// OnTriggerEnter keeps them out.
    /// </summary>
    bool IsBeingSharpened => page.animTime && isEnter;

    protected override void OnCreate() => originPos = Node.Position;

    protected override void OnFrame()
    {
        Node.Get<Body>().Velocity = Vector2.Zero;
        Node.Position = Confined(Node.Position);
    }

    protected override void OnPress()
    {
        isDown = !IsBeingSharpened && !IsPausedOrWon;
        if (!isDown)
            return;
        Node.KillTweens();
        isPut = false;
        shadow.Hide();
        posDelta = Node.Position.XY - Input.World;
        _PlaySFX("qianbinaqi");
        Sort();
    }

    protected override void OnPressDrag()
    {
        if (isDown && !IsBeingSharpened && !IsPausedOrWon)
            Node.Get<Body>().MovePosition(Confined(Input.World + posDelta));
    }

    protected override void OnPressRelease()
    {
        if (IsBeingSharpened || page.IsWin)
            return;
        isDown = false;
        shadow.Show(!isEnter);
        _PlaySFX("qianbifangxia");
        Sort();
        if (!isEnter)
            FlyHome();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "right" || page.IsInUse || page.animTime || !isDown)
            return;
        var mouth = other.Bounds.Center;
        // The tip may be at most 0.8 past the middle of the mouth, so a pencil cannot enter from
        // the side. A pencil 8.1 long has its tip 4.05 left of its centre, so the centre must be
        // more than 3.25 right of the mouth's.
        if (Node.Position.x - coll.Size.x / 2 + 0.8f <= mouth.x || mouth.y - Node.Position.y >= 0.5f)
            return;
        LockYPos = mouth.y;
        SetInMouth(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // The sharpener shakes during animTime, so an exit then must not release the pencil.
        if (other.Node.Name == "right" && isEnter && !page.animTime)
            SetInMouth(false);
        if (other.Node.Name == Node.Name)
            other.Node.Name = FreeSlot;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!isOk || isPut)
            return;
        // A slot's name records who lies in it: "pencil2" when taken by that pencil, FreeSlot when
        // open. Picking the pencil up frees the slot again.
        var slot = other.Node;
        if (isDown && slot.Name == Node.Name)
            slot.Name = FreeSlot;
        // Not while flying home, or it would settle on top of another pencil that it passes.
        else if (!isDown && slot.Name == FreeSlot && !Node.IsTweening())
        {
            (isPut, slot.Name) = (true, Node.Name);
            Node.MoveTo(slot.Position.XY + (slotOffset, 0), 0.1f);
        }
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Node.Name == "left" && !page.animTime && !isOk && !page.IsWin)
            StartRoutine(Sharpen());
    }

    Vector2 Confined(Vector2 point) => (Maths.Clamp(point.x, -6, 6), isEnter ? LockYPos : Maths.Clamp(point.y, -11, 11));

    /// <summary>
    /// Each press or release outside takes the next sortID, so the pencil handled last lies on top.
    /// In the sharpener, 1 falls between the mouth at 0 and the body at 5.
    /// </summary>
    void Sort() => Node.Get<UIDepth>().SetOrder(SortingLayer.Default, isEnter ? 1 : page.sortID++);

    void SetInMouth(bool inside)
    {
        page.IsInUse = isEnter = inside;
        coll.IsTrigger = !inside;
        Sort();
    }

    void FlyHome()
    {
        Node.KillTweens();
        Node.MoveTo(originPos, 0.2f).OnComplete(() =>
        {
            // A blunt pencil that flies home does not count as back.
            isBack |= isOk;
            page.CheckWin();
        });
    }

    IEnumerator Sharpen()
    {
        page.animTime = true;
        _PlayAMB("juanbidaoxunhuan");
        var rest = page.sharpener.Position;
        // Started by name so that StopRoutine can end it below; its loop has no end of its own.
        StartRoutine(nameof(CreateShapeCoroutine));
        StartRoutine(VibrateCoroutine(SharpeningSeconds));
        yield return page.sharpener.ShakePosition(SharpeningSeconds, 0.3f, 60, 90);
        _StopAMB("juanbidaoxunhuan");
        yield return page.sharpener.MoveTo(rest, 0.2f);
        (page.animTime, isOk) = (false, true);
        head.Show(true);
        StopRoutine(nameof(CreateShapeCoroutine));
    }

    IEnumerator CreateShapeCoroutine()
    {
        while (true)
        {
            int number = Node.Name == "pencil3" ? Rand.Int(1, 3) : Rand.Int(3, 5);
            var shaving = page.sharpener[$"ash{number}"].Clone(page.sharpener).Show(true).Tinted(paint);
            shaving.X += Rand.Float(-1.5f, 1.5f);
            shaving.LocalMoveYTo(shaving.LocalPosition.y - 3, 1);
            yield return 0.8f;
        }
    }

    IEnumerator VibrateCoroutine(float duration)
    {
        for (float passed = 0; passed < duration; passed += Time.FixedStep)
        {
            Vibrate();
            yield return Wait.FixedStep;
        }
    }
}
