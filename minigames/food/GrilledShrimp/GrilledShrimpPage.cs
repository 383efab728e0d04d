namespace Plinkaroo.Levels.GrilledShrimp;

/// <summary>
/// Raw shrimps drop onto seven places of a hot griddle and cook. Tap each one in the short moment after it turns orange and
/// bounces, before it burns, to send it to the plate; burnt ones are scraped away by the spatula and the place is refilled.
/// Won with the tenth shrimp on the plate.
/// </summary>
sealed class GrilledShrimpPage : UILevel
{
    /// <summary>Shrimps on the plate for the win: two rows of five.</summary>
    public const int PlateShrimps = 10, RowLength = 5;
    /// <summary>The plate's places: columns 200 apart from x = -450, rows at y = 130 and -130.</summary>
    public const float PlateStep = 200, PlateFirstX = -450, PlateRowY = 130;
    /// <summary>Time for the griddle's glow to come up before the shrimps start to drop.</summary>
    public const float HeatUpSeconds = 2;
    /// <summary>Radius round the griddle's middle where flames rise.</summary>
    public const float FlameRadius = 550;
    /// <summary>Where the spatula's grip sits, from the shrimp it scrapes off.</summary>
    static readonly Vector2 SpatulaReach = (380, 350);
    /// <summary>How far the spatula shoves a burnt shrimp, off the griddle and out of the picture.</summary>
    static readonly Vector2 ShovePath = (2000, 0);

    /// <summary>A tapped shrimp's flight to the plate.</summary>
    public const float ServeSeconds = 0.5f;
    /// <summary>How long the griddle's glow takes to die down at the win.</summary>
    const float CoolSeconds = 0.8f;
    /// <summary>How much the full plate grows where it rests on the counter at the end.</summary>
    const float PresentScale = 1.08f;

    /// <summary>Drawing orders: shrimps on the griddle, on the plate, the one being scraped, the spatula over it, spatters.</summary>
    public const int ShrimpOrder = 12, PlateOrder = 16, ScrapedOrder = 21, SpatulaOrder = 22, OilOrder = 25;

    /// <summary>The serving glows of the shrimps, for the hint; the template's first so the list is never empty.</summary>
    public List<Node> readyGlows = [];

    public Sprite shrimpOkSprite = null!;
    public List<Sprite> shrimpNoSprites = [];
    public Node plantRt = null!;
    public Node spatulaRt = null!;
    public Node hotImg = null!;
    public Node shrimpPrefab = null!;
    public List<Node> shrimpPosList = [];
    public List<GrilledShrimpController> shrimps = [];
    public List<Node> fireParList = [];
    public List<Node> oilParList = [];
    public bool isSpatulaing;
    public int foodCount;

