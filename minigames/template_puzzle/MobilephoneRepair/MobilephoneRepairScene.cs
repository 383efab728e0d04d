/*
 * Builds the phone with its old parts in place, and the new parts lying below it with their slots
 * closed. The page and the screw controllers look up many of these nodes by name or child index,
 * so names and nesting must change on both sides together.
 */
namespace Plinkaroo.Levels.MobilephoneRepair;

[Template("MobilephoneRepairPage")]
sealed class MobilephoneRepairScene : LevelScene<MobilephoneRepairPage>
{
    /// <summary>
    /// Measured from the phone's centre; the two batteries lie 100 above and below the cover's
    /// middle.
    /// </summary>
    static readonly Vector2 Display = (0, 280), Cover = (0, -350), UpperBattery = (0, -250), LowerBattery = (0, -450);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var phone = page.Image("phone").At(0, 250);
        AddGlass(phone);
        phone.Image("batteryBad").Named("battery_bad_01").At(UpperBattery).Depth(2);
        phone.Image("batteryBad").Named("battery_bad_02").At(LowerBattery).Depth(2);
        phone.Image("coverOld").Named("cover_old").At(Cover).Depth(6);
        AddScrews(phone);
        // The page reaches the right-hand sparks through one more child than the left-hand ones,
        // hence the extra holder on light02 and light04.
        AddSpark(phone.Child("light01").At(UpperBattery + (-300, 0)));
        AddSpark(phone.Child("light02").At(UpperBattery + (300, 0)).Child("holder"));
        AddSpark(phone.Child("light03").At(LowerBattery + (-300, 0)));
        AddSpark(phone.Child("light04").At(LowerBattery + (300, 0)).Child("holder"));

        var puzzle = new PuzzleBuilder<MobilephoneModController>(page) { Shadows = false, Look = SlotLook.None, Slots = page.Child("triggers") };
        MobilephoneModController Part(string sprite, string name, Vector2 place, Vector2 start, float tilt, int order)
        {
            // The piece's place is in the page's space, so the phone's own position is added: the
            // screen goes to (0, 250 + 280) = (0, 530).
            var part = puzzle.Piece(sprite, phone.Anchored + place, name: name);
            (part.winOrder, part.canDragFromOk) = (order, false);
            // The slot stays shut until the page's OpenSlot enables this collider by the part's
            // name.
            puzzle.SlotOf(part).Get<Collider>().Enabled = false;
            puzzle.Start(part, start, tilt).Node.Scaled(0.66f).Shadowed(14, -20);
            return part;
        }

        var mask = Part("screenNew", "screen_new", Display, (-450, -900), 5, order: 5).Node.Child("mask").Sized(560, 560).Clipping();
        // SwitchOn stretches this from no height to full, then raises the figure, which waits
        // below the clipped square.
        mask.Image("wallpaper").Named("white").Scaled(1, 0);
        mask.Image("verovJoy").Named("verov").At(0, -560).Scaled(0.64f);
        mask.NoHit();
        Part("batteryGreen", "battery_new01", UpperBattery, (0, -780), -6, order: 3);
        Part("batteryBlue", "battery_new02", LowerBattery, (0, -1010), 4, order: 3);
        Part("coverNew", "cover_new", Cover, (450, -900), -5, order: 6);
    }

    void AddGlass(Node phone)
    {
        phone.Child("centerPos").At(Display);
        var pane = Art["glassOld"];
        foreach (var (i, crack) in Cuts.Shards(MobilephoneRepairPage.Shards, seed: 2, jag: 12)(pane).Index())
        {
            var (shard, home) = pane.Cut(crack);
            // Subtracting the pane's centre places each shard where it was in the whole pane; its
            // corners are taken relative to its own home.
            phone.Image(shard).Named($"glass{i + 1}").At(Display + home - pane.Rect.Center)
                .Body(BodyType.Kinematic).PolygonCollider([.. crack.Select(corner => corner - home)]).AsTrigger();
        }
        phone.Image("bezel").At(Display);
    }

    static void AddScrews(Node phone)
    {
        foreach (var (i, corner) in Grid(2, 2, (510, 410), Cover).Index())
        {
            // The number comes from i / 2 + 1, so i = 2 and 3 give 2. The closing R or L decides
            // which way the screw flies.
            var screw = phone.Child($"screw{i / 2 + 1}{(corner.x > 0 ? 'R' : 'L')}").At(corner).Scaled(0.8f).Body(BodyType.Kinematic);
            screw.Image("screwShadow").Named("shadow").NoHit().Depth(9);
            screw.Image("screw").Named("img").HitMargin(34).Depth(10);
        }
    }

    static void AddSpark(Node holder) => holder.Image("zap").NoHit().Depth(8);
}
