/*
 * Turns each accepted press into one blow: the beater swings in, the quilt squashes, and what lies
 * within radius goes to Hit unless other dirt covers it. Soil counts its own blows in
 * SoilController and calls CheckWin when it bursts; other dirt leaves its group at once, with
 * CheckWin following after a delay. HandleWin reads what is left from the groups: soil by its
 * active nodes, the rest by child counts.
 */
namespace Plinkaroo.Levels.PatTheQuilt;

/// <summary>Tap to beat soil, dust, cat hair and feathers out of the quilt, top layer first. Won when it is clean.</summary>
sealed class PatTheQuiltPage : UILevel
{
    /// <summary>The reach of a blow, in world units.</summary>
    public int radius = 2;

    public Node patTrans = null!, allRt = null!, quiltTrans = null!;
    public Node soilParent = null!, dustParent = null!, catHairParent = null!, featherParent = null!;
    public Spawner soilPar = null!, dustPar = null!;

    /// <summary>
    /// Off from an accepted press until the beater has landed; presses in between only shake the
    /// screen.
    /// </summary>
    bool canClick = true;

    public override void OnPointerDown(PointerEvent e)
    {
        ShakeScreen(allRt, 0.1f, (20, 24), 25);
        if (!canClick)
            return;
        canClick = false;
        // With the centre at (0, 0), a blow at (3, 0) gives the direction (-1, 0), so the beater
        // comes in from (20, 0).
        HandleChickenMove(e.World.x < 0 ? 1 : -1, e.World, (Node["centerPos"].Position.XY - e.World).Normalized);
        QuiltAnim();
        foreach (var hit in Physics.OverlapCircle(e.World, radius).ToList())
        {
            // Soil has no such controller, and the null result lets it be hit.
            if (hit.Node.GetOrNull<PatOtherColliderController>()?.CheckCoverage() != true)
                Hit(hit.Node);
        }
    }

    /// <summary>The faint dust behind the rest needs no blows: it bursts when the other dust has gone.</summary>
    public void CheckWin()
    {
        // One blow can loosen several pieces, each with its own delayed check, so later checks
        // must stop here.
        if (IsWin)
            return;
        if (dustParent.Children.All(dust => dust.Name.StartsWith("dust_back")))
            dustParent.GetAllChildren().ToList().ForEach(Burst);
        HandleWin();
    }

    public void BornSoilPar(Vector2 bornPos, int count)
    {
        for (int i = 0; i < count; i++)
            soilPar.Toss(bornPos, (Rand.Int(-30, 30), Rand.Int(30, 40)), Rand.Int(-5, 5), gravity: 8, Rand.Float(1, 1.5f)).ShowRandomChild();
    }

    void Hit(Node dirt)
    {
        if (dirt.TryGet(out SoilController? soil))
        {
            soil.BeClicked();
        }
        else if (dirt.Parent == dustParent)
        {
            Burst(dirt);
            CallAfter(0.5f, CheckWin);
        }
        else
        {
            // Outside its group it no longer counts as dirt, and without its collider it takes no
            // more blows during its two seconds of falling.
            dirt.SetParent(Node);
            dirt.Get<Collider>().Enabled = false;
            dirt.Depth(30).Launch(Vector2.Zero, Rand.Int(-5, 5), gravity: 3);
            dirt.Destroy(2);
            CallAfter(2, CheckWin);
        }
    }

    void Burst(Node dust)
    {
        StartRoutine(DustParCor(dust.Position, Rand.Int(8, 10)));
        dust.SetParent(Node);
        dust.Destroy();
    }

    IEnumerator DustParCor(Vector2 bornPos, int count)
    {
        float wait = Rand.Float(0.01f, 0.02f);
        for (int i = 0; i < count; i++)
        {
            BornDustPar(bornPos);
            yield return wait;
        }
    }

    void BornDustPar(Vector2 bornPos)
    {
        var puff = dustPar.Spawn(bornPos, Rand.Float(0.5f, 1));
        // The centre is read before the puff is moved, so both distances start from it and the
        // puff only travels outwards, from 50 to 100 away to 300 to 500.
        var (centre, direction, seconds) = (puff.Anchored, Rand.OnUnitCircle, Rand.Float(0.5f, 0.7f));
        puff.Anchored += direction * Rand.Int(50, 100);
        puff.ScaleTo(Rand.Float(2, 5), 0.1f);
        puff.AnchorTo(centre + direction * Rand.Int(300, 500), seconds);
        dustPar.ReleaseAfter(puff, puff.FadeTo(0, seconds).Delay(0.05f));
    }

    /// <summary>The beater comes down on a world point from the outside, whacks it, and withdraws.</summary>
    void HandleChickenMove(float scale, Vector2 targetPos, Vector2 direction)
    {
        // A blow on the very centre has no direction, and would leave the beater lying there.
        var origin = (direction == Vector2.Zero ? Vector2.Up : direction) * -20;
        // The last withdrawal may still be running, since canClick comes back before its 0.2
        // seconds begin, and it would pull the beater away from the new spot.
        patTrans.KillTweens();
        patTrans.Scaled(scale * 1.5f, 1.5f).Turned(origin.Angle + 90).Position = origin;
        patTrans.MoveTo(targetPos, 0).OnComplete(() =>
        {
            _PlaySFX($"paibeizi0{Rand.Int(1, 3)}");
            Vibrate();
            patTrans.ScaleTo(scale, 1, 0.08f).OnComplete(() =>
            {
                canClick = true;
                patTrans.MoveTo(origin, 0.2f);
            });
        });
    }

    void QuiltAnim()
    {
        if (!quiltTrans.IsTweening())
            quiltTrans.SquashAndStretch(1 / 1.05f, 0.1f);
    }

    void HandleWin()
    {
        if (soilParent.Children.Any(soil => soil.Active) || catHairParent.ChildCount + featherParent.ChildCount + dustParent.ChildCount > 0)
            return;
        Win();
        _CheckSFX("xingxing");
        foreach (var star in Node["stars"].Children)
        {
            // Each star grows to full size, dips once, then swings between that dip and full size
            // without end.
            star.Scaled(0).Show().ScaleTo(1, 0.4f).Ease(Ease.InOutSine).Then(Breathe(star, Rand.Float(0.6f, 0.8f)))
                .OnComplete(() => Breathe(star, 1).Yoyo(-1));
        }

        static Tween Breathe(Node star, float scale) => star.ScaleTo(scale, Rand.Float(0.4f, 0.6f)).Ease(Ease.InOutSine);
    }
}
