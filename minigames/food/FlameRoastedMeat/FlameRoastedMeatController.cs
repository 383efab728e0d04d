/*
 * Decides that a piece of meat is done by covered area, not by time. Init puts a
 * FlamePointController on each child of "points"; these marks grow under the held flame, and
 * CheckCoverage regularly tests whether their colliders together cover the piece. When they do, it
 * sets isOk, reports to the page, stops the idle motion and plays a finish chosen by the node's
 * name. The marks read gunCol and isOk back through meatCol, while the torch and the skewer read
 * isBeBaked and isOk.
 */
namespace Plinkaroo.Levels.FlameRoastedMeat;

/// <summary>
/// A piece of meat on a skewer. Under the held flame its scorch marks grow; once they cover the whole piece it pops and
/// shows its roasted look, which depends on the piece.
/// </summary>
sealed class FlameRoastedMeatController : Controller<FlameRoastedMeatPage>
{
    /// <summary>Seconds between two looks at whether the marks cover the piece.</summary>
    const float CoverageInterval = 0.3f;

    /// <summary>Grid points per side tested for coverage.</summary>
    const int CoverageGrid = 5;

    /// <summary>
    /// Only these names get scorch marks. With another name the colliders list stays empty, no
    /// point counts as covered, and the piece can never be done.
    /// </summary>
    static readonly string[] Named = ["01", "02", "03", "04", "05", "06"];

    public FlameRoastedGunController gunCol = null!;
    public bool isBeBaked;
    public List<Collider> colliders = [];
    public bool isOk;

    protected override void OnCreate()
    {
        // Stored before Init, because the marks made there reach the torch through this field.
        gunCol = page.Node["gun"].Get<FlameRoastedGunController>();
        Init();
    }

