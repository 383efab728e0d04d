namespace Plinkaroo.Levels.PeelingSunflowers;

/// <summary>
/// Rub the sunflower head: the florets under the finger fall at once, and each seed, loosened by one pass, falls at a later one.
/// The stem bends away from the side being rubbed. With three seeds and three florets left the rest fall together, and a second
/// later the seeds are served and the level is won.
/// </summary>
sealed class PeelingSunflowersPage : UILevel
{
    /// <summary>Most pieces one rub can reach.</summary>
    const int MostHits = 30;

    /// <summary>Pieces of each kind left on the head when the rest fall by themselves.</summary>
    const int FinishAtLeft = 3;

    /// <summary>How far a touched seed must be left behind, in rub radii, before it comes loose.</summary>
    const float LoosenAt = 1.5f;

    /// <summary>Least time between two seed sounds, and between two floret sounds.</summary>
    const float SoundGap = 0.2f;

    /// <summary>Pixels beyond the screen's left, bottom or right edge at which a falling seed is gone.</summary>
    const float OffScreenMargin = 200;

    public Layers cutMask = Layers.Of("SunPiece");
    public Node rtSun = null!, rtSeedCollection = null!, rtFluffCollection = null!, dropPieceCollection = null!;
    public HashSet<string> seedSet = [];
    public readonly HashSet<Collider> seedColliderSet = [];
    public Vector2 originSunPos;
    Routine? delaySetActiveCoroutine, sunShakeCoroutine;
    float lastPlaySeedSFXTime = -1, lastPlayFluffSFXTime = -1;
    public int pointerID = -1000;
    /// <summary>The rub's radius, in world units.</summary>
    public float radius = 1;
    Node bone2 = null!, bone3 = null!;
    public float force;
    /// <summary>The force that rubbing on the right (x) and on the left (y) pushes towards.</summary>
    public Vector2 rangeForce = (-100, 100);
    /// <summary>How fast the force dies away, a second.</summary>
    public float descrease = 500;
    public int addCount, removeCount;
    public bool isEnding;

    protected override void OnCreate()
    {
        rtSun = Node["gan/bone_1/bone_2/bone_3/sun"];
        rtSeedCollection = rtSun["seedCollection"];
        rtFluffCollection = rtSun["fluffCollection"];
        dropPieceCollection = Node["dropPieceCollection"];
    }

