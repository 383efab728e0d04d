namespace Plinkaroo.Levels.UIPoker;

/// <summary>
/// The games room: six big number cards stand fanned in a curved wooden holder on the table, every one in the wrong place,
/// under a counting poster that shows them in a row from 1 to 6. The boy at the table watches, and brightens each time
/// another card reaches its place.
/// </summary>
[Template("UIPokerPage")]
sealed class UIPokerScene : LevelScene<UIPokerPage>
{
    /// <summary>Where the fan turns about, on the page, and how far above it each card's middle lies.</summary>
    static readonly Vector2 FanPivot = (-88, -600);

    const float FanRadius = 960;

    const float CardWidth = 320, CardHeight = 500;

    /// <summary>
    /// Where a finger takes a card, from its face's middle: just under the number corner, in the strip that its
    /// right-hand neighbour leaves uncovered, so that the number stays in sight above the fingertip.
    /// </summary>
    public static readonly Vector2 Grip = (-68, 30);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("poster").At(0, 800).NoHit();

        var hand = page.Child("hand1").Sized(1440, 2560).NoHit();
        var pokers = hand.Child("pokers").Sized(1440, 2560);
        float pivotY = 0.5f - FanRadius / CardHeight;
        for (int i = 0; i < 6; i++)
        {
            var card = pokers.Image("img_pokerpage_1").Named($"card{i}").Sized(CardWidth, CardHeight)
                .Pivoted(0.5f, pivotY).At(FanPivot).Turned(pokerController.SlotAngle(i)).Faded(0)
                .With<UIDepth>().Add(new pokerController { pokerIndex = i });
            var face = card.Node.Image("img_pokerpage_1").Named("Image").Sized(CardWidth, CardHeight).With<UIDepth>();
            face.Child("grip").At(Grip).Sized(160, 160).NoHit();
            // The cheer at the end goes round the finished row, never over its numbers.
            face.KeepsCheerOff(150);
        }
        // The holder's art is drawn round the fan's pivot; its middle lies this far from it.
        page.Image("holder").At(FanPivot + new Vector2(47.5f, 604.5f)).NoHit().Ordered(175);

        page.Person("kidCapCalm", (430, -1190)).Scaled(0.92f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => InPlace(Page), joy = "kidCapWow" });
        page.Cheer("rosette", (-30, 10), order: 180).Scaled(1.3f);
        // The finished row is cheered round the fan.
        page.Child("fan").At(FanPivot + new Vector2(40, FanRadius)).Sized(1320, 760).NoHit().CelebratesOnWin(0.3f);
        var cards = pokers.Children.ToList();
        page.FirstMoveHint(cards[0]["Image/grip"], cards[3]["Image/grip"]);
    }

    /// <summary>How many cards stand where the poster shows them, read from the hand as it is.</summary>
    static float InPlace(UIPokerPage page) =>
        page.pokerNode.Children.Select((card, slot) => card.Name == (slot + 1).ToString()).Count(ok => ok);
}
