/*
 * Builds the big slime, the four hidden small ones, the swipe hint, the ending, the slash pool and
 * the finger's marker. Slime puts together one slime's collider, shadow, body and health bar, and
 * Animate gives it its clips. UISlimePage finds nodes and clips by the names given here, and tells
 * slimes apart by "slime_" and "big" in them, so a rename must be made in both.
 */
namespace Plinkaroo.Levels.UISlime;

[Template("UISlimePage")]
sealed class UISlimeScene : LevelScene<UISlimePage>
{
    // The little ones are pieces of the big one, so they keep its colour.
    static readonly Color[] SmallHues = [Hue.Teal, Hue.Teal, Hue.Teal, Hue.Teal];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Slime(page, "slime_big", Hue.Teal, size: 1.1f, health: 12).At(0, -800).Get<Skeleton>().Play("idle", loop: true);
        foreach (var (i, spot) in Grid(2, 2, (640, 660), center: (0, -640)).Index())
        {
            var small = Slime(page, $"slime_small{i + 1}", SmallHues[i], size: 0.48f, health: 4).At(spot).Hide();
            // The shadow and bar stay hidden until the debut clip ends; until then the hidden bar
            // also keeps the slime from being hit.
            small["shadow"].Hide();
            small["Slider"].Hide();
        }
        // Shows the stroke in the opening; gone with the first slash.
        page.Image("swipeCue").At(0, -400).NoHit();
        page.FirstMoveHint(page.Child("swipeFrom").At(-560, -470), page.Child("swipeTo").At(560, -330));
        // The slimes guarded a chest: with the last one gone it stands open, and the young knight cheers beside it.
        page.Image("tamed").Named("trophy").At(-290, -600).NoHit().Hide().CelebratesOnWin(delay: 0.5f);
        page.Cheer("kidCapJoy", (300, -1090)).Scaled(0.7f);
        // This hidden slash is the one that GetAttack copies when the pool has no other to lend.
        var slash = page.Child("pool").Child("attack").Sized(520, 160).Hide();
        slash.Image("slash");
        slash.Clip("animation", 0.3f).Scale("slash", (0.1f, 1), (1.2f, 1), (1.3f, 0));
        // Kinematic, because the page sets its position directly, and a trigger, because it only
        // has to report what it crosses.
        page.Child("pointer").At(0, -1500).Body(BodyType.Kinematic).CircleCollider(20).AsTrigger().Trail(Color.White, 80, seconds: 0.25f);
    }

    /// <summary>A slime that stands on its position.</summary>
    Node Slime(Node page, string name, Color hue, float size, int health)
    {
        var slime = page.Child(name).Pivoted(0.5f, 0).Sized(Art["slime"].Size * size);
        // The box runs from 0.025 to 0.875 of the slime's height: its middle is at 0.45 and it
        // reaches 0.425 each way.
        slime.BoxCollider(slime.Width * 0.85f, slime.Height * 0.85f, at: (0, slime.Height * 0.45f)).AsTrigger();
        slime.Image("shadow").At(0, -slime.Height * 0.45f).Scaled(2.8f * size, 1.6f * size);
        var body = slime.Child("body").AnchoredTo(0.5f, 0).Scaled(size);
        body.Image("slime").Pivoted(0.5f, 0).Tinted(hue);
        body.Image("calm").Named("face").Pivoted(0.5f, 0);
        // The floor of 0.62 keeps a small slime's bar readable, where its own size would give
        // 0.48.
        var bar = slime.Slider("track", "health").At(0, slime.Height / 2 + 60).Scaled(MathF.Max(size, 0.62f)).Get<Slider>();
        // Fill2 lies at the back and is drained slowly by ReduceBlood, so the health just lost
        // shows for a moment behind the bar.
        bar.Node["Fill Area"].Image("loss").Named("Fill2").Filled(Fill.FromLeft, 1).ToBack();
        // A health bar, not a control.
        bar.Interactable = false;
        bar.Node.NoHit();
        (bar.Max, bar.Value) = (health, health);
        Animate(slime);
        return slime;
    }

    static void Animate(Node slime)
    {
        // The clips scale only the body, so the collider, shadow and bar hold still while it
        // squashes.
        slime.Clip("idle", 1.3f).Scale("body", (1, 1), (1.05f, 0.94f), (1, 1)).Sprites("body/face", "calm");
        slime.Clip("hurt", 1.3f).Scale("body", (1, 1), (1.04f, 0.95f), (1, 1)).Sprites("body/face", "sore");
        slime.Clip("BeAttack", 0.4f).Scale("body", (1, 1), (1.2f, 0.76f), (0.9f, 1.12f), (1, 1)).Sprites("body/face", "ouch");
        slime.Clip("dead", 0.8f).Scale("body", (1, 1), (0.85f, 1.2f), (1.4f, 0.3f), (1.55f, 0.05f)).Sprites("body/face", "ouch")
            .During(0.4f, 0.8f).Fade("body/slime", 1, 0).Fade("body/face", 1, 0);
        slime.Clip("debut", 0.6f).Scale("body", (0, 0), (0.8f, 1.25f), (1.2f, 0.8f), (1, 1)).MoveY("body", 0, 160, 0, 0);
    }
}
