/*
 * Runs the repair as a chain of gates. OnPointerDown deals with the old parts: shards may go at
 * any time, the cover only after the screws, the batteries only after the cover. The last shard
 * and each battery open the slot of their successor. LevelCheckWin opens the cover's slot once
 * both new batteries fit, sends the screws back once the cover fits, and starts SwitchOn, which
 * ends in the win, when every part and screw is in place.
 */
namespace Plinkaroo.Levels.MobilephoneRepair;

/// <summary>
/// Tap out the broken glass, unscrew the cover and throw out the dead batteries; then fit the new parts and turn the screws back in.
/// Won when the phone lights up.
/// </summary>
sealed partial class MobilephoneRepairPage : NormalPuzzlePageTemplate
{
    /// <summary>
    /// The scene cuts the glass into this many pieces, so the count that frees the bezel always
    /// matches.
    /// </summary>
    public const int Shards = 10;
    const int Screws = 4;

    public readonly List<ScrewController> screws = [];
    /// <summary>
    /// isAllScrewsIn turns true when the screws set off for their holes; whether one is home is
    /// told by its own isOk.
    /// </summary>
    public bool isOldScrewsOut, isOldCoverOut, isAllScrewsIn;
    public Node phone = null!;

    /// <summary>The new screen, the two new batteries and the new cover.</summary>
    MobilephoneModController[] mods = [];
    bool isOldBattery01Out, isOldBattery02Out, isok;
    bool canshake = true;
    int galssCount, screwsCount;

    int IsBrokenGlassCleard
    {
        // Counting the tenth shard throws the bezel as a side effect of the setter.
        get => galssCount;
        set
        {
            galssCount = value;
            if (value == Shards)
                ThrowBezel();
        }
    }

    int ScrewsCount
    {
        get => screwsCount;
        set => (screwsCount, isOldScrewsOut) = (value, value >= Screws);
    }

    /// <summary>Above every part, loose or fitted.</summary>
    int FlyingOrder => sortID + 100;

    protected override void OnCreate()
    {
        base.OnCreate();
        phone = Node["phone"];
        // Screws are found by the start of their names, which the scene gives them.
        screws.AddRange(phone.Children.Where(child => child.Name.StartsWith("screw")).Select(screw => screw.Add<ScrewController>()));
        string[] parts = ["screen_new", "battery_new01", "battery_new02", "cover_new"];
        mods = [.. parts.Select(name => Node[name].Get<MobilephoneModController>())];
        StartRoutine(LightCor());
        sortID = 20;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        foreach (var hit in Input.HitsAt(e.Position))
        {
            // The new cover's name starts the same way, so its controller tells it apart.
            // Returning here keeps the tap that removes the cover from also reaching a battery or
            // a shard beneath it.
            if (isOldScrewsOut && hit.Name.StartsWith("cover") && !hit.Has<MobilephoneModController>())
            {
                isOldCoverOut = true;
                Throw(hit, "suliaokala", (-2000, 400));
                return;
            }
            if (hit.Name == "battery_bad_01")
                TakeBattery(hit, ref isOldBattery01Out, side: 1, "battery_new01");
            if (hit.Name == "battery_bad_02")
                TakeBattery(hit, ref isOldBattery02Out, side: -1, "battery_new02");
        }
        // Shards are found by their polygon colliders, and one tap knocks out one at most.
        if (Physics.OverlapPointAll(e.World).FirstOrDefault(found => found.Node.Name.StartsWith("glass")) is { } shard)
            KnockOut(shard);
    }

    protected override void LevelCheckWin()
    {
        if (isok)
            return;
        // Once the screws are on their way this block is skipped, so they are sent back only once.
        if (mods[1].isOk && mods[2].isOk && !isAllScrewsIn)
        {
            OpenSlot("cover_new");
            if (mods[3].isOk)
                ReturnScrews();
        }
        isok = mods.All(part => part.isOk) && screws.TrueForAll(screw => screw.isOk);
        if (isok)
            StartRoutine(SwitchOn());
    }

    /// <summary>
    /// A shake asked for during another is dropped; the closing turn to 0 leaves the phone
    /// straight.
    /// </summary>
    void ShakePhone()
    {
        if (!canshake)
            return;
        canshake = false;
        phone.ShakeRotation(0.1f, new Vector3(0, 0, 4), 20, 90).Then(phone.TurnTo(0, 0.1f)).OnComplete(() => canshake = true);
    }

    void OpenSlot(string part) => Node["triggers"][part].Get<Collider>().Enabled = true;

