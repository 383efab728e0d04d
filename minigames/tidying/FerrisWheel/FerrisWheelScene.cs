namespace Plinkaroo.Levels.FerrisWheel;

[Template("FerrisWheelPage")]
sealed class FerrisWheelScene : LevelScene<FerrisWheelPage>
{
    /// <summary>Where the fence and all it holds stand: high, so that at the win, halved and lowered, the wheel's feet land on the far grass.</summary>
    static readonly Vector2 FenceAt = (0, 900);

    /// <summary>The hub, from the fence; the wheel's radius to the cabins' hangers.</summary>
    static readonly Vector2 HubAt = (0, -570);

    const float Radius = 520;

    /// <summary>The two seats of a cabin, from its hanger: low in the basket, so that its front rail hides the riders' laps.</summary>
    static readonly Vector2[] Seats = [(-70, -170), (70, -170)];

    /// <summary>How big a cabin is drawn, so that those at the wheel's sides stay on screen.</summary>
    const float CabinScale = 0.78f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Physics.IgnoreLayers("UI", "OnlyIgnoreUI");
        var fence = page.Child("Fence").At(FenceAt);
        fence.Image("stand").At(HubAt.x, HubAt.y - 560).NoHit();
        var wheel = fence.Image("wheel").Named("FerrisWheel").At(HubAt).NoHit();
        for (int n = 1; n <= FerrisWheelPage.Cabins; n++)
        {
            var at = Vector2.FromAngle(-90 + 30 * (n - 1)) * Radius;
            var cabin = wheel.Child(FerrisWheelPage.SiteName(n)).At(at).With<FerrisWheelSiteController>();
            cabin.Image($"cabin{n:00}").At(0, -146).Scaled(CabinScale).NoHit();
            foreach (var (k, seat) in Seats.Index())
            {
                // The seat shows the face it waits for. Its trigger is small, so that a face over one seat never touches the other.
                var pos = cabin.Image(Art[$"emoji{n:00}"].EmptyPlace()).Named($"Pos0{k + 1}").At(seat).NoHit().CircleCollider(40).AsTrigger();
                if (n > 1)
                    pos.Hide();
            }
            // Riders sit at depth 5; the basket's front comes over them.
            cabin.Image($"front{n:00}").At(0, -146).Scaled(CabinScale).NoHit().Depth(6);
        }
        fence.Image("hub").At(HubAt).NoHit();
        fence.Image("fence").At(HubAt.x, HubAt.y - 1020).NoHit();
        fence.CelebratesOnWin(1.5f);
        page.Cheer("fireworks", (0, 560));

        page.Child("ground").At(0, -1250).Sized(1700, 100).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-770, -400).Sized(100, 2400).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(770, -400).Sized(100, 2400).Body(BodyType.Static).BoxCollider();

        // The riders wait on the grass in a jumble, the two of a cabin well apart.
        for (int i = 0; i < 2 * FerrisWheelPage.Cabins; i++)
        {
            int rider = i * 7 % 24;
            int n = rider / 2 + 1;
            var at = new Vector2(-623 + 178 * (i % 8) + (i / 8 == 1 ? 40 : 0), -1112 + 170 * (i / 8));
            var face = page.HitArea($"Emoji{n:00}{(rider % 2 == 0 ? 'a' : 'b')}", 170, 170).At(at)
                .Body(gravity: 3, angularDrag: 1).CircleCollider(84).OnLayer("OnlyIgnoreUI").Depth(10);
            face.Image($"emoji{n:00}").Named("Face").Turned((i * 37 % 40) - 20).NoHit();
            face.Add<FerrisWheelEmojiController>();
        }
        page.FirstMoveHint(page["Emoji01a"], wheel["Site01/Pos01"]);
    }
}