    protected override void OnStart() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        seedSet = rtSeedCollection.Children.Select(seed => seed.Name).ToHashSet();
        InitBone();
        yield return Wait.EndOfFrame;
        originSunPos = rtSun.Anchored;
        delaySetActiveCoroutine = StartRoutine(DelaySignSeed());
        sunShakeCoroutine = StartRoutine(ForceDescreaseCoro());
    }

    public void InitBone()
    {
        bone2 = Node["gan/bone_1/bone_2"];
        bone3 = Node["gan/bone_1/bone_2/bone_3"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerID != -1000)
            return;
        pointerID = e.Id;
        CutPaper(e.World, radius);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id == pointerID)
            CutPaper(e.World, radius);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerID)
            pointerID = -1000;
    }

    public int CutPaper(Vector2 center, float radius)
    {
        var hits = Physics.OverlapCircle(center, radius, cutMask).Take(MostHits).ToList();
        if (hits.Count == 0)
            return 0;
        int seedCount = 0, fluffCount = 0;
        foreach (var hit in hits)
        {
            if (hit.Node.Name.Contains("seed") && seedSet.Contains(hit.Node.Name))
                seedColliderSet.Add(hit);
            else
                DropItem(hit.Node, ref seedCount, ref fluffCount);
        }
        if (!isEnding && rtSeedCollection.ChildCount <= FinishAtLeft && rtFluffCollection.ChildCount <= FinishAtLeft)
            Finish(ref seedCount, ref fluffCount);
        if (seedCount > 0 && (lastPlaySeedSFXTime < 0 || Time.Now - lastPlaySeedSFXTime > SoundGap))
        {
            _PlayRandomSFX("dameng1", "dameng2", "dameng3").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.8f, 1));
            lastPlaySeedSFXTime = Time.Now;
        }
        if (fluffCount > 0 && (lastPlayFluffSFXTime < 0 || Time.Now - lastPlayFluffSFXTime > SoundGap))
        {
            _PlaySFX("kaihua").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.8f, 1));
            lastPlayFluffSFXTime = Time.Now;
        }
        if (seedCount + fluffCount > 0)
            Vibrate(Rand.Int(8, 15));
        if (center.x <= 0)
            addCount++;
        else
            removeCount++;
        return hits.Count;
    }

    void Finish(ref int seedCount, ref int fluffCount)
    {
        isEnding = true;
        foreach (var seed in rtSeedCollection.Children.ToList())
            DropItem(seed, ref seedCount, ref fluffCount);
        foreach (var fluff in rtFluffCollection.Children.ToList())
            DropItem(fluff, ref seedCount, ref fluffCount);
        BoneDotateAnim(Rand.Float(-1, 1));
        seedSet.Clear();
        seedColliderSet.Clear();
        try
        {
            if (delaySetActiveCoroutine is not null)
                StopRoutine(delaySetActiveCoroutine);
            if (sunShakeCoroutine is not null)
                StopRoutine(sunShakeCoroutine);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
        Node.After(1, () =>
        {
            WinAnim();
            Win();
        });
    }

    public void DropItem(Node item, ref int seedCount, ref int fluffCount)
    {
        item.Get<Collider>().Enabled = false;
        item.SetParent(dropPieceCollection, keepWorldPose: true);
        var body = item.Get<Body>();
        body.Type = BodyType.Dynamic;
        var d = GetRandomDir();
        item.LeavesTheScreen();
        if (item.Name.Contains("seed"))
        {
            seedCount++;
            body.GravityScale = 10;
            body.AddImpulse(d * Rand.Float(30, 45));
            body.AddAngularImpulse(d.x > 0 ? -6 : 6);
            StartRoutine(HideStoneAnim(item));
        }
        else
        {
            fluffCount++;
            body.GravityScale = 2;
            body.AddImpulse(d * Rand.Float(10, 20));
            body.AddAngularImpulse(d.x > 0 ? -3 : 3);
            item.ScaleTo(0, 0.3f).Delay(Rand.Float(0.5f, 0.85f)).OnComplete(() => item.Active = false);
        }
    }

    public static Vector2 GetRandomDir() => Vector2.Up.Rotated(Rand.Float(-30, 30));

    IEnumerator HideStoneAnim(Node stone)
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(stone.Position);
            if (at.x < -OffScreenMargin || at.y < -OffScreenMargin || at.x > Screen.Width + OffScreenMargin)
            {
                stone.Active = false;
                yield break;
            }
            yield return null;
        }
    }

    IEnumerator DelaySignSeed()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            var finger = Camera.Main.ScreenToWorld(Input.Position);
            var loose = seedColliderSet.Where(seed => pointerID == -1000 || Vector2.Distance(seed.Node.Position, finger) > radius * LoosenAt).ToList();
            foreach (var seed in loose)
            {
                seedColliderSet.Remove(seed);
                seedSet.Remove(seed.Node.Name);
            }
        }
    }

    IEnumerator ForceDescreaseCoro()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            force = Maths.MoveTowards(force, 0, descrease * Time.FixedStep);
            for (; addCount > 0; addCount--)
                AddForce(1);
            for (; removeCount > 0; removeCount--)
                AddForce(-1);
            UpdateAngle();
        }
    }

    public void AddForce(float sign)
    {
        float target = sign > 0 ? rangeForce.y : rangeForce.x;
        force += MathF.Abs(target - force) * Maths.Clamp(Time.FixedStep * 30, 0, 1) * sign;
    }

    public void UpdateAngle()
    {
        float c = Maths.Clamp(MathF.Abs(force) / 100, 0, 1);
        float side = force >= 0 ? 1 : -1;
        float share = Time.FixedStep * 35;
        bone2.LocalAngle = Maths.LerpAngle(bone2.LocalAngle, -3 * c * side, share);
        bone3.LocalAngle = Maths.LerpAngle(bone3.LocalAngle, -6 * c * side, share);
    }

    /// <summary>The stem's last twitch, and the head's little shake.</summary>
    public void BoneDotateAnim(float face)
    {
        float f = face >= 0 ? 1 : -1;
        bone2.LocalTurnTo(2 * f, 0.1f).Ease(Ease.InOutSine).OnFixedStep();
        bone3.LocalTurnTo(5 * f, 0.1f).Ease(Ease.InOutSine).OnFixedStep().OnComplete(() =>
        {
            bone2.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine).OnFixedStep();
            bone3.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine).OnFixedStep();
        });
        rtSun.KillTweens();
        rtSun.Anchored = originSunPos;
        rtSun.ShakePosition(0.1f, (0.2f, 0.2f, 0), 30, 90, fadeOut: true).OnFixedStep();
    }

    /// <summary>Everything else goes, and the dish of seeds pops up in its place.</summary>
    public void WinAnim()
    {
        var panel = Node["winPanel"];
        foreach (var child in Node.Children)
            if (child != panel)
                child.Active = false;
        panel.Show(true);
        panel.KillTweens();
        panel.Scale = (0, 0, 0);
        panel.ScaleTo(1.2f, 0.3f).Then(panel.ScaleTo(1, 0.2f));
    }
}
