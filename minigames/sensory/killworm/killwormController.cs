namespace Plinkaroo.Levels.killworm;

/// <summary>
/// One worm in its hole. It keeps poking its head out and pulling it back; while it is well out it can be grabbed, and its
/// head dragged away from the hole (to the right, and a little up or down) stretches it; far enough and it comes free.
/// </summary>
sealed class killwormController : Controller<killwormPage>
{
    /// <summary>How far out, as a share of its reach, the worm must be to be grabbed.</summary>
    const float GrabShare = 0.64f;
    /// <summary>World units the head may stray up or down from its rest, and how far from its rest it comes free.</summary>
    const float Band = 3, FreeAt = 8;
    /// <summary>World units of stretch between two stretching sounds.</summary>
    const float StretchStep = 0.5f;

    public float distance;
    public int nums;
    public int order;
    public bool beSelect;
    public bool canChoose;
    /// <summary>How far, in anchored x, the worm pokes out.</summary>
    public float moveValue = 220;
    Node wormRT = null!;
    float wormX;
    BentSprite wormSRender = null!;
    /// <summary>The worm held or at rest, and poking out.</summary>
    public string[] sprites = [];
    public Node tree = null!;
    Node bone = null!;
    Vector3 originBonePos;
    Vector3 originBonePos1;
    bool canOut;
    public bool isOk;
    Vector2 posDelta;
    bool isAnim;
    Vector2 lastPos;

    /// <summary>A point on the worm whenever it is out far enough to be grabbed, in world units.</summary>
    public Vector2 GripAt => originBonePos.XY + (wormRT.Parent!.ConvertLocalToWorldLength(0.4f * moveValue), 0);
    public Node Head => bone;

    protected override void OnCreate()
    {
        wormRT = Node;
        wormX = wormRT.Anchored.x;
        wormSRender = Node.InChildren<BentSprite>();
        bone = wormSRender.Node["bone_1/bone_2/bone_3"];
        originBonePos = bone.Position;
    }

    protected override void OnStart()
    {
        Show(0);
        StartRoutine(IeToStar());
    }

    void Show(int look) => wormSRender.Sprite = Art[sprites[look]];

    IEnumerator IeToStar()
    {
        yield return Rand.Float(0.1f, 2);
        StartRoutine(IwormTomove());
    }

    IEnumerator IwormTomove()
    {
        wormRT.KillTweens();
        if (!beSelect)
        {
            Show(1);
            bool far = Rand.Int(1, 4) > 1;
            float to = wormX + (far ? moveValue : 170);
            wormRT.AnchorXTo(to, far ? Rand.Float(0.2f, 0.6f) : Rand.Float(0.1f, 0.2f)).Ease(Ease.InSine).OnComplete(() =>
            {
                if (!Node.ActiveInTree)
                    return;
                Services.Sounds.PlayEFF("maochu", 1, 1);
                StartRoutine(stop());
            });
        }
        yield return Rand.Float(2, 2.1f);
        StartRoutine(IwormTomove());
    }

    IEnumerator stop()
    {
        yield return Rand.Float(0.1f, 0.5f);
        if (!beSelect)
            wormRT.AnchorXTo(wormX, 0.15f);
    }

    IEnumerator Faststop()
    {
        yield return Rand.Float(0.1f, 0.15f);
        if (!beSelect)
            wormRT.AnchorXTo(wormX, 0.11f);
    }

    protected override void OnFrame()
    {
        canChoose = wormRT.Anchored.x > wormX + GrabShare * moveValue;
        if (!canOut)
            return;
        var body = Node.Get<Body>();
        // It rests kinematic so that it goes along with the tree; free, it is thrown.
        body.Type = BodyType.Dynamic;
        body.GravityScale = 1;
        body.AddImpulse(230, Rand.Int(-10, 10));
        Services.Sounds.CheckEff("mutouzhendongdengla", 1, 1);
        Services.Plugin.Vibrate(40, 0, 0.8f, 0.4f);
        canOut = false;
    }

    bool Ignored => !canChoose || isAnim || isOk || IsGameLevelPaused;

    public override void OnPointerDown(PointerEvent e)
    {
        if (Ignored)
            return;
        Show(0);
        originBonePos1 = bone.Position;
        wormRT.KillTweens();
        beSelect = true;
        posDelta = bone.Position.XY - e.World;
        lastPos = e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        // A drag whose press was refused has no grip to follow, even once the worm is out.
        if (Ignored || !beSelect)
            return;
        var finger = e.World;
        bone.Position = new Vector3(
            MathF.Max(finger.x + posDelta.x, originBonePos1.x),
            Maths.Clamp(finger.y + posDelta.y, originBonePos.y - Band, originBonePos.y + Band),
            originBonePos.z);
        if (Vector2.Distance(finger, lastPos) < 0.01f)
            StopStretching();
        else
            Services.Plugin.Vibrate(5, 0, 0.2f, Rand.Float(0.2f, 0.5f));
        lastPos = finger;

        distance = Vector2.Distance(bone.Position.XY, originBonePos.XY);
        if (distance > FreeAt)
        {
            StopStretching();
            isOk = canOut = true;
            beSelect = false;
            Chor();
            page.killOnece(order);
            CallAfter(1.5f, Deactivate);
            return;
        }
        if (distance < nums * StretchStep)
            nums = (int)MathF.Floor(distance / StretchStep);
        if (distance < 10 && distance > (nums + 1) * StretchStep)
        {
            nums++;
            StopStretching();
            Services.Sounds.PlayEFF("lachong0" + Rand.Int(4, 7), 1, 1);
        }
    }

    void StopStretching()
    {
        Services.Sounds.StopEFF("lachong04");
        Services.Sounds.StopEFF("lachong05");
        Services.Sounds.StopEFF("lachong06");
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isAnim || isOk)
            return;
        isAnim = true;
        nums = 0;
        beSelect = false;
        wormRT.AnchorXTo(wormX, 0.15f);
        bone.MoveYTo(originBonePos.y, 0.05f).OnComplete(() =>
        {
            isAnim = false;
            bone.MoveXTo(originBonePos.x, 0.05f);
        });
    }

    public void Chor()
    {
        wormRT.KillTweens();
        int s = Rand.Int(40, 50), v = Rand.Int(40, 50);
        tree.ShakePosition(0.4f, (s, s, 0), vibrato: v, randomness: 90, snapping: false, fadeOut: true)
            .OnComplete(() => tree.Anchored = Vector2.Zero);
    }

    public void Deactivate() => Node.Hide();
}
