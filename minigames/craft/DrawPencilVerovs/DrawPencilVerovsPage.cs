namespace Plinkaroo.Levels.DrawPencilVerovs;

/// <summary>
/// Rub the pencil over the paper until the medal under it shows through. Then the pencil drops away, the rubbing is finished and
/// the medal falls out from under the paper, bounces once on the floor and stays; won half a second after the bounce.
/// </summary>
sealed class DrawPencilVerovsPage : UILevel
{
    /// <summary>The medal's fall, once the rubbing is done.</summary>
    const float FallGravity = 10, FallMass = 3;

    /// <summary>Seconds into the fall at which the medal comes out from under the paper.</summary>
    const float ShowsAfter = 0.2f;

    public Node coin = null!;
    public Body coinRb = null!;

    protected override void OnCreate()
    {
        coin = Node["coin"];
        coinRb = coin.Get<Body>();
        coin[0].Hide();
        coin.Add<CoinController>();
        base.OnCreate();
    }

    /// <summary>Lets the medal fall.</summary>
    public void DownCoin()
    {
        coinRb.GravityScale = FallGravity;
        coinRb.Mass = FallMass;
        coin.After(ShowsAfter, () => coin[0].Show());
    }

    /// <summary>The medal: on its first landing on the floor it clinks, springs up once, then stays where it comes to rest.</summary>
    public sealed class CoinController : Controller<DrawPencilVerovsPage>
    {
        /// <summary>The upward push, in world units, given for the one step of the landing.</summary>
        static readonly Vector2 Rebound = (0, 2500);

        const float SettlesAfter = 0.5f;

        public Body rb = null!;
        public bool hasRebound;

        protected override void OnCreate() => rb = Node.Get<Body>();

        protected override void OnCollisionEnter(Collision hit)
        {
            if (hasRebound || hit.Other.Node.Name != "collider")
                return;
            _PlaySFX("yingbi2");
            Vibrate(15);
            hasRebound = true;
            rb.AddForce(Rebound);
            page.Node["medalShadow"].Show().Faded(0).FadeTo(1, 0.2f);
            Node.After(SettlesAfter, () =>
            {
                rb.Type = BodyType.Static;
                page.Win();
                page.Celebrate(Rect.Around(DrawPencilVerovsScene.ResultMiddle, DrawPencilVerovsScene.ResultSize), kind: Celebration.Shine);
            });
        }
    }
}
