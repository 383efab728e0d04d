namespace Plinkaroo.Levels.MagneticTape;

/// <summary>The tape: a chain of links, whose ends the reels haul down behind the cassette.</summary>
sealed class TapeController : Controller<MagneticTapePage>
{
    /// <summary>The local height below which a link is back inside for good.</summary>
    public const float Inside = -11.5f;

    /// <summary>World units from the middle within which the cassette hides the tape.</summary>
    const float HalfCover = 6;

    public List<Body> points = [];
    public RollMono leftRoll = null!, rightRoll = null!;
    public Line ribbon = null!;
    public bool isWin;

    [Transient] readonly HashSet<Body> drawnIn = [];

    public Body End(bool left) => left ? points[0] : points[^1];

    /// <summary>
    /// Drops an end link so that the reel never hauls the weight of what it has wound. An end that is held fast pins its
    /// neighbour as well, so two links always stay inside.
    /// </summary>
    public void TakeUp(bool left)
    {
        if (points.Count <= 4 || (left ? points[2] : points[^3]).Node.LocalPosition.y >= Inside)
            return;
        var wound = End(left);
        points.Remove(wound);
        drawnIn.Remove(wound);
        wound.Node.Destroy();
        if (left)
            points[0].Node.Get<HingeJoint>().Enabled = false;
    }

    protected override void OnFrame()
    {
        if (isWin)
            return;
        if ((leftRoll.isDown || rightRoll.isDown) && !IsGameLevelPaused)
        {
            Services.Sounds.CheckEff("cidaixunhuan", 1, 1);
            Vibrate(5);
        }
        else
        {
            Services.Sounds.StopEFF("cidaixunhuan");
            points.ForEach(link => link.Stop());
        }
        Follow();
        if (drawnIn.Count == points.Count)
            Finish();
    }

    /// <summary>What has been drawn in stays out of sight behind the cassette's edge.</summary>
    void Follow()
    {
        ribbon.Count = points.Count;
        for (int i = 0; i < points.Count; i++)
        {
            Vector2 place = points[i].Node.LocalPosition;
            if (place.y < Inside)
                drawnIn.Add(points[i]);
            ribbon[i] = drawnIn.Contains(points[i]) ? new Vector2(Maths.Clamp(place.x, -HalfCover, HalfCover), Inside - 0.3f) : place;
        }
    }

    void Finish()
    {
        isWin = true;
        Node.After(3, page.Win);
        leftRoll.Node.Get<Collider>().Enabled = rightRoll.Node.Get<Collider>().Enabled = false;
        Node.After(2, () => points.ForEach(link => link.Type = BodyType.Static));
        page.PlayAnimAndMusic();
        StartRoutine(RollCoroutine());
        Services.Sounds.StopEFF("cidaixunhuan");
    }

    IEnumerator RollCoroutine()
    {
        while (true)
        {
            leftRoll.Idle();
            rightRoll.Idle();
            yield return null;
        }
    }
}
