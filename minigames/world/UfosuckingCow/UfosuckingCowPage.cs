namespace Plinkaroo.Levels.UfosuckingCow;

/// <summary>Fly the saucer over the meadow and hold its beam on each cow. Won when the last cow has filled the saucer's gauge.</summary>
sealed class UfosuckingCowPage : JoystickLevel
{
    public List<UfosuckingCowsController> cowsArray = [];
    public UfosuckingUFOController ufoCol = null!;

    protected override void OnFrame()
    {
        float saucerDepth = Depth(ufoCol);
        ufoCol.UpdateUFOOrder(Order(CowsBehind(saucerDepth, cowsArray.Count)));
        for (int i = 0; i < cowsArray.Count; i++)
        {
            float depth = Depth(cowsArray[i]);
            cowsArray[i].UpdateCowOrder(Order(CowsBehind(depth, i) + (saucerDepth > depth ? 1 : 0)));
        }
    }

    int tallied;

    public override void Win()
    {
        if (!IsWin)
        {
            var ufo = Node["UFO/ufo"];
            ufo.ScaleTo(1.5f, 0.4f).Ease(Ease.OutBack);
            Node.Child("cheer").At(ufo.Position.XY).Sparkle(Hue.Yellow, "starWhite");
            Node["hud/tally"].Pulse(1.08f, 0.12f, 0.12f);
            var follow = Node["FollowCam"].Get<FollowCamera>();
            follow.ScreenPosition = (0.5f, 0.3f);
            Tween.To(() => follow.LensSize, size => follow.LensSize = size, 12, 0.8f).Ease(Ease.InOutSine).Link(Node);
        }
        base.Win();
    }

    /// <summary>Fills the next place of the row at the top with the cow just taken.</summary>
    public void Tally(Sprite coat)
    {
        var tally = Node["hud/tally"];
        if (tallied >= tally.ChildCount)
            return;
        var place = tally[tallied++];
        place.Get<Image>().Sprite = coat;
        place.Scaled(0.2f).ScaleTo(0.38f, 0.25f).Ease(Ease.OutBack);
    }

    static float Depth(Node thing) => thing["pos"].Position.y;

    static int Order(int thingsBehind) => 10 + 5 * thingsBehind;

    /// <summary>Of the cows that stand level, those before <paramref name="index"/> count as behind.</summary>
    int CowsBehind(float depth, int index)
    {
        int behind = 0;
        for (int i = 0; i < cowsArray.Count; i++)
        {
            float other = Depth(cowsArray[i]);
            if (other > depth || (other == depth && i < index))
                behind++;
        }
        return behind;
    }
}
