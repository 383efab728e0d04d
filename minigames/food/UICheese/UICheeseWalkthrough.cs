namespace Plinkaroo.Levels.UICheese;

sealed class UICheeseWalkthrough : Walkthrough<UICheesePage>
{
    protected override void Play()
    {
        var cheese = One<CheeseController>();
        var blade = Root["tool"].Get<BoxCollider>();
        // Hold the block by the foot of its far end, so the hand hangs below the block and the end being grated stays in view; lift it off its
        // shelf, carry it past the shelf's end and down beside the top of the blade, then rub it down the grater with its cut end pressed to the
        // blade, stroke after stroke.
        Press(((Spot)cheese).Offset((-200, -112)));
        var grip = Pointer - Root.ToLocal(cheese.Node.Position).XY;
        var (top, bottom) = Heights(blade);
        // Past the start zone the block's middle may not go below the world's zero line.
        var floor = page.Node.ToLocal(Vector3.Zero).y + 20;
        float high = top - 0.12f * (top - bottom), low = MathF.Max(top - 0.52f * (top - bottom), floor);
        var start = Pointer;
        MoveTo(start + new Vector2(0, 70), speed: 900);
        var clear = At(cheese, blade, high) + grip - new Vector2(80, 0);
        MoveTo(new Vector2(clear.x, start.y + 70), speed: 1400);
        MoveTo(clear, speed: 1400);
        while (!page.IsWin)
        {
            MoveTo(At(cheese, blade, high) + grip, speed: 1400);
            MoveTo(At(cheese, blade, low) + grip, speed: 900);
        }
        Release();
    }

    /// <summary>The blade's top and foot on the page.</summary>
    (float top, float bottom) Heights(BoxCollider blade)
    {
        float Y(float side) => page.Node.ToLocal(blade.Node.ToWorld(blade.Offset + new Vector2(0, side * blade.Size.y / 2))).y;
        return (Y(1), Y(-1));
    }

    /// <summary>Where the block's middle goes so that its cut end presses a little into the blade, at this height of the page.</summary>
    static Vector2 At(CheeseController cheese, BoxCollider blade, float y)
    {
        var bladeLeft = cheese.page.Node.ToLocal(blade.Node.ToWorld(blade.Offset - new Vector2(blade.Size.x / 2, 0))).x;
        float w = cheese.img_cheese.Width, f = cheese.img_cheese.FillAmount;
        return (bladeLeft + 30 + w / 2 - f * w, y);
    }
}
