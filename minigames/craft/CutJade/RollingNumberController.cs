/*
 * Splits a whole number into seven decimal digits and animates just the places that changed.
 * Setting CurrentNumber clamps the value and passes it to UpdateTo, which compares each place with
 * the digit its slot last took. A slot's two pictures swap roles at each change, one resting in
 * the window and the other waiting above. OnCreate collects the slots and sets the first digits
 * without animation.
 */
namespace Plinkaroo.Levels.CutJade;

/// <summary>A board of seven rolling digits: a changed digit drops in from above while the old one drops out below.</summary>
sealed class RollingNumberController : Controller
{
    public int minValue = 0;
    public int maxValue = 1_000_000;

    /// <summary>From the resting digit to the one waiting above it.</summary>
    public float digitHeight = 100;

    public float rollDuration = 0.2f;

    /// <summary>The digits' pictures, by digit.</summary>
    public Sprite[] icons = [];

    const int Slots = 7;

    /// <summary>
    /// Index 0 is the units place; a place whose window is not found stays null and is skipped.
    /// </summary>
    readonly DigitSlot?[] slots = new DigitSlot?[Slots];
    int _currentNumber;

    public int CurrentNumber
    {
        get => _currentNumber;
        set
        {
            value = Math.Clamp(value, minValue, maxValue);
            if (value == _currentNumber)
                return;
            _currentNumber = value;
            UpdateTo(value);
        }
    }

    protected override void OnCreate()
    {
        for (int k = 1; k <= Slots; k++)
        {
            if (Node.Find(string.Format("MaskPos0{0}", k)) is not { } place)
                continue;
            var slot = new DigitSlot { obj01 = place["01"], obj02 = place["02"] };
            (slot.img01, slot.img02) = (slot.obj01.Get<Image>(), slot.obj02.Get<Image>());
            slot.obj01.Anchored = (0, 0);
            slot.obj02.Anchored = (0, digitHeight);
            // The pictures are indexed by digit, so icons must be filled, 0 to 9 in order, before
            // this runs.
            slot.img01.Sprite = slot.img02.Sprite = icons[0];
            slots[k - 1] = slot;
        }
        ForceUpdateAllDigits(CurrentNumber);
    }

    /// <summary>
    /// Dividing drops the k lower places and the remainder keeps one: 45,230 with k = 2 gives 452,
    /// then 2. Places above the number give 0, so leading zeros show.
    /// </summary>
    static int DigitOf(int val, int k) => val / (int)Math.Pow(10, k) % 10;

    public void ForceUpdateAllDigits(int val)
    {
        for (int k = 0; k < Slots; k++)
        {
            if (slots[k] is not { } slot)
                continue;
            int d = DigitOf(val, k);
            slot.img01.Sprite = slot.img02.Sprite = icons[d];
            slot.obj01.Anchored = (0, 0);
            slot.obj02.Anchored = (0, MathF.Abs(digitHeight));
            slot.currentDigit = d;
            slot.isTopFirst = true;
        }
    }

    public void UpdateTo(int val)
    {
        for (int k = 0; k < Slots; k++)
        {
            if (slots[k] is not { } slot)
                continue;
            int d = DigitOf(val, k);
            if (d == slot.currentDigit)
                continue;
            // The value can change again in the middle of a roll, so the old tweens must stop
            // before both pictures are put back at their starting points.
            slot.activeTween01?.Kill();
            slot.activeTween02?.Kill();
            slot.currentDigit = d;
            var (entering, image, leaving) = slot.isTopFirst ? (slot.obj02, slot.img02, slot.obj01) : (slot.obj01, slot.img01, slot.obj02);
            float o = MathF.Abs(digitHeight);
            entering.Anchored = (0, o);
            leaving.Anchored = (0, 0);
            image.Sprite = icons[d];
            image.SetNativeSize();
            slot.activeTween01 = entering.AnchorTo((0, 0), rollDuration);
            slot.activeTween02 = leaving.AnchorTo((0, -o), rollDuration).OnComplete(() => leaving.Anchored = (0, o));
            slot.isTopFirst = !slot.isTopFirst;
        }
    }

    sealed class DigitSlot
    {
        public Node obj01 = null!;
        public Node obj02 = null!;
        public Image img01 = null!;
        public Image img02 = null!;
        /// <summary>
        /// True while obj01 is the one at rest, so that obj02 enters next.
        /// </summary>
        public bool isTopFirst = true;
        /// <summary>
        /// -1 equals no digit, so a slot not yet set counts as changed.
        /// </summary>
        public int currentDigit = -1;
        public Tween? activeTween01;
        public Tween? activeTween02;
    }
}
