namespace Plinkaroo.Levels.killworm;

[Template("killwormPage")]
sealed class killwormScene : LevelScene<killwormPage>
{
    /// <summary>The holes down the trunk's right side, in the order they open, two at a time.</summary>
    static readonly float HoleX = -300;
    static readonly float[] HoleY = [140, -450, -60, -660, -260, -860];
    /// <summary>How far a worm pokes out, and its length; at rest its head just shows in the hole.</summary>
    const float Reach = 220, WormLength = 300, WormScale = 1.15f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tree = page.Child("tree").Stretch();
        tree.Image("trunk").At(-430, -390).NoHit();
        var crown = tree.Image("crown").At(-150, 600).NoHit();
        Page.image = crown;
        // The mended crown, in leaf and fruit, comes up over the sick one as the tree turns green.
        Page.healthy = tree.Image("crownHealthy").At(-150, 600).Faded(0).NoHit();
        Page.green = Art["crown"];

        var leaves = new List<Body>();
        string[] looks = ["leafDry1", "leafDry2", "leafDry3"];
        for (int n = 0; n < 24; n++)
        {
            float a = n * 137.5f * Maths.Deg2Rad;
            float r = MathF.Sqrt((n + 0.5f) / 24);
            var at = new Vector2(-150 + MathF.Cos(a) * r * 480, 630 + MathF.Sin(a) * r * 250);
            var leaf = tree.Image(looks[n % 3]).Named($"leaf{n + 1}").At(at).Turned((n * 53) % 360).NoHit()
                .Body(BodyType.Dynamic, gravity: 0);
            leaves.Add(leaf.Get<Body>());
        }
        Page.TopLeaves = [.. leaves];

        for (int h = 0; h < HoleY.Length; h++)
        {
            float y = HoleY[h];
            var hole = tree.Image("hole").Named($"shadow{h + 1}").At(HoleX, y).NoHit().Hide();
            var worm = tree.Child($"worm{h + 1}").At(HoleX + (20 - WormLength / 2) * WormScale, y).Sized(WormLength, 130).Scaled(WormScale);
            worm.Bent("wormHeld").BoneChain((-110, 0), (0, 0), (110, 0));
            worm.HitArea("grip", WormLength, 170);
            worm.Body(BodyType.Kinematic, gravity: 0, mass: 9).BoxCollider(WormLength, 130).AsTrigger();
            worm.Add(new killwormController { order = h, moveValue = Reach, sprites = ["wormHeld", "wormOut"], tree = tree });
            worm.Hide();
            var lip = tree.Image("bark").Named($"mask{h + 1}").At(HoleX - 140, y).NoHit().Hide();
            Page.worm.Add(worm);
            Page.mask.Add(lip);
            Page.shadow.Add(hole);
        }

        page.Person("mumCalm", (500, -1190)).Scaled(0.48f).NoHit().SmilesOnWin();
        crown.CelebratesOnWin(delay: 0.1f);
        page.FirstMoveHint(Page.worm[0], to: page.Child("pullTo").At(300, HoleY[0]), delay: 1);
    }
}
