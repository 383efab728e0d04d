namespace Plinkaroo.Levels.ChopForsoup;

/// <summary>
/// Slash across each ingredient with the knife until it falls apart; five come up in turn. Then they go into the soup
/// pot, which boils for a moment; won when the bowl of soup is served.
/// </summary>
sealed class ChopForsoupPage : UILevel
{
    /// <summary>The ingredients that are chopped, one after another.</summary>
    public const int Ingredients = 5;

    public Node parPrefab = null!;
    public Trail cutLit = null!;
    int eventPointerId;

    /// <summary>How many times <see cref="CheckWin"/> has run: one more than the ingredients finished.</summary>
    public int count;

    public ChopFoodController[] foods = [];
    public float range;
    Node piecePool = null!;
    Node knife = null!;
    BoilingPot pot = null!;

    protected override void OnCreate()
    {
        cutLit = Node["cutLit"].Get<Trail>();
        knife = cutLit.Node;
        cutLit.Emitting = false;
        parPrefab = Node["parPool/par"];
        foods = [.. Node.Descendants().Where(node => node.ActiveInTree).Select(node => node.GetOrNull<ChopFoodController>()).OfType<ChopFoodController>()];
        foreach (var food in foods)
        {
            food.Node.Scale = Vector3.Zero;
            food.Node.Active = false;
        }
        CheckWin();
    }

    protected override void OnStart() => piecePool = Pool.Create(parPrefab, 5, ParReset);

    public override void OnPointerDown(PointerEvent e)
    {
        knife.Position = e.World.WithZ(0);
        eventPointerId = e.Id;
        // The arrow across the first ingredient has said what to do.
        Node["swipeCue"].Hide();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        cutLit.Emitting = true;
        knife.Position = e.World.WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId)
            return;
        cutLit.Emitting = false;
        cutLit.Clear();
    }

    /// <summary>Brings the next ingredient, or the pot after the last.</summary>
    public void CheckWin()
    {
        int c = count;
        count = c + 1;
        if (c == Ingredients)
        {
            StartRoutine(nameof(PotAnim));
            return;
        }
        var food = foods[c].Node;
        food.Active = true;
        food.ScaleTo(1.2f, 0.15f).Delay(c == 0 ? 0.2f : 1).Link(Node).Then(food.ScaleTo(1, 0.1f).Link(Node));
    }

    /// <summary>A spray of pieces of one kind from a point, which fall away.</summary>
    public void BornPar(Vector2 bornPos, int index, int pieces)
    {
        for (int i = 0; i < pieces; i++)
        {
            var piece = Pool.Get(piecePool);
            piece.Position = (bornPos + 5 * Rand.InUnitCircle).WithZ(0);
            piece[index].Active = true;
            piece.Active = true;
            var body = piece.Get<Body>();
            body.GravityScale = Rand.Int(5, 8);
            body.AddImpulse(((Vector2)piece.Position - bornPos) * Rand.Int(5, 8));
            body.AddAngularImpulse(Rand.Int(-10, 10));
            StartRoutine(CheckOutScreen(piece));
        }
    }

    IEnumerator CheckOutScreen(Node piece)
    {
        while (!IsOutOfScreen(piece.Position))
            yield return null;
        Pool.Release(piecePool, piece);
    }

    static bool IsOutOfScreen(Vector3 position)
    {
        var point = Camera.Main.WorldToScreen(position);
        return point.x < 0 || point.y < 0 || point.x > Screen.Width || point.y > Screen.Height;
    }

    void ParReset(Node piece)
    {
        piece.Scale = Vector3.One;
        foreach (var kind in piece.Children)
            kind.Active = false;
        piece.Get<Body>().Type = BodyType.Dynamic;
        piece[piece.ChildCount - 1][0].Alpha = 1;
    }

    /// <summary>A small shake of the whole scene at each cut.</summary>
    public void Jolt() => Node.ShakePosition(0.1f, new Vector3(10, 10, 0), 10, 90, snapping: false, fadeOut: true).OnFixedStep();

    /// <summary>A big shake when an ingredient falls apart, settling back where the scene was.</summary>
    public void BigJolt()
    {
        Vector2 rest = Node.Anchored;
        Node.ShakePosition(0.4f, new Vector3(200, 200, 0), 10, 90, snapping: false, fadeOut: true).OnFixedStep()
            .OnComplete(() => Node.AnchorTo(rest, 0.2f).OnFixedStep());
    }

    IEnumerator PotAnim()
    {
        yield return 1f;
        var potNode = Node["pot"];
        potNode.AnchorYTo(-250, 0.5f).Ease(Ease.OutBack);
        yield return 0.5f;
        _PlayAMB("kaishui");
        _PlayAMB("huoxunhuan");
        pot = Node.Add(new BoilingPot { heat = () => range, body = potNode, lid = () => Node["pot/top"], lidThreshold = 0.95f });
        pot.Boil();
        StartRoutine(nameof(BornSteamCor));
        StartRoutine(nameof(WinCor));
        while (true)
        {
            range += Time.Delta * 5;
            yield return null;
        }
    }

    IEnumerator BornSteamCor()
    {
        var left = Node["pot/bornL"];
        var right = Node["pot/bornR"];
        while (true)
        {
            BornSteam((Rand.Float(left.Position.x, right.Position.x), left.Position.y));
            yield return Rand.Float(Maths.Lerp(0.2f, 0.08f, range), Maths.Lerp(0.5f, 0.1f, range));
        }
    }

    /// <summary>The pot has boiled and is on its way out of view.</summary>
    bool potLeaving;

    void BornSteam(Vector2 bornPos)
    {
        var piece = Pool.Get(piecePool);
        piece.Position = bornPos.WithZ(0);
        var puff = piece[piece.ChildCount - 1];
        puff.Active = true;
        piece.Scale = Vector3.One * 0.2f;
        piece.ScaleTo(1, Rand.Float(0.5f, 1));
        piece.Active = true;
        float d = Rand.Float(1, 2);
        piece.Get<Body>().Type = BodyType.Kinematic;
        // Steam from a pot that is dropping away would hang where it was, or rise from under the floor: it is born unseen.
        if (potLeaving || IsOutOfScreen(bornPos))
            puff[0].Alpha = 0;
        puff[0].FadeTo(0, d).Delay(0.1f).OnComplete(() => Pool.Release(piecePool, piece));
        piece.LocalMoveTo((Rand.Int(-200, 200), Rand.Int(300, 600)), d).Additive();
    }

    IEnumerator WinCor()
    {
        _PlaySFX("shuihua");
        yield return 1.5f;
        StopRoutine(nameof(PotAnim));
        potLeaving = true;
        Node["pot"].AnchorYTo(-1300, 0.5f);
        yield return 0.5f;
        WinAnim();
    }

    void WinAnim()
    {
        Node.KillTweens();
        _PlaySFX("shuihu02");
        _StopAMB("kaishui");
        _StopAMB("huoxunhuan");
        Win();
        var panel = Node["winPage"];
        panel.Scale = Vector3.Zero;
        panel.Active = true;
        panel.ScaleTo(1.2f, 0.3f).Link(Node).Then(panel.ScaleTo(1, 0.2f).Link(Node));
    }
}
