/*
 * Runs a timing game on two flags, one for a drop in flight and one for the cure. A press pauses
 * the sweeping hand and releases the single, reused drop beneath it, and the first trigger that
 * drop enters decides the outcome. The face halts it, splashes and, once the drop has faded, lets
 * the sweep go on; the sore eye sets the cured flag, ends the sweep and wins. Presses are ignored
 * from the release until the sweep resumes.
 */
namespace Plinkaroo.Levels.EyeDrops;

/// <summary>A hand sweeps a bottle to and fro over a face, and a tap squeezes out one drop. Won when a drop lands in the sore eye.</summary>
sealed class EyeDropsPage : UILevel
{
    /// <summary>Canvas units from the hand's position down to where a drop appears.</summary>
    const float NozzleDepth = 320;

    /// <summary>Canvas units between the hand's turning points and the screen's sides.</summary>
    const float SweepMargin = 100;
    const float SweepSeconds = 0.7f;
    const int DropletsPerSplash = 5;

    public bool isOk;
    public bool isDroping;
    public Node handRt = null!;
    Node dropRt = null!;
    Node star01 = null!;
    Node star02 = null!;
    Node star03 = null!;
    Node dropPar = null!;
    float maxX;
    float minX;

    protected override void OnCreate()
    {
        handRt = Node["Hand"];
        dropRt = Node["Drops"].With<DropMono>();
        star01 = Node["Head/Star01"];
        star02 = Node["Head/Star02"];
        star03 = Node["Head/Star03"];
        dropPar = Node["DropPar"];
        // Anchored x runs either side of the middle: a width of 1440 gives turns at 620 and -620.
        maxX = Screen.Width * 0.5f - SweepMargin;
        minX = -maxX;
    }

    protected override void OnStart() => HandAnim();

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || isDroping)
            return;
        Vibrate();
        isDroping = true;
        // Paused, not killed, so that a miss can resume the same sweep where it stopped.
        handRt.PauseTweens();
        Drops();
    }

    void HandAnim() => SweepTo(maxX, () => SweepTo(minX, HandAnim));

    void SweepTo(float x, Action then) => handRt.AnchorXTo(x, SweepSeconds).Delay(0.1f).Linear().OnComplete(then);

    void Drops()
    {
        Services.Sounds.PlayEFF("shuidi", 1, 1);
        Vibrate();
        dropRt.KillFades();
        // A miss leaves this same node faded to 0, so it must be made opaque again.
        dropRt.Alpha = 1;
        dropRt.Anchored = handRt.Anchored - (0, NozzleDepth);
        dropRt.Active = true;
        dropRt.Get<Body>().Type = BodyType.Dynamic;
    }

    /// <summary>
    /// Called when a missed drop's fade completes; a cure never comes here, so the hand stays where
    /// it is.
    /// </summary>
    void EndDrops()
    {
        handRt.PlayTweens();
        isDroping = false;
    }

    void WaterFlash(Vector2 targetPos)
    {
        Services.Sounds.PlayEFF("shuidiluodi", 1, 1);
        Vibrate();
        StartRoutine(DropParCoroutine(targetPos));
    }

    IEnumerator DropParCoroutine(Vector2 targetPos)
    {
        for (var i = 0; i < DropletsPerSplash; i++)
        {
            var droplet = dropPar.Clone(Node).At(targetPos).Scaled(Rand.Float(0.6f, 1.2f));
            var body = droplet.Get<Body>();
            body.GravityScale = Rand.Float(4, 6);
            droplet.Active = true;
            droplet.Add<DropParMono>();
            body.AddForce((Rand.Int(-20, 20) * 10, Rand.Int(20, 30) * 10));
            // Each droplet lasts 0.4 to 0.8 seconds, its delay plus its fade, and then removes its
            // own clone.
            droplet.FadeTo(0, Rand.Float(0.1f, 0.3f)).Delay(Rand.Float(0.3f, 0.5f)).OnComplete(() => droplet.Destroy());
            yield return null;
        }
    }

    void DropTrue()
    {
        Services.Sounds.PlayEFF("dingling", 1, 1);
        Node["Head/EyeFalse"].Active = false;
        Node["Head/EyeTrue"].Active = true;
        StarAnim(star01, 0.1f);
        StarAnim(star02, 0.2f);
        StarAnim(star03, 0.3f);
        isOk = true;
        // Ends the paused sweep for good.
        handRt.KillTweens();
        Win();
    }

    static void StarAnim(Node star, float startDelay)
    {
        star.KillTweens();
        // Calls itself on completion, so the pulse between 1.1 and 0.8 never ends; the delay
        // staggers only the first round.
        star.ScaleTo(1.1f, 0.3f).Delay(startDelay).Then(star.ScaleTo(0.8f, 0.3f)).OnComplete(() => StarAnim(star, 0));
    }

    /// <summary>The falling drop: it splashes on the face and cures the eye.</summary>
    sealed class DropMono : Controller<EyeDropsPage>
    {
        const float FadeSeconds = 0.1f;

        /// <summary>
        /// The eye's box sits higher than the top of the face's collider, so a drop above the eye
        /// meets the eye first.
        /// </summary>
        protected override void OnTriggerEnter(Collider other)
        {
            if (page.isOk)
                return;
            if (other.Node.Name == "Head")
            {
                Halt();
                Node.FadeTo(0, FadeSeconds).OnComplete(page.EndDrops);
                page.WaterFlash(Node.Anchored);
            }
            else if (other.Node.Name == "EyeFalse")
            {
                var body = Halt();
                body.FreezeX = body.FreezeY = body.FreezeRotation = true;
                Node.FadeTo(0, FadeSeconds);
                page.DropTrue();
            }
        }

        Body Halt()
        {
            var body = Node.Get<Body>();
            body.Type = BodyType.Kinematic;
            body.Stop();
            return body;
        }
    }

    /// <summary>A splash droplet, whose tip trails behind it.</summary>
    sealed class DropParMono : Component
    {
        Body rb = null!;

        protected override void OnCreate() => rb = Node.Get<Body>();

        /// <summary>
        /// Turns the image's up against the motion: falling straight down gives 0 degrees.
        /// </summary>
        protected override void OnFrame() => Node.Angle = Vector2.SignedAngle((0, 1), -rb.Velocity.Normalized);
    }
}
