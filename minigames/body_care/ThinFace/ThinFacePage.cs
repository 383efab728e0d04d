/*
 * Holds how slim the face is as one number and lays out the cheeks from it. The roller's
 * controller drives it: on frames where the roller moves fast enough it calls peopleShake and
 * raises Ratio, whose setter redraws the cheeks, and now and then it asks BornDropPar for drops.
 * At the finishing stroke it calls HandleOK, which swaps in the happy features and then reports
 * the win. OnCreate has to record the cheeks' starting places before Ratio first changes, and
 * OnStart has to build the pool before a drop is asked for.
 */
namespace Plinkaroo.Levels.ThinFace;

/// <summary>
/// Roll the face roller up and down her cheeks, quickly: each quick stroke slims them a little and shakes drops off the rollers.
/// Slim enough, a last stroke down finishes it and she beams.
/// </summary>
sealed class ThinFacePage : UILevel
{
    /// <summary>Where the cheeks end up when she is slim, in her face.</summary>
    static readonly Vector2 SlimFaceLAt = (9, 58), SlimFaceRAt = (-25, 60);

    float _ratio;
    public Node faceL = null!, faceR = null!;
    public Vector2 originFaceLPos, originFaceRPos;
    public Node people = null!;
    public Node eyebrowL = null!, eyebrowR = null!, mouth = null!;
    public Node dropParPrefab = null!;
    public bool isinAnim;

    Node dropPool = null!;

    /// <summary>How slim she is, 0 to 1.</summary>
    public float Ratio
    {
        get => _ratio;
        set
        {
            // Clamped before the comparison, so a push past 1 when already at 1 counts as no
            // change and skips the redraw.
            value = Maths.Clamp01(value);
            if (Maths.Approximately(value, _ratio))
                return;
            _ratio = value;
            UpdateFace(value);
        }
    }

    protected override void OnCreate()
    {
        people = Node["root/face"];
        faceL = people["faceL"];
        faceR = people["faceR"];
        originFaceLPos = faceL.Anchored;
        originFaceRPos = faceR.Anchored;
        eyebrowL = people["eyebrowL"];
        eyebrowR = people["eyebrowR"];
        mouth = people["mouth"];
        dropParPrefab = Node["dropParPool/dropPar"];
        dropParPrefab.Add<DropParMono>();
    }

    protected override void OnStart() => dropPool = Pool.Create(dropParPrefab, 5, DropParReset, dropParPrefab.Parent);

    public void UpdateFace(float ratio)
    {
        // Worked out from the recorded start, not the current place, so the same ratio gives the
        // same face: at 0.4 the fill is 0.8 and the cheeks are 40% of the way over.
        faceL.FillAmount = faceR.FillAmount = 1 - 0.5f * ratio;
        faceL.Anchored = Vector2.Lerp(originFaceLPos, SlimFaceLAt, ratio);
        faceR.Anchored = Vector2.Lerp(originFaceRPos, SlimFaceRAt, ratio);
    }

    /// <summary>She winces: a squash, the brows pinch and the mouth tightens, then all springs back.</summary>
    public void peopleShake()
    {
        // The roller asks for this on many frames in a row. The brows move by offsets from where
        // they are, so an overlapping wince would start from shifted brows and leave them
        // displaced.
        if (isinAnim)
            return;
        isinAnim = true;
        people.ScaleTo(1.03f, 1 / 1.03f, 0.15f).Ease(Ease.InOutSine).Link(Node);
        eyebrowR.AnchorTo(eyebrowR.Anchored + (-20, 0), 0.15f).Link(Node);
        eyebrowL.AnchorTo(eyebrowL.Anchored + (20, 0), 0.15f).Link(Node);
        eyebrowR.LocalTurnTo(10, 0.15f).Link(Node);
        eyebrowL.LocalTurnTo(-10, 0.15f).Link(Node);
        mouth.ScaleTo(1.1f, 1 / 1.1f, 0.15f).Link(Node);
        // Waits out the 0.15 second squeeze, so that +20 is added to a brow already at -20 and
        // brings it home.
        Tween.After(0.15f, () =>
        {
            people.ScaleTo(1, 1, 0.15f).Ease(Ease.InOutSine).Link(Node).OnComplete(() => isinAnim = false);
            eyebrowR.AnchorTo(eyebrowR.Anchored + (20, 0), 0.15f).Link(Node);
            eyebrowL.AnchorTo(eyebrowL.Anchored + (-20, 0), 0.15f).Link(Node);
            eyebrowR.LocalTurnTo(0, 0.15f).Link(Node);
            eyebrowL.LocalTurnTo(0, 0.15f).Link(Node);
            mouth.ScaleTo(1, 1, 0.15f).Link(Node);
        }).RealTime().Link(Node);
    }

