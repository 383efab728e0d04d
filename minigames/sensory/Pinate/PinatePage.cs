namespace Plinkaroo.Levels.Pinate;

/// <summary>
/// Tap the star pinata hanging from the branch: every tap sprays paper bits and knocks it swinging, and a point tapped a
/// second time breaks off. Taps on its round body add up, one draining away every 0.8 s; when they reach
/// <see cref="PinateController.BurstHits"/> it bursts and rains sweets. Won at the burst.
/// </summary>
sealed class PinatePage : UILevel
{
    /// <summary>Paper scraps in the burst.</summary>
    const int Scraps = 20;

    /// <summary>Sweets in the burst.</summary>
    const int Sweets = 30;

    public List<Node> particals = [];
    public Node lineRt = null!;
    public Node pinateRt = null!;
    public Node pointRt = null!;

    protected override void OnCreate()
    {
        particals = [.. Node.Children.Where(child => child.Name.Contains("Partical"))];
        lineRt = Node["Line"];
        pinateRt = Node["Pinate"];
        pointRt = Node["Point"];
    }

    /// <summary>A fistful of paper bits bursts from the tapped point.</summary>
    public IEnumerator ParticalCoroutine(Vector3 targetPos)
    {
        targetPos.z = 0;
        int n = Rand.Int(10, 15);
        var bits = new List<Node>();
        for (int i = 0; i < n; i++)
        {
            var bit = particals[Rand.Int(0, particals.Count)].Clone(Node, targetPos);
            bit.Scale = Vector3.One * Rand.Float(0.5f, 0.8f);
            bit.LocalAngle = Rand.Int(0, 360);
            bits.Add(bit);
            yield return null;
        }
        foreach (var bit in bits)
        {
            bit.Active = true;
            var body = bit.Get<Body>();
            body.AddImpulse(new Vector2(Rand.Float(-1, 1), Rand.Float(-1, 1)).Normalized * Rand.Float(10, 15));
            body.AngularVelocity = Rand.Int(10, 50);
            bit.FadeTo(0, 0.1f).Delay(0.3f).OnComplete(() => bit.Destroy());
        }
    }

    public void ClickSFX(Vector3 targetPos) => StartRoutine(ParticalCoroutine(targetPos));

    /// <summary>The burst: paper scraps and sweets pour out of the pinata.</summary>
    public void EndItem()
    {
        StartRoutine(EndVFXCoroutine());
        StartRoutine(EndItemCoroutine());
    }

    IEnumerator EndVFXCoroutine()
    {
        var templates = Node.Children.Where(child => child.Name == "EndPar").ToList();
        yield return null;
        var at = pinateRt.Position;
        for (int i = 0; i < Scraps; i++)
        {
            int c = Rand.Int(-5, 6), e = Rand.Int(-6, 0);
            var scrap = templates[Rand.Int(0, templates.Count)].Clone(Node, at + new Vector3(c, e, 0));
            scrap.Scale = Vector3.One * Rand.Float(0.6f, 1);
            scrap.Active = true;
            var body = scrap.Get<Body>();
            if (c != 0)
                body.AddImpulse(0.1f * Math.Sign(c) * Rand.Int(20, 30), 0);
            body.AngularVelocity = Rand.Int(-100, 100);
            scrap.Destroy(4);
            if (i % 2 == 0)
                yield return null;
        }
    }

    IEnumerator EndItemCoroutine()
    {
        var templates = Node.Children.Where(child => child.Name == "EndItem").ToList();
        yield return null;
        var at = pinateRt.Position;
        for (int i = 0; i < Sweets; i++)
        {
            int c = Rand.Int(-2, 3), e = Rand.Int(-4, -1);
            var sweet = templates[Rand.Int(0, templates.Count)].Clone(Node, at + new Vector3(c, e, 0));
            sweet.Add<CandyMono>();
            sweet.Active = true;
            var body = sweet.Get<Body>();
            body.AddImpulse(new Vector2(0, Rand.Float(-0.2f, 1)).Normalized * Rand.Int(90, 120));
            body.AngularVelocity = Rand.Int(-30, 30);
            Services.Plugin.Vibrate(15, 0, Rand.Float(0.4f, 1), Rand.Float(0.2f, 1));
            if (i % 2 == 0)
                yield return null;
        }
        // The toddler stands among the sweets rather than under them.
        Node.Find("toddler")?.ToFront();
    }

    /// <summary>The rope runs from its knot on the branch to the swinging pinata.</summary>
    protected override void OnFrame()
    {
        var towards = pinateRt.Anchored - pointRt.Anchored;
        lineRt.LocalAngle = Vector2.SignedAngle(-(Vector2)pointRt.Up, towards.Normalized);
        lineRt.Size = (lineRt.Width, Vector2.Distance(lineRt.Anchored, pinateRt.Anchored));
    }

    /// <summary>A sweet from the pinata: it clicks against the other sweets it hits.</summary>
    public sealed class CandyMono : Controller<PinatePage>
    {
        protected override void OnCollisionEnter(Collision hit)
        {
            if (Node.Get<Body>().Velocity.Length > 10 && hit.Other.Node.Name.StartsWith("EndItem"))
                _PlaySFX("douzipeng").SetPitch(Rand.Float(0.8f, 1.2f));
        }
    }
}
