namespace Plinkaroo.Levels.UICheese;

sealed class UICheeseWalkthrough : Walkthrough<UICheesePage>
{
    protected override void Play()
    {
        var cheese = One<CheeseController>();
        var blade = Root["tool"].Get<BoxCollider>();
        // Lift the block to the top of the blade, then rub it down the grater, pressing its cut end against the blade, stroke after stroke.
        Press(cheese);
        MoveTo(At(cheese, blade, 560), speed: 1400);
        while (!page.IsWin)
        {
            MoveTo(At(cheese, blade, 560), speed: 1400);
            MoveTo(At(cheese, blade, 40), speed: 900);
        }
        Release();
    }

    /// <summary>Where the finger goes so that the block's cut end presses a little into the blade, at this height of the page.</summary>
    static Vector2 At(CheeseController cheese, BoxCollider blade, float y)
    {
        var bladeLeft = cheese.page.Node.ToLocal(blade.Node.ToWorld(blade.Offset - new Vector2(blade.Size.x / 2, 0))).x;
        float w = cheese.img_cheese.Width, f = cheese.img_cheese.FillAmount;
        return (bladeLeft + 30 + w / 2 - f * w, y);
    }
}
