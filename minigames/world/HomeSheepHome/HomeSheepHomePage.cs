namespace Plinkaroo.Levels.HomeSheepHome;

/// <summary>Hold the buttons to keep the hopping sheep on the winding causeway. Won at the barn; a sheep that falls in starts again.</summary>
sealed class HomeSheepHomePage : GameLevel
{
    public HomeSheepHomeController sheepCol = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node["waterPool"].LocalMoveYTo(Node["waterPool"].Y - 1, 2).Ease(Ease.InOutSine).Yoyo(-1);
    }

    /// <summary>An endless row of wave tiles that drifts to the left.</summary>
    public sealed class WaterController : Controller<HomeSheepHomePage>
    {
        public const float TileWidth = 38;
        const float DriftSpeed = 5;

        readonly List<Node> waters = [];
        Node waterPool = null!;

        protected override void OnStart()
        {
            waterPool = Pool.Create(page.Node["waterPool/water"], size: 4);
            for (int i = 0; i < 5; i++)
                Append(-20 + TileWidth * i);
        }

        protected override void OnFrame()
        {
            foreach (var water in waters)
                water.X -= DriftSpeed * Time.Delta;
            if (waters[0].X > Camera.Main.Node.Position.x - 40)
                return;
            Pool.Release(waters[0]);
            waters.RemoveAt(0);
            Append(waters[^1].X + TileWidth);
        }

        void Append(float x)
        {
            var water = Pool.Get(waterPool).At(x, 0);
            water.Active = true;
            waters.Add(water);
        }
    }
}
