namespace Plinkaroo.Levels.PluckNoseHair;

/// <summary>
/// Pull the hairs out of the fisherman's nose: stretch one far enough and it comes out and drops away. After every few plucks
/// the nose sniffs and the plucked ones grow back; after the fifth sniff nothing grows back, and the level is won when the nose
/// is bare.
/// </summary>
sealed class PluckNoseHairPage : UILevel
{
    /// <summary>How long a plucked face winces before it goes back to calm, in seconds.</summary>
    const float WinceSeconds = 0.6f;

    /// <summary>Where regrown hairs come to rest, in the hairs' holder: their roots in the nostrils.</summary>
    public float rootY;

    /// <summary>How far above its rest a regrown hair starts, hidden inside the nose.</summary>
    public float regrowFrom = 400;

    public Node checkRT = null!;
    public Node limitRT = null!;
    public Node nose1 = null!;
    public Node nose2 = null!;
    public Node nose3 = null!;
    public Node star1 = null!;
    public Node star2 = null!;
    public Node noseHairParent = null!;
    public Node noseHairPrefab = null!;
    public Node faces = null!;
    public Node tweezers = null!;

    /// <summary>Where plucked hairs were, waiting to grow back at the next sniff.</summary>
    public List<Node> waitColsTrans = [];

    /// <summary>Hairs removed outside a sniff; it drives the waves.</summary>
    public int count;

    /// <summary>The time unit of the sniffs, in seconds.</summary>
    public float delta = 0.6f;

    public bool isInAnim;
    public int currentWave;
    public int nextWaveTriggerCount;
    public bool isProcessingWave;
    public bool isLastWave;
    public int wavesToWin = 5;
    public int minPluckCountPerWave = 2;
    public int maxPluckCountPerWave = 4;

    /// <summary>Hairs still in the nose.</summary>
    public int activeNoseHairs;

    /// <summary>The point that a finger holds, which the tweezers grip.</summary>
    public NoseHairController.PointMono? heldPoint;

    Vector2 tweezersRest;
    float tweezersTurn;
    float calmAt;

    protected override void OnCreate()
    {
        checkRT = Node["CheckArea"];
        limitRT = Node["limitArea"];
        nose1 = Node["nose1"];
        nose2 = Node["nose2"];
        nose3 = Node["nose3"];
        star1 = Node["star1"];
        star2 = Node["star2"];
        noseHairParent = Node.Find("hairClip/noseHair")!;
        noseHairPrefab = Node["noseHairPrefab"];
        faces = Node["faces"];
        tweezers = Node["tweezers"];
        tweezersRest = tweezers.Anchored;
        tweezersTurn = tweezers.LocalAngle;
        activeNoseHairs = noseHairParent.Children.Count(child => child.Has<NoseHairController>());
        nextWaveTriggerCount = Rand.Int(minPluckCountPerWave, maxPluckCountPerWave + 1);
    }

    protected override void OnStart() => CallAfter(0.2f, HandleNoseHairDownOnStart);

    protected override void OnFrame()
    {
        CheckWave();
        CheckWin();
        if (!IsWin && calmAt > 0 && Time.Now >= calmAt)
        {
            calmAt = 0;
            faces.ShowOnly(heldPoint is null ? "calm" : "strain");
        }
    }

    protected override void OnLateFrame()
    {
        // The tweezers grip the held point; otherwise they lie at rest.
        if (heldPoint is { } point && !IsWin)
        {
            tweezers.KillTweens();
            tweezers.Position = point.Node.Position.XY.WithZ(0);
        }
    }

    public void CheckWin()
    {
        if (!IsWin && isLastWave && activeNoseHairs == 0)
            BornShineAnim();
    }

    /// <summary>The nose sniffs twice and the hairs slide down out of it.</summary>
    void HandleNoseHairDownOnStart()
    {
        Services.Sounds.PlayEFF("xibizi01", 1, 1);
        Sniff(0.2f, 0.4f, 0.6f, 0.8f, 1.0f, 1.2f);
        Node.After(1.4f * delta, () =>
        {
            noseHairParent.Active = true;
            noseHairParent.LocalMoveTo(noseHairParent.LocalPosition + (0, -500), 0.5f);
            var hairs = noseHairParent.InChildrenAll<NoseHairController>().ToList();
            foreach (var hair in hairs)
                hair.EnablePoint(true);
            Node.After(0.1f, () =>
            {
                foreach (var hair in hairs)
                {
                    hair.TriggerFall();
                    hair.originTrans = hair.Node;
                }
            });
        });
    }

