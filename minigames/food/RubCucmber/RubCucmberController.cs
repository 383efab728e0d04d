namespace Plinkaroo.Levels.RubCucmber;

/// <summary>
/// The cucumber. It follows the finger inside its allowed area; while its end overlaps the blade, every physics step in which it
/// moved left by more than <see cref="StrokeStep"/> wears it down, and every <see cref="SliceEvery"/> of wear throws slices.
/// </summary>
sealed class RubCucmberController : Controller<RubCucmberPage>
{
    /// <summary>World units of leftward travel in one physics step that make a stroke count.</summary>
    const float StrokeStep = 0.3f;
    /// <summary>Share of the cucumber worn away by one counting step.</summary>
    const float WearPerStep = 0.005f;
    /// <summary>Share of wear between two throws of slices.</summary>
    const float SliceEvery = 0.03f;
    /// <summary>Share left at which the rest goes and the level is won.</summary>
    const float DoneAt = 0.1f;
    /// <summary>How far the allowed area slides down over the whole cucumber.</summary>
    const float RangeTravel = 1800;

    public Node img_Cucumber = null!;
    public Node boxCollider = null!;
    public Vector3 posDelta;
    public Body rb = null!;
    public Node rt = null!;
    public Node cucumberPiece = null!, shakePage = null!, bottom = null!;
    public Node limitRT = null!;
    public float startY, endY;
    public float minY = 5, maxY = 18;
    public bool firstSound;
    public Vector3 lastTransPos;
    public float lastGeneratedFillAmount = 1;

    BoxCollider box = null!;
    /// <summary>The last tenth is going: the stub takes no more strokes.</summary>
    bool finished;

    public float Fill => img_Cucumber.FillAmount;

    protected override void OnCreate()
    {
        img_Cucumber = Node[0];
        boxCollider = Node;
        box = Node.Get<BoxCollider>();
        rt = Node;
        rb = Node.Get<Body>();
        cucumberPiece = page.Node["CucumberPiece"];
        shakePage = page.Node["ShakePage"];
        bottom = page.Node["ShakePage/Dise"];
        limitRT = page.Node["LimitRange"];
    }

    protected override void OnStart()
    {
        startY = limitRT.Anchored.y;
        endY = startY - RangeTravel;
        lastTransPos = Node.Position;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        posDelta = Node.Position - (Vector3)e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        var p = ((Vector3)e.World + posDelta).ClampToTargetRect(limitRT, rt);
        float cap = maxY + (minY - maxY) * (1 - Fill);
        Node.Position = (p.x, MathF.Min(p.y, cap), p.z);
    }

    public override void OnPointerUp(PointerEvent e) => Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Name != "Tool")
            return;
        if (lastTransPos.x > Node.Position.x && lastTransPos.x - Node.Position.x > StrokeStep)
            Grate(other.Node);
        else
            firstSound = true;
        lastTransPos = Node.Position;
    }

    void Grate(Node tool)
    {
        if (finished)
            return;
        if (firstSound)
        {
            shakePage.ShakePosition(0.1f, new Vector3(7, 5, 0), 15, 90, false, true)
                .OnComplete(() => shakePage.AnchorTo((0, 0), 0.1f).Link(Node));
            firstSound = false;
        }
        float fill = Fill - WearPerStep;
        img_Cucumber.FillAmount = fill;
        limitRT.Anchored = (limitRT.Anchored.x, startY + (endY - startY) * (1 - fill));
        box.Size = (rt.Width, fill * rt.Height);
        box.Offset = (0, (1 - fill) * rt.Height * 0.5f);
        if (lastGeneratedFillAmount - fill >= SliceEvery)
        {
            int count = WeightedRandom();
            for (int i = 0; i < count; i++)
                GenerateFlyingCucumberPiece(tool.Position);
            lastGeneratedFillAmount = fill;
        }
        if (fill <= DoneAt)
        {
            finished = true;
            img_Cucumber.FillTo(0, 0.2f);
            Node.After(0.3f, page.Win);
        }
    }

    /// <summary>How many slices one throw makes: mostly one, now and then up to four.</summary>
    public static int WeightedRandom()
    {
        float v = Rand.Float(0, 1);
        return v > 0.9f ? 4 : v > 0.75f ? 3 : v > 0.6f ? 2 : 1;
    }

    void GenerateFlyingCucumberPiece(Vector3 start)
    {
        _PlaySFX("ca0" + Rand.Int(1, 3));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        float dx = Rand.Float(-5, 5), angle = Rand.Float(-60, 60), s = Rand.Float(0.7f, 1);
        var piece = cucumberPiece.Clone(bottom, (start.x + dx, start.y - 1, start.z));
        piece.Name = "CucumberPiece(Clone)";
        piece.Active = true;
        piece.LocalEuler = (0, 0, angle / 4);
        piece.Add<PieceController>();
        piece.Scale = (s, s, 1);
        piece.JumpTo((start.x + dx, start.y - 4, start.z), 2, 1, 0.15f).Link(Node);
        piece.LocalTurnTo(angle, 0.4f).Ease(Ease.OutQuad).Link(Node);
        piece.ScaleTo(s / 0.8f, 0.8f * s, 0.1f).Then(piece.ScaleTo(s, s, 0.1f)).Link(Node);
    }

    /// <summary>A grated slice: it clatters once when it first lands in the bowl or on another slice.</summary>
    public sealed class PieceController : Controller
    {
        public bool canSFX = true;

        protected override void OnCollisionEnter(Collision hit)
        {
            if (!canSFX || hit.Other.Node.Name is not ("Collider" or "CucumberPiece(Clone)"))
                return;
            _PlaySFX("diaoluo0" + Rand.Int(1, 4));
            canSFX = false;
        }
    }
}
