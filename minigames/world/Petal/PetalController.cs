/*
 * Bends a petal's material after the finger and takes it through three stages: bending, snapped
 * and dropped. A press arms the pull, a drag to full stretch starts a timer that OnFrame runs, and
 * when the time is up Snap sets isFall and the petal follows the finger. A release before that
 * swings it straight again. A release after it lets the petal drop and takes it off the page's
 * petals list, and the page is won once that list is empty.
 */
namespace Plinkaroo.Levels.Petal;

/// <summary>A petal. It bends after the finger, snaps a moment after it is first fully stretched, and falls when let go.</summary>
sealed class PetalController : Controller<PetalPage>
{
    const float FullStretch = 5;

    /// <summary>World units a second at which a loose petal follows the finger.</summary>
    const float FollowSpeed = 50;

    /// <summary>Where it points, in degrees clockwise from the left.</summary>
    public float signAngle;

    public bool isFall;

    BendMaterial material = null!;
    Vector2 posDelta;
    float targetDragTime, dragTimer;
    /// <summary>
    /// isOneceDrag holds from the press until full stretch, isDraging from full stretch until the
    /// release, and isOk once the petal has been dropped.
    /// </summary>
    bool isOneceDrag, isDraging, isOk;

    Vector2 Bend
    {
        get => (material.MoveX, material.MoveY);
        set => (material.MoveX, material.MoveY) = (value.x, value.y);
    }

    protected override void OnCreate()
    {
        material = Node.OwnMaterial<BendMaterial>();
        targetDragTime = Rand.Float(0.3f, 0.6f);
        page.petals.Add(Node);
    }

    protected override void OnFrame()
    {
        if (!isDraging || IsGameLevelPaused)
            return;
        dragTimer += Time.Delta;
        if (dragTimer <= targetDragTime)
            return;
        Node.Position = Vector2.MoveTowards(Node.Position, Input.World, FollowSpeed * Time.Delta).WithZ(Node.Position.z);
        if (!isFall)
            Snap();
    }

    protected override void OnPress()
    {
        if (isOk || IsGameLevelPaused)
            return;
        isOneceDrag = true;
        page.Node["pullHint"]?.Hide();
        posDelta = Input.World;
        _PlaySFX("zizi");
        page.ShowFace("Wow");
    }

    protected override void OnPressDrag()
    {
        if (isFall || IsGameLevelPaused || !(isOneceDrag || isDraging))
            return;
        // Turns the pull into the petal's own frame, where +y is outwards. For the petal on the
        // right signAngle is 180, so a pull to the right is turned by 90 degrees and points up.
        // Full stretch then takes 2.5 units outwards, as 2 * 2.5 = 5.
        var pull = (Input.World.XY - posDelta).Rotated(signAngle - 90);
        Bend = (Maths.Clamp(-14 * pull.x, -25, 25), Maths.Clamp(2 * pull.y, -3, FullStretch));
        if (isOneceDrag && Bend.y >= FullStretch)
            (dragTimer, isDraging, isOneceDrag) = (0, true, false);
    }

    protected override void OnPressRelease()
    {
        if (isOk)
            return;
        isDraging = isOneceDrag = false;
        _StopSFX("zizi");
        page.ShowFace("Calm");
        if (!isFall)
        {
            StartRoutine(ResetPetalCoroutine());
            return;
        }
        isOk = true;
        Node.Get<Collider>().Enabled = false;
        Node.Body3D();
        Node.FadeTo(0, 1.1f);
        page.petals.Remove(Node);
    }

    void Snap()
    {
        // From here OnPressDrag leaves the bend alone, so it cannot fight the swing back, and
        // OnFrame does not snap again.
        isFall = true;
        Node.Parent!.ShakePosition(0.1f, 0.05f, 10, 90);
        Node.Parent!.ShakeScale(0.1f, 0.01f, 10, 90);
        StartRoutine(ResetPetalCoroutine());
        _StopSFX("zizi");
        _PlaySFX("zhaishuyeka");
        Vibrate(10);
        Node.SortAt(10);
        page.ShowFace("Ouch");
    }

    /// <summary>Swings a third of the way past straight, and settles.</summary>
    IEnumerator ResetPetalCoroutine()
    {
        yield return Swing(-Bend / 3, rate: 18);
        yield return Swing(Vector2.Zero, rate: 12);
        // Swing may stop up to 0.1 short of its target, so the rest pose is set exactly.
        Bend = Vector2.Zero;
    }

    IEnumerator Swing(Vector2 target, float rate)
    {
        var start = Bend;
        for (float timer = 0; timer < 1 && Vector2.Distance(Bend, target) > 0.1f;)
        {
            timer += rate * Time.Delta;
            Bend = Vector2.Lerp(start, target, Maths.Clamp01(timer));
            yield return null;
        }
    }
}
