namespace Plinkaroo.Levels.CrewTheBulb;

/// <summary>
/// Rub each of the three loose bulbs to the right to screw it into its lamp. A bulb lights once it is in, and opens a circle
/// of light in the dark room. Won when the third one lights and its light fills the room.
/// </summary>
sealed class CrewTheBulbPage : UILevel
{
    public DarknessMaterial material = null!;
    public CrewTheBulbController[] cols = [];
    public Node point0 = null!, point1 = null!, point2 = null!;

    /// <summary>The darkness's three light holes: where each is, and how wide.</summary>
    static readonly string[] MaskWorldPos = ["_MaskWorldPos0", "_MaskWorldPos1", "_MaskWorldPos2"];
    static readonly string[] MaskScale = ["_MaskScale0", "_MaskScale1", "_MaskScale2"];

    Node[] Points => [point0, point1, point2];

    protected override void OnCreate()
    {
        base.OnCreate();
        cols = [.. new[] { "01", "02", "03" }.Select(lamp => Node[$"{lamp}/root/obj"].Get<CrewTheBulbController>())];
        (point0, point1, point2) = (cols[0].Node["lightPos"], cols[1].Node["lightPos"], cols[2].Node["lightPos"]);
        foreach (var (i, point) in Points.Index())
            SetHole(i, point.Position, Vector2.Zero);
    }

    protected override void OnFrame()
    {
        if (material is null || point0 is null || point1 is null || point2 is null)
            return;
        foreach (var (i, point) in Points.Index())
            SetHole(i, point.Position, point.Scale.XY);
    }

    void SetHole(int i, Vector3 worldPosition, Vector2 scale)
    {
        material.SetVector(MaskWorldPos[i], worldPosition);
        material.SetVector(MaskScale[i], scale);
    }

    /// <summary>Verov looks less worried with each bulb that lights before the last.</summary>
    public void Cheered()
    {
        var mouth = Node["stand/people/mouth"];
        mouth.ShowOnly(cols.Count(bulb => bulb.isOK) == 1 ? "mouthCalm" : "mouthWow");
        Node["stand/people"].Squash(1.06f, 0.1f, 0.15f);
    }

    public bool CheckWin() => cols.All(bulb => bulb.isOK);

    /// <summary>Verov jumps for joy with a shout, and looks round the lit room.</summary>
    public void WinAnim()
    {
        StartRoutine(EyeRandom());
        var people = Node["stand/people"];
        people.ScaleTo(0.8333333f, 1.2f, 0.1f).OnComplete(() =>
        {
            _PlaySFX("nanhuh01");
            Win();
            people.ScaleTo(1.2f, 0.8333333f, 0.1f).Then(people.ScaleTo(1, 0.1f));
        });
    }

    /// <summary>Both pupils glance the same way now and then, for as long as the page stands.</summary>
    public IEnumerator EyeRandom()
    {
        var eyes = new[] { Node["stand/people/eyeL"][0], Node["stand/people/eyeR"][0] };
        yield return 1f;
        while (true)
        {
            foreach (var eye in eyes)
                eye.KillTweens();
            var u = Rand.InUnitCircle.Normalized;
            float t = Rand.Float(0.1f, 0.5f), pause = Rand.Float(1, 2);
            foreach (var eye in eyes)
                eye.LocalMoveTo(u * 20, t);
            yield return t + pause;
        }
    }
}
