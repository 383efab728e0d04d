namespace Plinkaroo.Levels.FriedMeatBalls;

/// <summary>
/// Tap each of the twelve cups of the pan three times: batter in, turn it over once it steams, lift it out once it
/// steams again. Won a little after the twelfth ball is out: the pan flies off and the boat of balls is served.
/// </summary>
sealed class FriedMeatBallsPage : UILevel
{
    /// <summary>Balls that must be lifted out to win.</summary>
    public const int BallsToWin = 12;

    /// <summary>Steam puffs kept in the pool.</summary>
    const int PuffPoolSize = 200;

    public Node parPrefab = null!;
    /// <summary>The ball's looks: 0 raw, 1 browned.</summary>
    public Sprite[] sprites = [];
    public IAMB? amb_youzha01;
    public int sfxCount;
    public int count;
    Node _parPool = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        parPrefab = Node["parPool/par"];
    }

    protected override void OnStart()
    {
        _parPool = Pool.Create(parPrefab, size: PuffPoolSize, reset: ParReset, parent: parPrefab.Parent);
        amb_youzha01 = _PlayAMB("youzha01").SetVolume(0);
    }

    public void UpdateImg(Node img, int index, bool isSetNativeSize)
    {
        img.Sprite = sprites[index];
        if (isSetNativeSize)
            img.Size = sprites[index].Size;
    }

    public void AddSFX()
    {
        sfxCount++;
        UpdateSFXVolume();
    }

    public void RemoveSFX()
    {
        sfxCount--;
        UpdateSFXVolume();
    }

    public void UpdateSFXVolume() => amb_youzha01?.SetVolume(sfxCount / (float)BallsToWin);

    void ParReset(Node par)
    {
        par[0].Alpha = 1;
        par.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 500);
        par[0].LocalAngle = 0;
    }

    /// <summary>One puff of steam rising from a ready ball.</summary>
    public void BornPar(Vector3 bornPos)
    {
        var par = Pool.Get(_parPool);
        par.Position = bornPos + (Vector3)(Rand.InUnitCircle * 1.5f);
        par.Scale = (0.2f, 0.2f);
        par.ScaleTo(0.8f, Rand.Float(0.5f, 1f));
        par[0].Scale = (Rand.Float(1.2f, 1.8f), Rand.Float(1.2f, 1.8f));
        par.Active = true;
        float d = Rand.Float(1f, 2f);
        par[0].FadeTo(0, d).Delay(0.1f).OnComplete(() => Pool.Release(_parPool, par));
        int h = par.Position.x < bornPos.x ? Rand.Int(-200, 0) : Rand.Int(0, 200);
        par.LocalMoveTo(par.LocalPosition + new Vector3(h, 200, 0), d);
    }

    /// <summary>Two puffs bursting sideways from under a ball as it lands.</summary>
    public void DownPar(Vector3 bornPos, int index)
    {
        float[] turns = [-70, -143];
        Vector2[] drifts = [(-350, 50), (350, 50)];
        for (int i = 0; i < 2; i++)
        {
            var par = Pool.Get(_parPool);
            par[0].LocalAngle = turns[i];
            par.Get<UIDepth>().SetOrder(SortingLayer.GameUI, index);
            par.Position = bornPos;
            par.Scale = (0.2f, 0.2f);
            par.Active = true;
            par.ScaleTo(1.6f, 0.2f);
            par.LocalMoveTo(par.LocalPosition + (Vector3)drifts[i], 0.3f);
            // Given back once faded, so that the pool never runs dry however long the level is played.
            par[0].FadeTo(0, 0.3f).Delay(0.1f).OnComplete(() => Pool.Release(_parPool, par));
        }
        _PlaySFX("zhengqi02");
    }

    public void CheckWin()
    {
        if (++count == BallsToWin)
            Node.After(1, WinAnim).Link(Node);
    }

    void WinAnim()
    {
        var winPage = Node["winPage"];
        Node.KillTweens();
        var pan = Node["guo"];
        pan.LocalMoveTo(pan.LocalPosition + new Vector3(0, 3000, 0), 0.3f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("boliliang");
            Win();
            winPage.Scale = (0, 0);
            winPage.Active = true;
            winPage.ScaleTo(1.2f, 0.3f).Link(Node)
                .OnComplete(() => winPage.ScaleTo(1, 0.2f).Link(Node).OnComplete(DownOctopus));
        });
    }

    public void DownOctopus()
    {
        var octopus01 = Node["octopus01"];
        DownOctopusObj(octopus01["shadow"], octopus01, 0.3f, (100, 100, 0));
        Node.After(0.05f, () =>
        {
            var octopus02 = Node["octopus02"];
            DownOctopusObj(octopus02["shadow"], octopus02, 0.3f, (-100, 100, 0));
        }).Link(Node);
    }

    public void DownOctopusObj(Node shadow, Node octupus, float time, Vector3 offset)
    {
        shadow.LocalPosition = Vector3.Zero;
        octupus.Scale = (10, 10, 0);
        octupus.Active = true;
        octupus.ScaleTo(1, time).Link(Node).OnComplete(() =>
        {
            Vibrate();
            _PlaySFX("dameng" + Rand.Int(1, 4));
            octupus.LocalJumpTo(octupus.LocalPosition + offset, 10, 1, 0.2f).Link(Node);
            shadow.LocalMoveYTo(-10, 0.1f).Link(Node);
            shadow.LocalMoveYTo(-30, 0.1f).Delay(0.1f).Link(Node);
            octupus.ScaleTo(1.1f, 0.1f).Link(Node);
            octupus.ScaleTo(1, 0.1f).Delay(0.1f).Link(Node);
        });
    }

    protected override void OnFrame()
    {
        // Shortcuts for trying the level at a desk.
        if (Input.KeyDown(Key.Space))
            DownOctopus();
        string[] stages = [nameof(FriedMeatBallController.State01), nameof(FriedMeatBallController.State02), nameof(FriedMeatBallController.State03)];
        Key[] keys = [Key.Digit1, Key.Digit2, Key.Digit3];
        for (int k = 0; k < keys.Length; k++)
            if (Input.KeyDown(keys[k]))
                foreach (var ball in Node.InChildrenAll<FriedMeatBallController>(false))
                    ball.StartRoutine(stages[k]);
    }
}
