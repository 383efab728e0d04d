namespace Plinkaroo.Levels.Shawarmal;

/// <summary>
/// Shave the turning meat with the knife in downward strokes; each slice jumps onto the flatbread. Once ninety slices have landed the
/// knife goes and the wrap starts to roll itself; drag it up to roll it shut. Won when it is let go fully rolled.
/// </summary>
sealed class ShawarmalPage : UILevel
{
    /// <summary>Slices on the bread that end the shaving.</summary>
    public const int SlicesNeeded = 90;

    public KnifeController knifeCol = null!;
    public MeatController meatCol = null!;
    public BurritosController burritosCol = null!;
    int _piecescount;
    public bool isOk;
    public readonly List<Node> piecesList = [];

    public int piecesCount
    {
        get => _piecescount;
        set
        {
            _piecescount = Math.Max(0, value);
            if (_piecescount == SlicesNeeded)
                EndShaving();
        }
    }

    protected override void OnCreate()
    {
        knifeCol = Node["knife"].Add<KnifeController>();
        meatCol = Node["meat"].Add<MeatController>();
        burritosCol = Node["bur"].Get<BurritosController>();
    }

    /// <summary>One cut: a slice from the meat, and the sounds of the stroke, which play even when the meat is still busy.</summary>
    public void BornPieces(Vector2 bornPos)
    {
        meatCol.BornPieces(bornPos);
        _PlaySFX("xuecai0" + Rand.Int(3, 5));
        Services.Plugin.Vibrate(25, 0, 1, 0.8f);
        _PlaySFX("qierou1");
    }

    void EndShaving()
    {
        isOk = true;
        _PlaySFX("so");
        Node["dropArrow"].Hide();
        var knife = knifeCol.Node;
        knife.KillTweens();
        knifeCol.Enabled = false;
        knife.LeavesTheScreen();
        knife.AnchorTo((-500 - Node.Width / 2, Node.Height / 2 + 500), 0.2f).Link(Node).OnComplete(() => knife.Hide());
        Node.After(0.2f, () =>
        {
            Node["bur/pieces"].SetParent(Node["bur/01"], keepWorldPose: true);
            burritosCol.AutoPlay();
        });
    }

    /// <summary>The knife: held, it follows the finger, and a quick downward stroke over the meat cuts a slice.</summary>
    public sealed class KnifeController : Controller<ShawarmalPage>
    {
        /// <summary>World units that the knife must move down in one frame to cut.</summary>
        const float CutSpeed = 0.08f;

        /// <summary>Least time between two cuts.</summary>
        const float CutGap = 0.1f;

        Vector2 originPos;
        float originRot;
        Vector2 posDelta;
        Vector2 lastPos;
        float lastBornTime = -1;
        bool isInArea;
        int pointID = -1000;
        public bool isDown;

        protected override void OnStart()
        {
            originPos = Node.Position.XY;
            originRot = Node.Angle;
            lastPos = originPos;
        }

        public override void OnPointerDown(PointerEvent e)
        {
            if (page.isOk || pointID != -1000)
                return;
            isDown = true;
            pointID = e.Id;
            posDelta = Node.Position.XY - Camera.Main.ScreenToWorld(e.Position).XY;
            Node.KillTweens();
            Node.TurnTo((0, 0, -45), 0.16f);
            _PlaySFX("dao2");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        }

        public override void OnDrag(PointerEvent e)
        {
            if (e.Id != pointID || page.isOk)
                return;
            var at = Camera.Main.ScreenToWorld(e.Position).XY + posDelta;
            Node.Position = (at.x, at.y, -0.01f);
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (e.Id == pointID && !page.isOk)
                PointUp();
        }

        protected override void OnFocus(bool focused)
        {
            if (!focused && (pointID != -1000 || isDown) && !page.isOk)
                PointUp();
        }

        public void PointUp()
        {
            isDown = false;
            pointID = -1000;
            Node.KillTweens();
            Node.MoveTo((originPos.x, originPos.y, 0), 0.2f);
            Node.TurnTo((0, 0, originRot), 0.2f);
            _PlaySFX("jinshuding");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        }

        protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

        protected override void OnTriggerStay(Collider other)
        {
            if (other.Node.Name == "meat")
                isInArea = true;
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (other.Node.Name == "meat")
                isInArea = false;
        }

        protected override void OnFrame()
        {
            if (!isDown || !isInArea)
                return;
            var at = Node.Position.XY;
            var d = at - lastPos;
            if (d.Length > CutSpeed && d.y < 0 && Time.Now - lastBornTime > CutGap)
            {
                var meat = page.meatCol.Node.Get<Collider>();
                page.BornPieces(meat.ClosestPoint(at));
                lastBornTime = Time.Now;
            }
            lastPos = at;
        }
    }

    /// <summary>The meat on its spit, its surface turning back and forth; each cut throws a slice onto the bread.</summary>
    public sealed class MeatController : Controller<ShawarmalPage>
    {
        const float SurfaceSwing = 200, SwingSeconds = 2;

        const float FlightSeconds = 0.5f;

        Node targetRt = null!;
        bool isInAnim;

        /// <summary>Where landed slices lie. Held, not looked up by path, because it moves into the bread when the shaving ends while late slices are still landing.</summary>
        Node landed = null!;

        protected override void OnCreate() => (targetRt, landed) = (page.Node["bur/burArea"], page.Node["bur/pieces"]);

        protected override void OnStart() => StartRoutine(nameof(MeatAnim));

        IEnumerator MeatAnim()
        {
            var surface = Node[0];
            for (int i = 0; ; i++)
            {
                float x = (i % 4) switch { 0 => -SurfaceSwing, 2 => SurfaceSwing, _ => 0 };
                surface.LocalMoveTo((x, surface.LocalPosition.y, 0), SwingSeconds).Linear();
                yield return SwingSeconds;
            }
        }

        public void BornPieces(Vector2 bornPos)
        {
            if (isInAnim || page.isOk)
                return;
            isInAnim = true;
            var slices = page.Node["pieces"];
            var slice = slices[Rand.Int(0, slices.ChildCount)].Clone(slices).Show();
            page.piecesList.Add(slice);
            slice.Position = (bornPos.x, bornPos.y, 0);
            var end = Services.Geometry.GetRandomPosOnRect(targetRt, 0.5f, 0.5f);
            var toCentre = targetRt.Position.XY - end.XY;
            float angle = MathF.Atan2(toCentre.y, toCentre.x);
            slice.JumpTo((end.x, end.y, 0), Rand.Int(8, 13), 1, FlightSeconds).Link(Node).OnComplete(() =>
            {
                slice.SetParent(landed, keepWorldPose: true);
                page.piecesCount++;
            });
            slice.TurnTo((0, 0, angle * 57.29578f - 90), FlightSeconds);
            page.knifeCol.Node.PunchRotation((0, 0, 20), 0.1f, vibrato: 10, elasticity: 1);
            Node.PunchScale((0.06f, 0.06f, 0.06f), 0.1f, vibrato: 10, elasticity: 1).OnComplete(() => isInAnim = false);
        }
    }
}
