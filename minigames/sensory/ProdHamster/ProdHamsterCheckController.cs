namespace Plinkaroo.Levels.ProdHamster;

/// <summary>
/// A stuffed cheek: a bent picture whose bones morph from the full, round pose towards the squeezed one, a rectangle that
/// shrinks as it empties and takes the taps.
/// </summary>
sealed class ProdHamsterCheckController : Controller
{
    /// <summary>An empty cheek keeps this share of its full width and height.</summary>
    const float WidthLoss = 1 / 2.3f, HeightLoss = 1 / 4f;

    public Node _check = null!, _checkTarget = null!;
    public Node[] _checkOriginBoneArray = [], _checkBoneArray = [], _checkTargetBoneArray = [];
    public Node _mouthPoint = null!;
    public Node fromPoint = null!;
    public bool isStopVomit;
    public float CurPrecent;
    public float formPrecent;
    public float toPrecent = 1;
    public bool PlayingAnim;
    public Vector2 originSize = Vector2.One;

    public event Action<ProdHamsterCheckController>? OnClickCheck;

    public Node Check => _check;
    public Node MouthPoint => _mouthPoint;
    public Node FromPoint => fromPoint;
    public float ToPrecent => toPrecent;

    public float FromPrecent
    {
        get => formPrecent;
        set
        {
            formPrecent = value;
            Node.Size = (originSize.x * (1 - value * WidthLoss), originSize.y * (1 - value * HeightLoss));
        }
    }

    public void Init()
    {
        isStopVomit = false;
        originSize = Node.Size;
        FromPrecent = 0;
        toPrecent = 1;
        _check = Node["check"];
        _checkTarget = Node["checkTarget"];
        _mouthPoint = Node["mouthPoint"];
        fromPoint = Node["fromPoint"];
        _checkOriginBoneArray = [.. Bones(Node["checkOrigin"])];
        _checkBoneArray = [.. Bones(_check)];
        _checkTargetBoneArray = [.. Bones(_checkTarget)];
    }

    static IEnumerable<Node> Bones(Node root) => [root, .. root.Descendants()];

    /// <summary>0 is the full pose, 1 the squeezed one; beyond those it stays at the nearer.</summary>
    public void UpdateSize(float precent)
    {
        CurPrecent = precent;
        float t = Maths.Clamp01(precent);
        for (int i = 0; i < _checkOriginBoneArray.Length; i++)
        {
            var origin = _checkOriginBoneArray[i];
            var target = _checkTargetBoneArray[i];
            _checkBoneArray[i].Position = origin.Position + t * (target.Position - origin.Position);
            _checkBoneArray[i].LocalAngle = Maths.LerpAngle(origin.LocalAngle, target.LocalAngle, t);
        }
    }

    public void UpdateOrder(int order, SortingLayer? layer = null)
    {
        var renderer = _check.Get<BentSprite>();
        if (layer is { } named)
            renderer.SortingLayer = named;
        renderer.SortingOrder = order;
    }

    public override void OnPointerDown(PointerEvent e) => OnClickCheck?.Invoke(this);
}
