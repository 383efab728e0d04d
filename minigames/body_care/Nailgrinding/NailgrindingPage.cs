namespace Plinkaroo.Levels.Nailgrinding;

/// <summary>
/// Five fingers with overgrown nails come in one after another. Rub the file back and forth along the nail: each stroke files it
/// shorter and scatters dust. A nail is done at 80 % and drops away, and the next finger comes in. After the fifth the whole hand
/// comes in with its tidy nails and the level is won.
/// </summary>
sealed class NailgrindingPage : UILevel
{
    const int Fingers = 5;

    /// <summary>Canvas units a finger or the file travels to go off screen.</summary>
    const float Away = 2000;

    public NailGrandingRawController[] fingerCols = [];
    public NailGrandingRawController? currentFinger;
    public NailgrindingController clipCol = null!;
    Node parPrefab = null!;
    Node parPool = null!;
    public int count;

    protected override void OnCreate()
    {
        fingerCols = Node.Descendants().Select(node => node.GetOrNull<NailGrandingRawController>()).OfType<NailGrandingRawController>().ToArray();
        clipCol = Node.InChildren<NailgrindingController>()!;
        parPrefab = Node["parPool/par"];
    }

    protected override void OnStart()
    {
        currentFinger = fingerCols[0];
        parPool = Pool.Create(parPrefab, size: 5, ParReset);
        HandleClipCol(true);
    }

    /// <summary>Two keys for trying the level at a desk: A brings the file back to the nail, Space sends the finger on. Space
    /// waits while a filed nail is already dropping away, since that finger goes on by itself and would take the next one with it.</summary>
    protected override void OnFrame()
    {
        if (currentFinger is not { } finger)
            return;
        if (Input.KeyDown(Key.A))
            HandleClipCol(true);
        if (Input.KeyDown(Key.Space) && !finger.isOk)
            HandleFingerIn();
    }

    /// <summary>Puts the file on the current finger, or sends it away.</summary>
    public void HandleClipCol(bool isIn)
    {
        var file = clipCol.Node;
        if (isIn)
        {
            file.KillTweens();
            file.LocalAngle = 0;
            clipCol.MoveToOriginPos(currentFinger!.Node["pos01"], currentFinger.Node["pos02"]);
            return;
        }
        clipCol.canClick = false;
        file.KillTweens();
        file.LocalMoveTo(file.LocalPosition + new Vector3(-Away, 0, 0), 0.5f);
    }

    /// <summary>Ends the current finger and brings in the next one, or the whole hand after the last.</summary>
    public void HandleFingerIn()
    {
        if (currentFinger is not { } done)
            return;
        count++;
        done.Enabled = false;
        done.Node.LocalMoveTo(done.Node.LocalPosition + new Vector3(-Away, 0, 0), 0.5f);
        if (count == Fingers)
        {
            currentFinger = null;
            Node["hand"].AnchorXTo(0, 0.5f).Link(Node).OnComplete(() =>
            {
                Win();
                Node["stars"].StarAnim(0.5f, -1);
                this.Celebrate(Node["hand"]);
                _PlaySFX("boliliang");
            });
            return;
        }
        var next = currentFinger = fingerCols[count];
        next.Node.AnchorXTo(0, 0.5f).Link(Node).OnComplete(() => HandleClipCol(true));
    }

    /// <summary>Nail dust flies off to one side.</summary>
    public void BornParticle(Vector2 pos, bool isLeft, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var dust = Pool.Get(parPool);
            dust.Position = pos;
            dust.Show();
            dust.ShowRandomChild();
            var body = dust.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.AddImpulse(isLeft ? Rand.Int(-10, 0) : Rand.Int(0, 10), 10);
            body.AddAngularImpulse(Rand.Int(-10, 10));
            StartRoutine(CheckOutScreen(dust));
        }
    }

    IEnumerator CheckOutScreen(Node dust)
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(dust.Position);
            if (at.x < 0 || at.y < 0 || at.x > Screen.Width || at.y > Screen.Height)
            {
                Pool.Release(parPool, dust);
                yield break;
            }
            yield return null;
        }
    }

    static void ParReset(Node dust)
    {
        dust.Hide();
        foreach (var piece in dust.Children)
            piece.Hide();
        dust.Get<Body>().Type = BodyType.Kinematic;
        dust.Get<Body>().Stop();
    }
}
