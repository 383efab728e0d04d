namespace Plinkaroo.Levels.Kiwi;

/// <summary>
/// Shave the feathers off a kiwi with the razor: upward strokes only, and each feather takes one to three passes. As
/// they go, its head pops out, then a foot, and with the last feather the other foot; then the razor slides away.
/// </summary>
sealed class KiwiPage : UILevel
{
    /// <summary>Shares of the feathers after which the head, then the left foot, come out.</summary>
    public const float HeadShare = 0.3f;
    public const double LeftFootShare = 0.6;

    /// <summary>Seconds within which shaves share one rasp and one buzz.</summary>
    const float ShaveSoundGap = 0.2f;

    public Node featureRoot = null!;
    public int shavedFeatureCount;
    public Node beakRt = null!, headMaskRt = null!, headRt = null!;
    public Node leftFootRt = null!, rightFootRt = null!;
    public Node rtKiwi = null!;
    public Node kiwiShave = null!;
    public Node faces = null!;
    public Node peek = null!;
    public int featureTotalCount;
    public float lastShaveTime = float.NegativeInfinity;

    Vector2 kiwiRest;

    protected override void OnStart()
    {
        featureRoot = Node["kiwi/features"];
        beakRt = Node["kiwi/beak"];
        headMaskRt = Node["kiwi/headMask"];
        headRt = headMaskRt["head"];
        leftFootRt = Node["kiwi/leftFoot"];
        rightFootRt = Node["kiwi/rightFoot"];
        rtKiwi = Node["kiwi"];
        kiwiShave = Node["kiwiShave"];
        kiwiRest = rtKiwi.Anchored;
        headMaskRt.Hide();
        beakRt.Hide();
        leftFootRt.Hide();
        rightFootRt.Hide();
        featureTotalCount = featureRoot.ChildCount;
    }

    /// <summary>Feathers above the razor lie over it, those below under it.</summary>
    public void UpdateFeatureUIDepth()
    {
        // Compared on the page, since the feathers and the razor have different parents.
        float razorY = kiwiShave.Position.y;
        foreach (var feather in featureRoot.Children)
        {
            var depth = feather.Get<UIDepth>();
            int order = feather.Position.y > razorY ? 11 : 9;
            if (depth.order != order)
                depth.SetOrder(SortingLayer.GameUI, order);
        }
    }

    public void ShaveFeature(Collider feather)
    {
        if (Time.Now - lastShaveTime > ShaveSoundGap)
        {
            Vibrate(20);
            Services.Sounds.PlayEFF("guahuzi", 1, 1);
            lastShaveTime = Time.Now;
        }
        shavedFeatureCount++;
        feather.Node.SetParent(Node["throwedFeature"]);

        rtKiwi.KillTweens();
        rtKiwi.Anchored = kiwiRest;
        rtKiwi.ShakePosition(0.08f, 10, 30, 1, false, true);
        if (headMaskRt.Active && !IsWin)
        {
            faces.ShowOnly("ouch");
            Node.After(0.25f, () => { if (!IsWin) faces.ShowOnly("calm"); });
        }

        float f = (float)shavedFeatureCount / featureTotalCount;
        if (f > HeadShare && !headMaskRt.Active)
        {
            headMaskRt.Show();
            peek.FadeTo(0, 0.2f);
            headMaskRt.AnchorYTo(424, 0.3f).OnComplete(() =>
            {
                headRt.AnchorTo((35, -99.76f), 0.3f);
                beakRt.Show();
                beakRt.AnchorTo((60.5f, 459.5f), 0.3f);
            });
            Services.Sounds.PlayEFF("maochu", 1, 1);
        }
        if (f > LeftFootShare && !leftFootRt.Active)
        {
            leftFootRt.Show();
            leftFootRt.AnchorTo((-245.8876f, -412.4373f), 0.3f);
            Services.Sounds.PlayEFF("maochu", 1, 1);
        }
        if (f == 1)
        {
            rightFootRt.Show();
            rightFootRt.AnchorTo((264.152f, -354), 0.3f).OnComplete(() =>
            {
                Services.Sounds.PlayEFF("jiujiu", 1, 1);
                this.Showcase(this.Bounds([rtKiwi]));
                // Stars once it stands whole on both feet, so they ring the close-up.
                this.Celebrate(rtKiwi["body"]);
            });
            Services.Sounds.PlayEFF("maochu", 1, 1);
            var razor = kiwiShave.Get<KiwiShaveController>();
            razor.Release();
            razor.Enabled = false;
            kiwiShave.LocalMoveTo((0, -2000, 0), 0.4f).Relative();
            _StopAMB("tixudaoxunhuan");
            faces.ShowOnly("calm");
            faces.Rejoice("joy");
            // The shaved-off feathers drift away, leaving the bird clean on the grass.
            foreach (var thrown in Node["throwedFeature"].Children)
                thrown.FadeTo(0, 0.5f);
            Win();
        }
    }
}