    /// <summary>The girl waiting for the shrimps: she grows eager once the first row is full, and cheers at the end.</summary>
    public Node diner = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        plantRt = Node["Plant"];
        spatulaRt = Node["Spatula"];
        hotImg = Node["Pot/Hot"];
        shrimpPrefab = Node["Shrimp"];
        for (int i = 1; i <= 7; i++)
            shrimpPosList.Add(Node[$"ShrimpPos0{i}"]);
        for (int i = 1; i <= 3; i++)
            fireParList.Add(Node[$"Pot/Hot/Par0{i}"]);
        for (int i = 1; i <= 4; i++)
            oilParList.Add(Node[$"OilPar0{i}"]);
    }

    protected override void OnStart()
    {
        hotImg.FadeTo(1, HeatUpSeconds).OnComplete(() =>
        {
            StartRoutine(nameof(ShrimpCoroutine));
            StartRoutine(nameof(FireParticleCoroutine));
            StartRoutine(nameof(PickItOutCoroutine));
            HotAnim();
        });
    }

    /// <summary>The griddle's glow flickers for good, and keeps the fire's roar going.</summary>
    public void HotAnim()
    {
        if (IsWin)
            return;
        Services.Sounds.CheckEff("huoxunhuan", 1, 1.5f);
        hotImg.FadeTo(0.5f, Rand.Float(0.8f, 1.5f))
            .OnComplete(() => hotImg.FadeTo(1, Rand.Float(0.8f, 1.5f)).OnComplete(HotAnim));
    }

    /// <summary>Counts one more shrimp onto the plate and gives its place there; the tenth wins.</summary>
    public Vector2 PutTheFood()
    {
        int n = ++foodCount;
        if (n == RowLength)
            diner.Rejoice("kidBunchesWow");
        float x = PlateFirstX + PlateStep * ((n - 1) % RowLength);
        if (n <= RowLength)
            return (x, PlateRowY);
        if (n >= PlateShrimps)
        {
            Win();
            StopAllRoutines();
            // Cooking is done: the griddle's glow dies down and the fire goes quiet.
            hotImg.KillTweens();
            hotImg.FadeTo(0, CoolSeconds);
            _StopSFX("huoxunhuan");
            // Once the last shrimp has landed, the full plate swells a little where it rests, for the little diner.
            Node.After(ServeSeconds + 0.1f, () => this.Present([plantRt], plantRt.Anchored, PresentScale));
        }
        return (x, -PlateRowY);
    }

    /// <summary>Drops a new raw shrimp onto a griddle place from above the screen.</summary>
    public void GenerateShrimp(Node targetRt)
    {
        var shrimp = shrimpPrefab.Clone(targetRt);
        int a = Rand.Int(-50, 50);
        shrimp.Anchored = (a, 2000);
        shrimp.Scale = (0.5f, 0.5f, 0.5f);
        shrimp.AnchorTo((a, Rand.Int(-30, 30)), 1).Ease(Ease.InOutBounce);
        Tween.Value(0, 1, 0.8f, _ => { }).Link(shrimp).OnComplete(() => Services.Sounds.PlayEFF("xiarendiaoluo", 1, 1));
        shrimp.LocalEuler = (0, 0, Rand.Int(0, 360));
        shrimp.Active = true;
        shrimps.Add(shrimp.Get<GrilledShrimpController>());
        readyGlows.Add(shrimp["Ready"]);
    }

    /// <summary>Keeps every free place filled: the places are visited in turn, a new shrimp every 0.3 to 1 s.</summary>
    IEnumerator ShrimpCoroutine()
    {
        int i = 0;
        while (true)
        {
            var spot = shrimpPosList[i];
            i = (i + 1) % shrimpPosList.Count;
            if (spot.ChildCount > 0)
            {
                yield return null;
                continue;
            }
            GenerateShrimp(spot);
            yield return Rand.Float(0.3f, 1);
            yield return null;
        }
    }

    /// <summary>Flames lick up off the hot griddle.</summary>
    IEnumerator FireParticleCoroutine()
    {
        while (true)
        {
            var template = fireParList[Rand.Int(0, fireParList.Count)];
            var flame = template.Clone(hotImg);
            flame.Anchored = Rand.InUnitCircle * FlameRadius;
            flame.Active = true;
            flame.AnchorTo((0, Rand.Int(100, 301)), 3).Relative().Delay(Rand.Float(0.1f, 0.3f));
            flame.ScaleTo(Rand.Float(0.5f, 0.8f), 0.3f).Delay(Rand.Float(0.1f, 0.3f))
                .OnComplete(() => flame.ScaleTo(0, Rand.Float(0.1f, 1)).Delay(Rand.Float(0.5f, 0.8f)));
            flame.LocalTurnTo(Rand.Int(-180, 181), 3).Linear();
            flame.FadeTo(1, 0.1f).Delay(1.8f).OnComplete(() => flame.Destroy());
            yield return Rand.Float(0.1f, 0.3f);
        }
    }

    /// <summary>The spatula scrapes the burnt shrimps off one at a time, oldest first.</summary>
    IEnumerator PickItOutCoroutine()
    {
        int index = 0;
        while (true)
        {
            if (shrimps.Count > 0 && !isSpatulaing)
            {
                if (index >= shrimps.Count)
                    index = 0;
                var shrimp = shrimps[index];
                if (shrimp.stageIndex == GrilledShrimpController.Burnt)
                    ScrapeOff(shrimp);
                index++;
                if (index >= shrimps.Count)
                    index = 0;
            }
            yield return null;
        }
    }

    void ScrapeOff(GrilledShrimpController shrimp)
    {
        isSpatulaing = true;
        var shrimpRt = shrimp.Node;
        shrimpRt.Get<UIDepth>().SetOrder(SortingLayer.GameUI, ScrapedOrder);
        var spot = shrimpRt.Parent!;
        spatulaRt.AnchorTo(shrimpRt.Anchored + spot.Anchored + SpatulaReach, 0.5f).Delay(0.2f).OnComplete(() =>
        {
            shrimpRt.LeavesTheScreen();
            shrimpRt.AnchorTo(ShovePath, 0.5f).Relative();
            spatulaRt.AnchorTo(ShovePath, 0.5f).Relative().OnComplete(() =>
            {
                isSpatulaing = false;
                shrimpRt.Destroy();
            });
        });
        shrimps.Remove(shrimp);
    }
}
