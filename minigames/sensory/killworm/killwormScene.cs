namespace Plinkaroo.Levels.killworm;

[Template("killwormPage")]
sealed class killwormScene : LevelScene<killwormPage>
{
    /// <summary>The two holes in the trunk's right side; each pair of worms lives in the same two, one after the other.</summary>
    static readonly float HoleX = -180;
    static readonly float[] HoleY = [140, -260, 140, -260, 140, -260];
    /// <summary>How far a worm pokes out, and its size; at rest the front of its head just shows in the hole.</summary>
    const float Reach = 220, WormLength = 340, WormHeight = 200, WormScale = 1.35f;
    /// <summary>Where the worm's pivot rests, left of the hole's middle.</summary>
    const float RestOffset = -140;
    /// <summary>The hole, grown to fit the worm's head.</summary>
    const float HoleScale = 1.15f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var tree = page.Child("tree").Stretch();
        tree.Image("trunk").At(-335, -330).NoHit();
        var crown = tree.Image("crown").At(-160, 600).NoHit();
        Page.image = crown;
        // The mended crown, in leaf and fruit, comes up over the sick one as the tree turns green.
        Page.healthy = tree.Image("crownHealthy").At(-160, 600).Faded(0).NoHit();
        Page.green = Art["crown"];

        for (int h = 0; h < HoleY.Length; h++)
        {
            float y = HoleY[h];
            var hole = tree.Image("hole").Named($"shadow{h + 1}").At(HoleX, y).Scaled(HoleScale).NoHit().Hide();
            var worm = tree.Child($"worm{h + 1}").At(HoleX + RestOffset, y).Sized(WormLength, WormHeight).Scaled(WormScale);
            // The head lies wholly past the last bone, so that it keeps its face however far the body is stretched.
            worm.Bent("wormHeld").BoneChain((-130, 0), (-65, 0), (0, 0));
            worm.HitArea("grip", WormLength, WormHeight);
            worm.Body(BodyType.Kinematic, gravity: 0, mass: 9).BoxCollider(WormLength, WormHeight).AsTrigger();
            worm.Add(new killwormController { order = h, moveValue = Reach, sprites = ["wormHeld", "wormOut"], tree = tree });
            worm.Hide();
            var lip = tree.Image("bark").Named($"mask{h + 1}").At(HoleX - 184, y).NoHit().Hide();
            Page.worm.Add(worm);
            Page.mask.Add(lip);
            Page.shadow.Add(hole);
        }

        var leaves = new List<Body>();
        string[] looks = ["leafDry1", "leafDry2", "leafDry3"];
        for (int n = 0; n < 24; n++)
        {
            float a = n * 137.5f * Maths.Deg2Rad;
            float r = MathF.Sqrt((n + 0.5f) / 24);
            var at = new Vector2(-160 + MathF.Cos(a) * r * 420, 640 + MathF.Sin(a) * r * 220);
            var leaf = tree.Image(looks[n % 3]).Named($"leaf{n + 1}").At(at).Turned(180 + (n * 53) % 70 - 35).NoHit()
                .Body(BodyType.Dynamic, gravity: 0);
            leaves.Add(leaf.Get<Body>());
        }
        Page.TopLeaves = [.. leaves];

        // A board on the grass with a ring for each worm, that fills as each comes out.
        var tally = page.Image("tallyBoard").Named("tally").At(-230, -1172).NoHit();
        foreach (var (spot, n) in Row(6, (-375, 6), (375, 6)).Select((spot, n) => (spot, n)))
        {
            var worm = Page.worm[n].Get<killwormController>();
            tally.Image("tallyEmpty").Named($"tally{n + 1}").At(spot).NoHit()
                .With(new RejoicesAsItGrows { count = () => worm.isOk ? 1 : 0, joy = "tallyDone" });
        }

        // The tree looks poorly while the worms are in it, and beams once it is green again.
        tree.Image("treeSad").At(-400, 30).NoHit().IsAFace(170).SmilesOnWin("treeJoy");
        page.Person("mumCalm", (500, -1190)).Scaled(0.48f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.worm.Count(w => w.Get<killwormController>().isOk), joy = "mumWow" });
        crown.CelebratesOnWin(delay: 0.1f);
        page.FirstMoveHint(Page.worm[0], to: page.Child("pullTo").At(300, HoleY[0]), delay: 1);
    }
}
