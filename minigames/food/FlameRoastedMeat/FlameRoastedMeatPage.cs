namespace Plinkaroo.Levels.FlameRoastedMeat;

/// <summary>
/// Pick up the torch and sweep its flame over the food: meat roasts once its scorch marks cover it, the corn, bread and
/// mushroom once they have been under the flame long enough. Won when every piece is roasted; the torch drops away.
/// </summary>
sealed class FlameRoastedMeatPage : UILevel
{
    const int PuffPoolSize = 20;

    public Node parPrefab = null!;
    public List<Sprite> steamSprites = [];
    public FlameRoastedGunController gunCol = null!;
    public bool isTriggerMeat = true;
    public List<Node> oilParList = [];
    public List<FlameRoastedMeatController> meats = [];
    public List<FlameCornController> corns = [];

    Node puffPool = null!;

    protected override void OnCreate()
    {
        parPrefab = Node["parPool/par"];
        gunCol = Node["gun"].Get<FlameRoastedGunController>();
        Node["Skewer01"].Add<FlameRoastedStickController>();
        Node["Skewer02"].Add<FlameRoastedStickController>();
        oilParList = [Node["OilPar01"], Node["OilPar02"], Node["OilPar03"], Node["OilPar04"]];
    }

    protected override void OnStart()
    {
        puffPool = Pool.Create(parPrefab, PuffPoolSize, ParReset);
        StartRoutine(nameof(BornSteamCor));
    }

    protected override void OnFrame()
    {
        // A developer's shortcut: a puff at the middle of the world.
        if (Input.KeyDown(Key.Space))
            BornPar(Vector3.Zero);
    }

    public void CheckWin()
    {
        if (!meats.All(meat => meat.isOk) || !corns.All(corn => corn.isOk))
            return;
        Win();
        // The sparkles go round the rows of food, not over them.
        this.Celebrate(Rect.Between((-680, -520), (680, 680)), Celebration.Shine);
        gunCol.isDown = false;
        gunCol.Node.KillTweens();
        gunCol.Enabled = false;
        gunCol.rb.Type = BodyType.Dynamic;
        // It drops briskly out of the picture, so the end shows the food and not a torch on its way.
        gunCol.rb.GravityScale = 10;
        gunCol.Node["collider"].Hide();
        gunCol.Node.LeavesTheScreen();
    }

    public void BornPar(Vector3 bornPos)
    {
        var par = Pool.Get(puffPool);
        par.Position = (bornPos.x, bornPos.y, 0);
        par.Scale = (0.2f, 0.2f, 1);
        par.ScaleTo(1, Rand.Float(0.5f, 1));
        var image = par[0];
        var sprite = steamSprites[Rand.Int(0, steamSprites.Count)];
        image.Sprite = sprite;
        image.Size = sprite.Size;
        par.Show();
        float d = Rand.Float(1, 2);
        image.FadeTo(0, d).Delay(0.1f).OnComplete(() => Pool.Release(puffPool, par));
        par.LocalMoveTo(par.LocalPosition + (Rand.Int(-200, 200), Rand.Int(300, 600), 0), d);
    }

    public void ParReset(Node par) => par[0].Alpha = 1;

    public void FryParticle(Vector3 bornPos, int particleCount, float xRange, float yRange) =>
        StartRoutine(FryParticleCoroutine(bornPos, particleCount, xRange, yRange));

    /// <summary>A spray of hot oil drops, one a frame.</summary>
    public IEnumerator FryParticleCoroutine(Vector3 bornPos, int particleCount, float xRange, float yRange)
    {
        for (int i = 0; i < particleCount; i++)
        {
            var drop = oilParList[Rand.Int(0, oilParList.Count)].Clone(Node);
            drop.Position = bornPos + (Rand.Float(-xRange, xRange), Rand.Float(-yRange, yRange), 0);
            drop.Show();
            float s = Rand.Float(0.6f, 0.8f);
            drop.Scale = (s, s, 1);
            drop.LeavesTheScreen();
            var body = drop.Get<Body>();
            body.GravityScale = 4;
            body.AddImpulse(((Vector2)(drop.Position - bornPos)).Normalized * Rand.Float(5, 10));
            drop.FadeTo(0, 0.1f).Delay(0.3f).OnComplete(() => drop.Destroy());
            yield return null;
        }
    }

    public IEnumerator BornSteamCor()
    {
        var head = gunCol.Node["head"];
        while (true)
        {
            if (isTriggerMeat && gunCol.isDown && gunCol.canSteam)
                BornPar(head.Position);
            yield return Rand.Float(0.08f, 0.1f);
        }
    }

    /// <summary>A skewer: it trembles while any of its meat is under the flame, and bounces once all of it is roasted.</summary>
    public sealed class FlameRoastedStickController : Controller<FlameRoastedMeatPage>
    {
        public List<FlameRoastedMeatController> meats = [];
        public bool isBeBaked;
        public bool isOk;

        protected override void OnCreate() => meats = Node.InChildrenAll<FlameRoastedMeatController>(includeInactive: true).ToList();

        protected override void OnStart() => StartRoutine(nameof(ShakeAnim));

        protected override void OnFrame() => CheckBeBaked();

        public void CheckBeBaked() => isBeBaked = meats.Any(meat => meat.isBeBaked);

        public IEnumerator ShakeAnim()
        {
            while (!isOk)
            {
                if (isBeBaked && page.gunCol.isDown)
                    Node.ShakeRotation(0.15f, (0, 0, 2), 5, 90, fadeOut: true);
                yield return 0.15f;
            }
        }

        public void CheckOk()
        {
            if (isOk || meats.Any(meat => !meat.isOk))
                return;
            isOk = true;
            StopRoutine(nameof(ShakeAnim));
            Node.KillTweens();
            Node.ScaleTo(1.15f, 0.8695652f, 0.15f);
            Node.ScaleTo(0.8695652f, 1.15f, 0.15f).Delay(0.15f);
            Node.ScaleTo(1, 1, 0.15f).Delay(0.3f);
        }
    }
}
