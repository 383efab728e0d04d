namespace Plinkaroo.Levels.UIPoker;

/// <summary>
/// The playroom table on a rainy afternoon: six big number cards stand fanned in a curved wooden holder on the green cloth,
/// every one in the wrong place, and the toddler beside the table waits to count them.
/// </summary>
[Template("UIPokerPage")]
sealed class UIPokerScene : LevelScene<UIPokerPage>
{
    /// <summary>Where the fan turns about, on the page, and how far above it each card's middle lies.</summary>
    static readonly Vector2 FanPivot = (-70, -580);

    const float FanRadius = 800;

    const float CardWidth = 400, CardHeight = 570;

    /// <summary>The holder is drawn for a fan of radius 660; it grows with the fan.</summary>
    const float HolderScale = FanRadius / 660;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var hand = page.Child("hand1").Sized(1440, 2560).NoHit();
        var pokers = hand.Child("pokers").Sized(1440, 2560);
        float pivotY = 0.5f - FanRadius / CardHeight;
        for (int i = 0; i < 6; i++)
        {
            var card = pokers.Image("img_pokerpage_1").Named($"card{i}").Sized(CardWidth, CardHeight)
                .Pivoted(0.5f, pivotY).At(FanPivot).Turned(pokerController.SlotAngle(i)).Faded(0)
                .With<UIDepth>().Add(new pokerController { pokerIndex = i });
            card.Node.Image("img_pokerpage_1").Named("Image").Sized(CardWidth, CardHeight).With<UIDepth>();
        }
        page.Image("holder").At(FanPivot + new Vector2(0, 400 * HolderScale)).Scaled(HolderScale).NoHit().Ordered(175);

        page.Person("toddlerCalm", (430, -1210)).Scaled(1.05f).NoHit().SmilesOnWin();
        // The finished row is cheered round the fan.
        page.Child("fan").At(FanPivot + new Vector2(70, FanRadius)).Sized(1300, 720).NoHit().CelebratesOnWin(0.3f);
        var cards = pokers.Children.ToList();
        page.FirstMoveHint(cards[0]["Image"], cards[3]["Image"]);
    }
}
