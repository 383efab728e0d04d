namespace Plinkaroo.Levels.UICheese;

sealed class UICheeseWalkthrough : Walkthrough<UICheesePage>
{
    protected override void Play()
    {
        var cheese = One<CheeseController>();
        var blade = Root["tool"].Get<BoxCollider>();
        // Hold the block by its far end, lift it to the top of the blade, then rub it down the grater with its cut end pressed to the
        // blade, stroke after stroke.
        Press(((Spot)cheese).Offset((-120, 0)));
        var grip = Pointer - Root.ToLocal(cheese.Node.Position).XY;
        MoveTo(At(cheese, blade, 560) + grip, speed: 1400);
        while (!page.IsWin)
        {
            MoveTo(At(cheese, blade, 560) + grip, speed: 1400);
            MoveTo(At(cheese, blade, 40) + grip, speed: 900);
        }
        Release();
    }

    /// <summary>Where the block's middle goes so that its cut end presses a little into the blade, at this height of the page.</summary>
    static Vector2 At(CheeseController cheese, BoxCollider blade, float y)
    {
        var bladeLeft = cheese.page.Node.ToLocal(blade.Node.ToWorld(blade.Offset - new Vector2(blade.Size.x / 2, 0))).x;
        float w = cheese.img_cheese.Width, f = cheese.img_cheese.FillAmount;
        return (bladeLeft + 30 + w / 2 - f * w, y);
    }
}
