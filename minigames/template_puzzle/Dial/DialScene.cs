/*
 * Builds the alarm clock with twelve number discs and two hands to put on it. Two builders share
 * the same parent for pieces and the same one for slots, since the numbers and the hands need
 * different settings while the page looks for them all in chipNode and target. The bells and the
 * ticking are made ready here and wait for the page to start them at the win.
 */
namespace Plinkaroo.Levels.Dial;

[Template("dialPage")]
sealed class DialScene : LevelScene<dialPage>
{
    const float NumberRadius = 395;

    static readonly Vector2 Hub = (0, 200);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tray").At(0, -880).NoHit().With<PuzzleTray>();
        var clock = page.Image("clock").At(Hub + Art["clock"].Rect.Center);
        page.Image("ringing").Named("ringing").At(clock.Anchored).NoHit().Hide();
        page.Add(new Speaker { Clip = AudioClip.Load("zhongbiaozou"), Loop = true, PlayOnEnable = false });
        var places = page.Child("target");
        var parts = page.Child("chipNode");

        var numbers = new PuzzleBuilder<dialController>(parts) { Slots = places, Free = true };
        for (int hour = 1; hour <= 12; hour++)
            AddNumber(numbers, hour);
        numbers.Scatter(Rect.Between((-670, -1220), (340, -550)), seed: 3, smallest: 0.95f);

        var hands = new PuzzleBuilder<dialController>(parts) { Slots = places, Shadows = false };
        AddHand(hands, hands.Piece("hourHand", Hub, angle: -120, dialPage.HourHand), (590, -830), tilt: -15, order: 6);
        AddHand(hands, hands.Piece("minuteHand", Hub, angle: 120, dialPage.MinuteHand), (410, -1120), tilt: 10, order: 7);
        // The boy in his bed by the clock wakes up to its ringing.
        page.Cheer("wakeBoy", (0, -1230 + 480 * 0.8f), delay: 0.35f).Scaled(0.8f);
    }

    static void AddNumber(PuzzleBuilder<dialController> numbers, int hour)
    {
        // Twelve hours at 30 degrees each, clockwise from the top: hour 3 gives angle 0, to the
        // right of the hub, and hour 12 gives -270, straight above it.
        var spot = Hub + Vector2.FromAngle(90 - 30 * hour) * NumberRadius;
        // Six disc pictures serve twelve numbers: hours 6 and 12 both take disc1, hours 1 and 7
        // take disc2.
        var disc = numbers.Piece($"disc{hour % 6 + 1}", spot, name: $"{hour}");
        disc.Node.Label($"{hour}", 88, Color.White).TextOutline(7);
        numbers.SlotOf(disc).Label($"{hour}", 80, Hue.Cream);
    }

    /// <summary>A hand is held, placed and turned by its hub, four fifths of the way up its picture.</summary>
    static void AddHand(PuzzleBuilder<dialController> hands, dialController hand, Vector2 start, float tilt, int order)
    {
        hand.winOrder = order;
        // The hand and its slot get the same pivot, so that both turn about the hub and line up
        // when the hand is placed.
        hand.Node.Pivoted(0.5f, 0.8f);
        hands.SlotOf(hand).Pivoted(0.5f, 0.8f);
        hands.Start(hand, start, tilt);
    }
}