    /// <summary>One or two drops fly off a roller, outwards.</summary>
    public void BornDropPar(Vector2 bornpos, bool isLeft)
    {
        // The limit is drawn afresh at each test: 0 is below both 1 and 2, so one drop is certain,
        // and a second comes only when 2 is drawn.
        for (int made = 0; made < Rand.Int(1, 3); made++)
        {
            var drop = Pool.Get(dropPool);
            drop.Position = (bornpos.x, bornpos.y + 2, 0);
            drop[Rand.Int(0, drop.ChildCount)].Active = true;
            var body = drop.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.AddImpulse(isLeft ? Rand.Int(-10, 0) : Rand.Int(0, 10), Rand.Int(20, 35));
            // Stops the growth begun by DropParReset, which would pull against the shrink below.
            drop.KillTweens();
            drop.ScaleTo(0, Rand.Float(2, 3));
            StartRoutine(CheckOutScreen(drop));
        }
    }

    /// <summary>Back to the pool once it has left the screen.</summary>
    public IEnumerator CheckOutScreen(Node trans)
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(trans.Position);
            if (at.x < 0 || at.y < 0 || at.x > Screen.Width || at.y > Screen.Height)
            {
                // Only position counts here, so a drop shrunk to nothing is still out until it
                // falls off screen. The routine ends at once, so it releases the drop a single
                // time.
                Pool.Release(dropPool, trans);
                yield break;
            }
            yield return null;
        }
    }

    public void DropParReset(Node obj)
    {
        obj.KillTweens();
        obj.ScaleTo(1, 0.5f);
    }

    public void HandleOK()
    {
        foreach (var part in new[] { people, eyebrowL, eyebrowR, mouth })
            part.KillTweens();
        eyebrowL.Active = eyebrowR.Active = mouth.Active = false;
        foreach (var happy in new[] { "eyebrowLHappy", "eyebrowRHappy", "mouthHappy" })
            people[happy].Active = true;
        people.ScaleTo(1.1f, 1 / 1.1f, 0.15f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("ayiwow");
            people.ScaleTo(1 / 1.1f, 1.1f, 0.15f).Link(Node).OnComplete(() =>
            {
                people.ScaleTo(1, 1, 0.15f).Link(Node).OnComplete(Bounce);
                _PlaySFX("boliliang");
                StarAnim(Node["root/stars"], 0.4f, -1);
                Win();
            });
        });
    }

    /// <summary>Pleased with herself, she bobs gently for good.</summary>
    void Bounce()
    {
        // The second leg reads the place when the first ends, 10 down, so +10 returns to the start
        // and the yoyo swings between the two.
        people.AnchorTo(people.Anchored + (0, -10), 1).Ease(Ease.InOutSine).Link(Node)
            .OnComplete(() => people.AnchorTo(people.Anchored + (0, 10), 1).Ease(Ease.InOutSine).Yoyo(-1).Link(Node));
        people.ScaleTo(1.008f, 1 / 1.005f, 1).Ease(Ease.InOutSine).Link(Node)
            .OnComplete(() => people.ScaleTo(1, 1, 1).Ease(Ease.InOutSine).Yoyo(-1).Link(Node));
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount);

    /// <summary>Turns the drop's picture to trail behind it as it flies.</summary>
    public sealed class DropParMono : Component
    {
        Body rb = null!;

        protected override void OnCreate() => rb = Node.Get<Body>();

        protected override void OnFrame()
        {
            // A still drop has no direction and keeps its last angle; one falling straight down
            // gets 0.
            if (rb.Velocity != Vector2.Zero)
                Node[0].Angle = Vector2.SignedAngle((0, 1), -rb.Velocity.Normalized);
        }
    }
}
