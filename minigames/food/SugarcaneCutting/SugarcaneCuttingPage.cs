namespace Plinkaroo.Levels.SugarcaneCutting;

/// <summary>
/// Drag the knife onto the top of a strip of husk and pull it down along the cane; past nine tenths of the strip it springs off. Won
/// when no strip is left: the knife drops away and stars twinkle round the bare cane.
/// </summary>
sealed class SugarcaneCuttingPage : UILevel
{
    public Node _rtKinfe = null!;
    public Node _rtSugarcane = null!;
    public Vector2 _sugarcanceOriginAnchorPos;
    public readonly List<SugarcaneCuttingHuskInfo> _sugarcaneHuskList = [];
    public float _lastSugarcaneShakeTime;

    protected override void OnStart() => StartRoutine(Play());

    /// <summary>A strip shows its guide arrow only while it is whole.</summary>
    protected override void OnFrame()
    {
        foreach (var husk in _sugarcaneHuskList)
            husk.rtHusk["guide"].Show(husk.imgMask.FillAmount >= 0.999f);
    }

    IEnumerator Play()
    {
        yield return Wait.EndOfFrame;
        _rtSugarcane = Node["sugarcane"];
        _sugarcanceOriginAnchorPos = _rtSugarcane.Anchored;
        _rtKinfe = Node["knift"];
        yield return null;
        foreach (var strip in _rtSugarcane.Children)
            _sugarcaneHuskList.Add(new SugarcaneCuttingHuskInfo(strip));
        yield return Wait.Until(() => _sugarcaneHuskList.Count == 0);
        yield return 0.5f;
        _rtKinfe.Get<SugarcaneCuttingController>().Fall();
        yield return 0.5f;
        _PlaySFX("xingxing");
        StarAnim(Node["starRoot"], 0.4f, -1);
        Win();
    }

    /// <summary>The strip that a blade at this world point would engage: inside its engaging range, the nearest to its middle.</summary>
    public bool TryAbsHusk(Vector2 worldPos, out SugarcaneCuttingHuskInfo? husk)
    {
        husk = null;
        float best = float.MaxValue;
        foreach (var info in _sugarcaneHuskList)
        {
            if (!GetWorldRect(info.rtCheckRange).Contains(worldPos))
                continue;
            float distance = Vector2.Distance(info.rtCheckRange.Position.XY, worldPos);
            if (distance < best)
                (best, husk) = (distance, info);
        }
        return husk != null;
    }

    /// <summary>A rectangle in world units, from its bottom-left corner to its top-right corner.</summary>
    public Rect GetWorldRect(Node rt)
    {
        var corners = rt.WorldCorners();
        return Rect.Between(corners[0].XY, corners[2].XY);
    }

    /// <summary>The cut strip springs off: "husk1" to the right, the others to the left.</summary>
    public void ThrowHusk(SugarcaneCuttingHuskInfo husk)
    {
        _sugarcaneHuskList.Remove(husk);
        husk.canvas.SortingOrder = 12;
        husk.rtHusk.LeavesTheScreen();
        var body = husk.rtHusk.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        var direction = Vector2.Up.Rotated(Rand.Float(-15, 15) - 30 * husk.throwDir);
        var impulse = direction * Rand.Float(15, 25);
        body.AddImpulse(impulse.x, impulse.y);
        body.AddAngularImpulse(impulse.x > 0 ? -3 : 3);
        husk.rtHusk.Destroy(3);
    }

    public void SugarcaneHardShake()
    {
        Vibrate(20);
        Shake(0.13f, (10, 30), new Vector3(0, 0, 6));
    }

    public void SugarcaneLightShake()
    {
        Vibrate(Rand.Int(8, 15));
        if (Time.Now - _lastSugarcaneShakeTime < 0.1f)
            return;
        Shake(0.1f, (2, 5), new Vector3(0, 0, 1));
    }

    void Shake(float seconds, Vector2 strength, Vector3 turn)
    {
        _lastSugarcaneShakeTime = Time.Now;
        _rtSugarcane.KillTweens();
        _rtSugarcane.Anchored = _sugarcanceOriginAnchorPos;
        _rtSugarcane.LocalEuler = Vector3.Zero;
        _rtSugarcane.ShakePosition(seconds, strength, 10, 90, snapping: false, fadeOut: false, harmonic: true);
        _rtSugarcane.ShakeRotation(seconds, turn, 3, 90, fadeOut: false, harmonic: true);
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}

/// <summary>One strip of husk on the cane, with the range where a blade engages it and the line where its cut ends.</summary>
sealed class SugarcaneCuttingHuskInfo(Node strip)
{
    public readonly Node rtHusk = strip;
    public readonly Node imgMask = strip["mask"];
    public readonly Node rtCheckRange = strip["checkRange"];
    public readonly Node endPoint = strip["endPoint"];
    public readonly Canvas canvas = strip.Get<Canvas>();
    public readonly float throwDir = strip.Name == "husk1" ? 1 : -1;
}