    public void Init()
    {
        if (!Named.Contains(Node.Name))
            return;
        colliders = Node["points"].InChildrenAll<Collider>(includeInactive: true).ToList();
        foreach (var point in Node["points"].Children)
            point.Add(new FlamePointController { meatCol = this });
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(ShakeAnim));
        StartRoutine(nameof(ScaleAnim));
        // Runs apart from the frame loop, so a piece may pop up to about 0.3 seconds after its
        // last gap closes.
        CallRepeating(0, CoverageInterval, CheckCoverage);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "gun")
            isBeBaked = true;
    }

    protected override void OnTriggerStay(Collider other) => isBeBaked = other.Node.Name == "gun";

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == "gun")
            isBeBaked = false;
    }

    /// <summary>
    /// isBeBaked records overlap alone; a torch lying against the piece without being held does not
    /// heat it.
    /// </summary>
    bool Heated => isBeBaked && gunCol.isDown;

    public IEnumerator ShakeAnim()
    {
        while (!isOk)
        {
            if (Heated)
                Node.ShakeRotation(0.15f, (0, 0, Node.Name == "04" ? 8 : 4), 10, 90, fadeOut: true);
            yield return 0.15f;
        }
    }

    public IEnumerator ScaleAnim()
    {
        // The resting x scale is read once, before any squash starts. Each later target is built
        // from it, so the wobble cannot drift; y is taken to rest at 1.
        float d = Node.Scale.x;
        while (!isOk)
        {
            if (Heated)
            {
                // 0.9708738 is 1 / 1.03, so the piece widens and flattens by the same factor and
                // keeps its area.
                Node.ScaleTo(1.03f * d, 0.9708738f, 0.15f);
                yield return 0.15f;
                Node.ScaleTo(0.9708738f * d, 1.03f, 0.15f);
                yield return 0.15f;
            }
            else
            {
                Node.ScaleTo(d, 1, 0.15f);
                yield return 0.15f;
            }
            yield return null;
        }
    }

    /// <summary>True when every point of a 5 x 5 grid over the piece lies under some scorch mark.</summary>
    public bool IsFullyCovered()
    {
        var bounds = Node.Get<Collider>().Bounds;
        var (min, size) = ((Vector2)bounds.Min, (Vector2)bounds.Size);
        for (int i = 0; i < CoverageGrid; i++)
            for (int j = 0; j < CoverageGrid; j++)
                if (!IsPointCovered(min + new Vector2(i * size.x, j * size.y) / (CoverageGrid - 1)))
                    return false;
        return true;
    }

    /// <summary>
    /// One mark is enough for a point, so coverage is the union of the marks; an empty list gives
    /// false.
    /// </summary>
    public bool IsPointCovered(Vector2 point) => colliders.Any(collider => collider.Contains(point));

    public void CheckCoverage()
    {
        if (isOk || !IsFullyCovered())
            return;
        _PlaySFX("bo0" + Rand.Int(1, 4));
        Services.Plugin.Vibrate(15, 0, 1, 1);
        // Set before CheckWin and before the finish. It also halts the marks' growth and keeps
        // later checks from popping the piece again.
        isOk = true;
        isBeBaked = false;
        page.CheckWin();
        // ScaleAnim may be waiting between its two squashes; left running, it would start one more
        // ScaleTo against the finish below.
        StopAllRoutines();
        switch (Node.Name)
        {
            case "01":
                page.FryParticle(Node.Position, 10, 1, 1);
                Node.KillTweens();
                // The delays chain the 0.15 second tweens end to end: 0.1 to 0.25, 0.25 to 0.4,
                // 0.4 to 0.55.
                Node.ScaleTo(1.15f, 0.8695652f, 0.15f).Delay(0.1f);
                Node.ScaleTo(0.8695652f, 1.15f, 0.15f).Delay(0.25f);
                Node.ScaleTo(1, 1, 0.15f).Delay(0.4f);
                // The marks' own OnFrame returns once isOk is set, so it does not overwrite this
                // tween. Coverage is not tested again either, so the marks are free to change
                // size.
                foreach (var point in Node["points"].Children)
                    point.ScaleTo(1, 0.3f);
                Node.After(0.3f, () => OwnImage.Color = OwnImage.Color.WithAlpha(0));
                break;
            case "02" or "04" or "06":
                page.FryParticle(Node.Position, 10, 1, 1);
                float s = Node.Scale.x;
                Node.KillTweens();
                // The raw picture gives way to okState as the first squash ends. Only the Image is
                // disabled, not the node, so the okState child can still be drawn.
                Node.ScaleTo(1.15f * s, 0.8695652f, 0.15f).OnComplete(() =>
                {
                    Node["shadow"].Hide();
                    Node["baked"].Hide();
                    OwnImage.Enabled = false;
                    Node["okState"].Show();
                });
                Node.ScaleTo(0.8695652f * s, 1.15f, 0.15f).Delay(0.15f);
                Node.ScaleTo(s, 1, 0.15f).Delay(0.3f);
                if (Node.Name == "04")
                    Node.Parent!.Get<FlameRoastedMeatPage.FlameRoastedStickController>().CheckOk();
                break;
            case "03":
                page.FryParticle(Node.Position, 10, 1, 1);
                Node.KillTweens();
                foreach (var crack in Node["cracks"].Children)
                    crack.ScaleTo(1, 0.1f);
                Node.ScaleTo(1.15f, 0.8695652f, 0.15f);
                Node.ScaleTo(0.8695652f, 1.15f, 0.15f).Delay(0.15f);
                Node.ScaleTo(1, 1, 0.15f).Delay(0.3f);
                foreach (var point in Node["points"].Children)
                    point.Scale = Vector3.One;
                OwnImage.Color = OwnImage.Color.WithAlpha(0);
                break;
        }
    }

    Image OwnImage => Node.Get<Image>();

    /// <summary>A scorch mark: it grows while the held flame is on it, until the piece is roasted.</summary>
    public sealed class FlamePointController : Controller<FlameRoastedMeatPage>
    {
        /// <summary>Growth of a mark in each frame under the flame: full size after 200 frames.</summary>
        const float GrowthPerFrame = 0.005f;

        /// <summary>
        /// Tied to the scene, which divides by the same 1.5 when it sizes the marks' colliders. For
        /// a 310 x 280 piece the radius is about 79.6, which at full scale reaches about 119, past
        /// the 104 from a mark's centre to its corner of the piece. Made much smaller here alone,
        /// the corners would stay bare and the piece would never be done.
        /// </summary>
        const float FullScale = 1.5f;

        public bool InArea;
        public float ratio;
        public FlameRoastedMeatController meatCol = null!;

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Node.Name == "gun")
                InArea = true;
        }

        protected override void OnTriggerStay(Collider other) => InArea = other.Node.Name == "gun";

        protected override void OnTriggerExit(Collider other)
        {
            // The mark goes on growing for 0.1 seconds after the flame leaves. If the flame
            // returns within that time, the late reset is undone by the next OnTriggerStay.
            if (other.Node.Name == "gun")
                Node.After(0.1f, () => InArea = false);
        }

        protected override void OnFrame()
        {
            if (!InArea || !meatCol.gunCol.isDown || meatCol.isOk)
                return;
            ratio = Maths.Clamp01(ratio + GrowthPerFrame);
            // After 100 frames under the flame ratio is 0.5 and the mark stands at scale 0.75.
            // Growth is kept when the flame moves away.
            float s = Maths.Lerp(0, FullScale, ratio);
            Node.Scale = (s, s, 1);
        }
    }
}
