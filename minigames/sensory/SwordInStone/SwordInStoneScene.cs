namespace Plinkaroo.Levels.SwordInStone;

[Template("SwordInStonePage")]
sealed class SwordInStoneScene : LevelScene<SwordInStonePage>
{
    /// <summary>The scene is drawn smaller on screen, so that the sword's leap out of the stone ends low enough for the boy on
    /// the stone to catch it by the grip. Its sprites are drawn at screen size and scaled back up inside it.</summary>
    const float SceneScale = 0.45f;
    /// <summary>Where the scene's middle lies on screen: right of the page's, to leave the boy room on the left.</summary>
    static readonly Vector2 BgAt = (40, 0);
    /// <summary>The stone's middle on screen; its slot lies <see cref="SlotAbove"/> above that, on its flat top.</summary>
    static readonly Vector2 StoneMid = (40, -685);
    const float SlotAbove = 324;
    /// <summary>How far the top of the sword's picture stands over the slot while it rests: the hilt and its guard stand out.</summary>
    const float HiltOut = 300;
    /// <summary>From the top of the sword's picture down to the middle of its grip, where the boy takes it.</summary>
    const float GripBelowTop = 147;
    /// <summary>How far the boy's soles stand over the slot: he stands at the back of the stone's top.</summary>
    const float FeetOverSlot = 180;
    /// <summary>How far the sword climbs between two of the boy's gasps.</summary>
    const float ClimbStep = 220;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bg = page.Child("Bg").Sized(Screen.Width, Screen.Height).At(BgAt).Scaled(SceneScale);
        Vector2 InBg(Vector2 onScreen) => (onScreen - BgAt) / SceneScale;

        // The sword hangs from the top of its picture, anchored so that it rests with its hilt out of the slot.
        var slot = StoneMid + new Vector2(0, SlotAbove);
        var restTop = InBg(slot + new Vector2(0, HiltOut));
        var anchor = new Vector2(0.5f + restTop.x / Screen.Width, 0.5f + (restTop.y - Page.originAnchorPos.y) / Screen.Height);
        var anchorAt = restTop - Page.originAnchorPos;
        var outTop = BgAt + SceneScale * (anchorAt + SwordInStonePage.OutPos);

        // A glow of light behind the hilt where the boy holds the sword up, shining out at the win, and the cheer round it.
        bg.Image("halo").At(InBg(outTop - new Vector2(0, 200))).Sized(1300, 1300).NoHit()
            .Cheers().CelebratesOnWin(kind: Celebration.Shine);
        bg.Image("stoneBack").At(InBg(StoneMid)).Scaled(1 / SceneScale).NoHit();
        var sword = bg.Image("sword").Named("Sword").AnchoredTo(anchor.x, anchor.y).Pivoted(0.5f, 1).At(Page.originAnchorPos)
            .Scaled(1 / SceneScale);
        (Vector2 at, float size)[] stars = [((150, 340), 0.9f), ((175, 120), 0.7f), ((150, -90), 1), ((165, -300), 0.75f),
            ((-135, -300), 0.7f), ((0, 520), 0.8f)];
        for (int i = 0; i < stars.Length; i++)
            sword.Image("twinkleStar").Named($"Star{i + 1}").Pivoted(0.5f, 0.5f).At(stars[i].at).Sized(new Vector2(170, 200) * stars[i].size)
                .NoHit().Hide();
        bg.Image("stone").Named("Stone").At(InBg(StoneMid)).Scaled(1 / SceneScale).NoHit();

        // A boy has climbed onto the back of the stone's flat top, beside the slot: he gasps each time the sword climbs another stretch and, when it
        // leaps, catches it by the grip in his raised hand. He stands in front of the page's chips, which pass behind him.
        var feet = slot + new Vector2(-220, FeetOverSlot);
        var boy = page.Person("kidCapCalm", feet).NoHit().Ordered(10);
        var hand = People.HandOf(boy, page, right: true, pose: "Joy")!.Value - feet;
        var grip = outTop - new Vector2(0, GripBelowTop);
        float scale = (grip.y - feet.y) / hand.y;
        boy.Scaled(scale).At(new Vector2(grip.x - hand.x * scale, feet.y)).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => MathF.Floor((Page.swordRt.Anchored.y - Page.originAnchorPos.y) / ClimbStep), joy = "kidCapWow" })
            .With(new BackToCalm { seconds = 0.6f });

        // The chips are the page's own and fly in front of the scene. They are placed by the stone's place in the scene plus
        // 450, counted in page units; their anchor makes that point fall just over the slot on screen.
        var chipStart = InBg(StoneMid) + new Vector2(0, 450);
        var chipAnchor = (slot + new Vector2(0, 40) - chipStart) / Screen.Size + new Vector2(0.5f, 0.5f);
        for (int i = 1; i <= 3; i++)
            page.Image($"chip{i}").Named($"Par0{i}").AnchoredTo(chipAnchor.x, chipAnchor.y).NoHit()
                .Body(BodyType.Dynamic, gravity: 6, simulated: false).Hide();
        // The guard's right end: a press there leaves the grip and the blade coming out in view.
        page.FirstMoveHint(sword.Child("guardEnd").At(185, 220));
    }
}
