namespace Plinkaroo.Levels.ShakeSchoolBag;

/// <summary>
/// Lily has lost her reading book. A tap sends her away and her smelly school bag drops onto the floor; a tap turns it upside
/// down, and every fast shake throws one to three things out of it. Once <see cref="maxCount"/> have fallen, the next fast
/// shake drops the book; a tap on it then shows Lily with her book, and the level is won.
/// </summary>
sealed class ShakeSchoolBagPage : UILevel
{
    public Node root = null!;
    public Node part01 = null!;
    public Node part02 = null!;
    public Node part03 = null!;
    public ShakeSchoolBagController bagCol = null!;

    /// <summary>-1 while the opening plays, 0 while it waits for the first tap, 1 once it is done.</summary>
    public int index = -1;

    public Node objPrefab = null!;
    public Node bag_bornPos = null!;
    public int count;

    /// <summary>Things to throw out before the book can fall.</summary>
    public int maxCount = 150;

    protected override void OnCreate()
    {
        base.OnCreate();
        root = Node["root"];
        part01 = root["part01"];
        part02 = root["part02"];
        part03 = root["part03"];
        bagCol = part02["bag"].Get<ShakeSchoolBagController>();
        objPrefab = Node["objPool/objs"];
        bag_bornPos = part02["bag/bornPos"];
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(Part01Cor));
        Pool.Create(objPrefab, 5, ParReset, objPrefab.Parent);
    }

    IEnumerator Part01Cor()
    {
        _PlaySFX("nvhaiMm-mm");
        var eye = part01["people/eye"];
        eye.AnchorTo((287, 578), 0.25f).OnComplete(() => eye.AnchorTo((279.6f, 578), 0.25f));
        yield return 0.5f;
        _PlaySFX("nanhuh01");
        var bubble = part01["bubble"];
        var book = bubble["book"];
        var question = bubble["question"];
        foreach (var n in new[] { bubble, book, question })
        {
            n.Scale = Vector3.Zero;
            n.Show(true);
        }
        bubble.ScaleTo(1, 0.15f).Ease(Ease.OutBack);
        bubble.ShakeRotation(0.15f, new Vector3(0, 0, 8), 20, 90, true);
        yield return 0.15f;
        bubble.LocalTurnTo(-35, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        book.ScaleTo(0.32f, 0.15f).Ease(Ease.OutBack);
        yield return 0.15f;
        question.ScaleTo(1, 0.15f).Ease(Ease.OutBack);
        yield return 0.15f;
        index = 0;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (bagCol.canClickLast)
        {
            _PlaySFX("fanye");
            Vibrate();
            bagCol.canClickLast = false;
            ShowPart03();
        }
        if (index is -1 or 1)
            return;
        index += 1;
        var to = Camera.Main.ScreenToWorld(new Vector2(Screen.Width * 0.5f, 0)).WithZ(part01.Position.z);
        part01.MoveTo(to, 0.15f).OnComplete(() => part01.Hide());
        Node.After(0.1f, bagCol.DropBag);
        Vibrate();
    }

    public void ShowPart03()
    {
        part03.Scale = Vector3.Zero;
        part03.Show(true);
        part03.ScaleTo(1.2f, 0.3f).OnComplete(() =>
        {
            Win();
            part03.ScaleTo(1, 0.2f);
        });
    }

    /// <summary>The pool's reset: a thing goes back hidden, every look of it hidden, and still.</summary>
    public static void ParReset(Node obj)
    {
        obj.Hide();
        foreach (var child in obj.Children)
            child.Hide();
        obj.Get<Body>().Type = BodyType.Kinematic;
    }

    /// <summary>One burst: one to three things out of the bag's mouth.</summary>
    public void BornPar()
    {
        int spawned = 0;
        do
        {
            var obj = Pool.Get(objPrefab.Parent!);
            obj.Position = bag_bornPos.Position.XY.WithZ(0);
            obj.Show(true);
            obj.Children.ToList()[Rand.Int(0, obj.ChildCount)].Show(true);
            var body = obj.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.Stop();
            var direction = new Vector2(Rand.Float(-0.5f, 0.5f), -1).Normalized;
            body.AddImpulse(direction * Rand.Float(10, 20));
            body.AddAngularImpulse(Rand.Float(-5, 5));
            StartRoutine(CheckOutScreen(obj, 100));
            spawned++;
            count++;
            if (count == maxCount)
                bagCol.bornLastBook = true;
        }
        while (spawned < Rand.Int(1, 4));
    }

    /// <summary>Returns a thing to the pool once it is further than <paramref name="offset"/> pixels beyond the screen.</summary>
    IEnumerator CheckOutScreen(Node obj, float offset)
    {
        while (true)
        {
            var p = Camera.Main.WorldToScreen(obj.Position);
            if (p.x < -offset || p.y < -offset || p.x > Screen.Width + offset || p.y > Screen.Height + offset)
            {
                Pool.Release(objPrefab.Parent!, obj);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>For binding on the template: counts one thing out.</summary>
    public void CheckOK()
    {
        count++;
        if (count == maxCount)
            bagCol.bornLastBook = true;
    }
}