    /// <summary>Flicks between the two frames of the sniffing nose at these multiples of <see cref="delta"/>.</summary>
    void Sniff(params float[] times)
    {
        nose1.Show();
        nose2.Hide();
        faces.ShowOnly("sniff");
        calmAt = 0;
        for (int i = 0; i < times.Length; i++)
        {
            bool open = i % 2 == 0;
            Node.After(times[i] * delta, () =>
            {
                if (IsWin)
                    return;
                nose1.Show(!open);
                nose2.Show(open);
                if (isInAnim)
                    noseHairParent.LocalPosition += open ? (80, 80) : (-80, -80);
            });
        }
        Node.After((times[^1] + 0.2f) * delta, () =>
        {
            if (!IsWin)
                faces.ShowOnly(heldPoint is null ? "calm" : "strain");
        });
    }

    /// <summary>After every few plucks a wave: the nose sniffs and the plucked hairs grow back.</summary>
    public void CheckWave()
    {
        if (isProcessingWave || isLastWave || IsWin)
            return;
        // With no hair left to pluck the next wave comes at once, so a nose emptied during a sniff never leaves the level stuck.
        if (count < nextWaveTriggerCount && activeNoseHairs > 0)
            return;
        count = Math.Max(count, nextWaveTriggerCount);
        currentWave += 1;
        if (currentWave == wavesToWin)
            isLastWave = true;
        else
            nextWaveTriggerCount += Rand.Int(minPluckCountPerWave, maxPluckCountPerWave + 1);
        isProcessingWave = true;
        HandleNoseMove();
    }

    void HandleNoseMove()
    {
        if (isLastWave)
        {
            isInAnim = false;
            isProcessingWave = false;
            return;
        }
        Services.Sounds.PlayEFF("xibizi01", 1, 1);
        isInAnim = true;
        Sniff(0.2f, 0.4f, 0.6f, 0.8f);
        int n = waitColsTrans.Count;
        Node.After(1.5f * delta, () =>
        {
            foreach (var origin in waitColsTrans.Take(n))
                BornNewNoseHair(origin);
            // Hairs that left during the sniff wait for the next one.
            waitColsTrans.RemoveRange(0, n);
            isInAnim = false;
            isProcessingWave = false;
        });
    }

    void BornNewNoseHair(Node origin)
    {
        if (isLastWave)
            return;
        activeNoseHairs += 1;
        var variants = noseHairPrefab.Children.Take(5).ToList();
        var hair = variants[Rand.Int(0, variants.Count)].Clone(noseHairParent);
        var at = origin.LocalPosition;
        hair.LocalPosition = new Vector3(at.x + Rand.Int(-10, 10), rootY + regrowFrom, at.z);
        hair.Active = true;
        var controller = hair.Get<NoseHairController>();
        controller.Enabled = true;
        hair.After(0.1f, () =>
        {
            controller.EnablePoint(true);
            hair.LocalMoveYTo(rootY, 0.5f);
            controller.TriggerFall();
            controller.originTrans = hair;
        });
    }

    void BornShineAnim()
    {
        Win();
        noseHairPrefab.Hide();
        nose1.Hide();
        nose2.Hide();
        nose3.Show();
        heldPoint = null;
        faces.ShowOnly("joy");
        faces.Rejoice("joy");
        tweezers.PutAway(tweezersRest, angle: tweezersTurn);
        star1.Scale = Vector3.Zero;
        star2.Scale = Vector3.Zero;
        Services.Sounds.CheckEff("xingxing", 1, 1);
        star1.ScaleTo(Rand.Float(0.8f, 1), 0.4f);
        star1.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star1.ScaleTo(0.7f, 0.4f);
            star1.FadeTo(0, 1);
        });
        star2.ScaleTo(Rand.Float(0.9f, 1.1f), 0.4f);
        star2.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star2.ScaleTo(0.7f, 1);
            star2.FadeTo(0, 1);
        });
        this.Celebrate(nose3);
        this.Twinkle(this.Bounds([nose3]), count: 6);
    }

    /// <summary>A point is taken: the face braces itself and the tweezers close on it.</summary>
    public void Grip(NoseHairController.PointMono point)
    {
        heldPoint = point;
        if (calmAt == 0 && !isInAnim)
            faces.ShowOnly("strain");
        tweezers.KillTweens();
        tweezers.LocalTurnTo(0, 0.1f);
        tweezers["shut"].Show();
        tweezers["open"].Hide();
    }

    public void LetGo(NoseHairController.PointMono point)
    {
        if (heldPoint != point)
            return;
        heldPoint = null;
        tweezers["shut"].Hide();
        tweezers["open"].Show();
        if (IsWin)
            return;
        if (calmAt == 0 && !isInAnim)
            faces.ShowOnly("calm");
        tweezers.KillTweens();
        tweezers.AnchorTo(tweezersRest, 0.3f).Ease(Ease.OutCubic);
        tweezers.LocalTurnTo(tweezersTurn, 0.3f);
    }

    /// <summary>A hair comes out: he yelps, and a tear springs.</summary>
    public void Yelp()
    {
        faces.ShowOnly("ouch");
        faces.Jolt(0.15f, strength: 10);
        calmAt = Time.Now + WinceSeconds;
    }
}
