namespace Plinkaroo.Levels.WineStopper;

/// <summary>The cork: its tip bone follows the finger, never below where it rests, and it pops once pulled far enough.</summary>
sealed class WineStopperController : Controller<WineStopperPage>
{
    /// <summary>How far the tip may be pulled sideways, in world units either side.</summary>
    const float SideReach = 3;
    /// <summary>Pulled further than this from rest, in world units, the cork pops.</summary>
    const float PopDistance = 8;
    /// <summary>The squeak starts once the tip is this far from rest.</summary>
    const float SqueakDistance = 1;
    /// <summary>A finger that moves less than this in a frame is holding still.</summary>
    const float StillMove = 0.01f;
    /// <summary>Seconds from the pop to the win, and of the spray.</summary>
    const float WinDelay = 1.5f, SprayTime = 1.2f;

    public Node bone = null!;
    public Vector3 originBonePos;
    public Vector2 posDelta;
    public Vector2 lastPos;
    public bool isPlayOneceSFX;
    public bool isAnim;
    public bool isOk;
    public bool canOut;
    bool popped;

    protected override void OnCreate()
    {
        bone = Node["bone_1/bone_2/bone_3"];
        originBonePos = bone.Position;
    }

    static Vector2 Finger => Camera.Main.ScreenToWorld(Input.Position);

    bool Refuses => isAnim || isOk || IsGameLevelPaused;

    protected override void OnPress()
    {
        if (Refuses)
            return;
        posDelta = (Vector2)bone.Position - Finger;
        isPlayOneceSFX = true;
        lastPos = Finger;
    }

    protected override void OnPressDrag()
    {
        if (Refuses)
            return;
        var finger = Finger;
        bone.Position = (Maths.Clamp(finger.x + posDelta.x, -SideReach, SideReach), MathF.Max(finger.y + posDelta.y, originBonePos.y), originBonePos.z);
        if (Vector2.Distance(finger, lastPos) < StillMove)
            Services.Sounds.StopEFF("zizizi");
        else
            Services.Plugin.Vibrate(5, 0, 0.2f, Rand.Float(0.2f, 0.5f));
        lastPos = finger;
        float away = Vector2.Distance(bone.Position, originBonePos);
        if (away > PopDistance)
        {
            canOut = true;
            isOk = true;
        }
        else if (away > SqueakDistance && isPlayOneceSFX)
        {
            isPlayOneceSFX = false;
            Services.Sounds.PlayEFF("zizizi", 1, 1);
        }
    }

    protected override void OnPressRelease()
    {
        if (isAnim || isOk)
            return;
        isAnim = true;
        bone.MoveTo(originBonePos, 0.1f).OnComplete(() => isAnim = false);
    }

    protected override void OnFrame()
    {
        if (!canOut || popped)
            return;
        popped = true;
        Services.Sounds.CheckEff("putaojiupinggai", 1, 1);
        Node.After(WinDelay, page.Win);
        Node.LeavesTheScreen();
        var body = Node.Get<Body>();
        body.GravityScale = 1;
        body.AddImpulse(Rand.Int(-10, 10), 130);
        body.AngularVelocity = 45;
        Services.Sounds.CheckEff("mozifeichu", 1, 1);
        StartRoutine(nameof(ParCoroutine));
        Services.Plugin.Vibrate(40, 0, 0.8f, 0.4f);
        canOut = false;
        page.Poured();
    }

    public IEnumerator ParCoroutine()
    {
        Node[] templates = [page.Node["Par01"], page.Node["Par02"], page.Node["Par03"]];
        float t = 0;
        while (t < SprayTime)
        {
            t += Time.Delta;
            float f = Maths.Clamp01(t / SprayTime);
            // A fresh 1..3 is drawn before each drop, and drops are made while there are fewer than it: one, often two, now and then three.
            if (Rand.Value > f - 0.2f)
            {
                for (int made = 0; made < Rand.Int(1, 4); made++)
                    Drop(Rand.Pick(templates), f);
            }
            yield return null;
        }
    }

    void Drop(Node template, float f)
    {
        var drop = template.Clone(page.Node);
        drop.Show();
        drop.Anchored = (Rand.Int(-130, 130), 10);
        drop.Scale = Vector3.One * Rand.Float(0.7f, 1.3f);
        drop.LeavesTheScreen();
        var body = drop.Get<Body>();
        body.GravityScale = 17;
        body.AddImpulse(Rand.Int(-8, 8), (1 - f) * 50 + Rand.Int(25, 30));
        drop.After(0.3f, () =>
        {
            drop.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 100);
            body.GravityScale = 5 + 5 * f;
        });
        drop.After(2.5f, () => drop.Destroy());
    }
}
