namespace Plinkaroo.Levels.PulloutNailsFormBox;

/// <summary>
/// Carry the pincers onto a nail under the duck crate; they bite on it, and each downward pull draws the nail out a little,
/// until it pops out in a burst of splinters. Seven nails hold the crate's bottom board: with the last one out the board drops
/// away, the rubber ducks tumble out onto the lawn and the level is won; then they hop into the paddling pool and bob there.
/// </summary>
sealed class PulloutNailsFormBoxPage : UILevel
{
    /// <summary>The nails that hold the bottom board.</summary>
    public const int NailCount = 7;

    /// <summary>The splinter template; its parent keys the splinter pool.</summary>
    public Node par = null!;

    protected override void OnCreate() => par = Node["parPool/par"];

    protected override void OnStart() => Pool.Create(par, size: 5, ParReset, parent: par.Parent);

    protected override void OnFrame()
    {
        // A shortcut for testing on a desk.
        if (Input.KeyDown(Key.Space))
            HandleOK();
    }

    public void ParReset(Node splinter)
    {
        foreach (var child in splinter.Children)
            child.Hide();
    }

    public void BornPar(Vector2 bornPos, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var splinter = Pool.Get(par.Parent!);
            splinter.Get<UIDepth>().SetOrder(SortingLayer.GameUI, Rand.Value > 0.5f ? 8 : 50);
            splinter.Position = bornPos.WithZ(0);
            // The last look is kept back: it is only ever the template's.
            splinter[Rand.Int(0, splinter.ChildCount - 1)].Show();
            splinter.Show();
            var body = splinter.Get<Body>();
            body.IsKinematic = false;
            body.AddImpulse(Rand.Int(-15, 15), Rand.Int(5, 10));
            body.AddAngularImpulse(Rand.Int(-10, 10));
            StartRoutine(CheckOutScreen(splinter));
        }
    }

    /// <summary>Gives a splinter back to the pool once it has left the screen.</summary>
    public IEnumerator CheckOutScreen(Node trans)
    {
        var camera = Camera.Main;
        while (true)
        {
            var at = camera.WorldToScreen(trans.Position);
            if (at.x < 0 || at.y < 0 || at.x > Screen.Width || at.y > Screen.Height)
            {
                var body = trans.Get<Body>();
                body.Stop();
                body.IsKinematic = true;
                Pool.Release(par.Parent!, trans);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The board is gone: the ducks tumble out, and the level is won.</summary>
    public void HandleOK()
    {
        if (IsWin)
            return;
        _PlaySFX("suliaowuxialuo01");
        var ducks = Node["ducks"];
        ducks.Show();
        foreach (var duck in ducks.Children)
        {
            duck.Body(BodyType.Dynamic).CircleCollider(90).Surface(friction: 0.6f, bounce: 0.3f);
            var body = duck.Get<Body>();
            body.GravityScale = Rand.Int(3, 6);
            body.AddAngularImpulse(Rand.Int(-5, 5));
        }
        Win();
        CallAfter(0.2f, IntoThePool);
    }

    /// <summary>Where the ducks float in the pool, in page units: three behind, two in front.</summary>
    static readonly Vector2[] Floats = [(-320, -1010), (-10, -1000), (300, -1015), (-170, -1080), (140, -1085)];

    /// <summary>As they tumble out under the crate, the ducks hop into the paddling pool, upright, and bob on the water.</summary>
    void IntoThePool()
    {
        var ducks = Node["ducks"];
        int i = 0;
        foreach (var duck in ducks.Children)
        {
            var body = duck.Get<Body>();
            body.Stop();
            body.IsKinematic = true;
            foreach (var collider in body.Colliders())
                collider.Enabled = false;
            var spot = ducks.ToLocal(Node.ToWorld(Floats[i % Floats.Length].WithZ(0))).XY;
            float delay = 0.08f * i++;
            duck.KillTweens();
            duck.LocalTurnTo(0, 0.35f);
            bool last = i == ducks.ChildCount;
            duck.After(delay, () => duck.AnchorJumpTo(spot, 120, 1, 0.4f).OnComplete(() =>
            {
                _PlaySFX("suliaowuxialuo01");
                duck.AnchorTo(spot + new Vector2(0, 10), 0.7f).Ease(Ease.InOutSine).Yoyo(-1);
                // With the last one afloat, the pool of ducks is cheered round its rim.
                if (last)
                    this.Celebrate(Node["pool"], Celebration.Hearts);
            }));
        }
    }
}