    /// <summary>
    /// isOut is set before the throw, so a second tap does nothing and the sparks stop at once. The
    /// successor's slot opens only when the battery lands.
    /// </summary>
    void TakeBattery(Node battery, ref bool isOut, int side, string successor)
    {
        if (isOut || !isOldCoverOut)
            return;
        isOut = true;
        Throw(battery, "dianchinaqi", (2000 * side, 600)).OnComplete(() => OpenSlot(successor));
        battery.TurnTo(-80 * side, 1);
    }

    /// <summary>Tosses an old part to a point of its present parent.</summary>
    Tween Throw(Node part, string clip, Vector2 to)
    {
        Vibrate();
        _PlaySFX(clip);
        part.Get<UIDepth>().SetOrder(SortingLayer.GameUI, FlyingOrder);
        // The landing point is worked out before the part changes parent, since the target is
        // given in the old parent's space.
        var landing = Node.ToLocal(part.Parent!.ToWorld(to));
        part.SetParent(Node, keepWorldPose: true);
        part.KillTweens();
        ShakePhone();
        return part.LocalJumpTo(landing, 500, 1, 1);
    }

    void KnockOut(Collider glass)
    {
        Vibrate();
        _PlaySFX("boliguanda3");
        var shard = glass.Node;
        shard.SetParent(Node, keepWorldPose: true);
        ShakePhone();
        // With its collider off, a falling shard can't be tapped and counted again.
        glass.Enabled = false;
        // Only the sideways share of the direction counts: a shard at (3, 4) from the centre gives
        // 0.6, so a roll of 45 throws it sideways at 27. One straight above flies only upwards.
        float outwards = (shard.Position - phone["centerPos"].Position).Normalized.x;
        shard.Launch((outwards * Rand.Int(40, 50), Rand.Int(50, 60)), spin: 1, gravity: 15);
        IsBrokenGlassCleard++;
        shard.Destroy(5);
    }

    void ThrowBezel()
    {
        phone["bezel"].TurnTo(-50, 0.5f).Delay(0.3f);
        phone["bezel"].LocalJumpTo((2000, 600), 300, 1, 0.5f).Delay(0.3f).OnComplete(() => OpenSlot("screen_new"));
    }

    void ReturnScrews()
    {
        isAllScrewsIn = true;
        _PlaySFX("luosianzhuang");
        screws.ForEach(screw => screw.HandleScrewIn());
    }

    /// <summary>
    /// Yielded tweens hold up the next step, while the others run alongside it; so the phone swells
    /// as the figure rises.
    /// </summary>
    IEnumerator SwitchOn()
    {
        var verov = mods[0].Node["mask/verov"];
        yield return phone.LocalMoveYTo(0, 0.2f);
        yield return mods[0].Node["mask/white"].ScaleYTo(1, 0.15f);
        yield return verov.LocalMoveYTo(-300, 1.5f).Delay(0.1f);
        _PlaySFX("bo01");
        phone.ScaleTo(1.1f, 0.15f);
        yield return verov.LocalMoveYTo(-4, 0.15f);
        verov.LocalMoveYTo(-85, 0.15f);
        phone.ScaleTo(1, 0.15f);
        Win();
    }

    /// <summary>Each dead battery spits sparks, to the left and the right in turn, until it is out.</summary>
    IEnumerator LightCor()
    {
        Node[] lights = [phone["light01"][0], phone["light02"][0][0], phone["light03"][0], phone["light04"][0][0]];
        // The loop has no end of its own; a battery that is out is merely passed over. The two
        // batteries spark on opposite sides in the same round.
        for (bool firstLeft = true; ; firstLeft = !firstLeft)
        {
            foreach (var light in lights)
                light.At(0, 0).Scaled(0).Color = Color.White;
            if (!isOldBattery01Out)
                Spit(lights[firstLeft ? 0 : 1], (firstLeft ? -226 : 226, Rand.Float(100, 200)));
            if (!isOldBattery02Out)
                Spit(lights[firstLeft ? 3 : 2], (firstLeft ? 226 : -226, Rand.Float(-200, -100)));
            yield return 0.5f;
        }
    }

    static void Spit(Node light, Vector2 target)
    {
        light.ScaleTo(1, 0.5f);
        light.FadeTo(0, 0.5f).Delay(0.3f);
        // A random offset into the noise gives each spark its own wobble, and the end of the tween
        // puts it exactly on the target.
        float offset = Rand.Float(0, 100);
        Tween.Value(0, 1, 0.5f, share => light.Anchored = target * share + Vector2.One * (10 * Noise.Perlin(share * 10 + offset, 0)))
            .Linear().Link(light).OnComplete(() => light.Anchored = target);
    }
}
