namespace Plinkaroo.Levels.RubCucmber;

sealed class RubCucmberWalkthrough : Walkthrough<RubCucmberPage>
{
    /// <summary>The finger holds the cucumber near its right side, so that the hand leaves the rest of it in view.</summary>
    const float GripFromMiddle = 105;

    protected override void Play()
    {
        // Hold the cucumber with its cut end on the grater and rub it quickly to the left, again and again, pressing it down
        // as it wears.
        var cucumber = One<RubCucmberController>();
        var tool = Root["ShakePage/grater/Tool"];
        Press(((Spot)cucumber.Node).Offset((GripFromMiddle, 0)));
        float heldAt = 0;
        while (!page.IsWin)
        {
            // Take a new hold on what is left once the finger is no longer on it.
            float left = cucumber.Fill * cucumber.Node.Height, middle = (0.5f - cucumber.Fill / 2) * cucumber.Node.Height;
            if (MathF.Abs(middle - heldAt) > left / 2 - 40 && left > 160)
            {
                Release();
                heldAt = middle;
                Press(((Spot)cucumber.Node).Offset((GripFromMiddle, heldAt)));
            }
            MoveTo(Stroke(cucumber, tool, 320), speed: 1800);
            MoveTo(Stroke(cucumber, tool, -320), speed: 2600);
        }
    }

    /// <summary>Where the finger goes so that the cucumber's worn end rests on the blade at this x.</summary>
    Vector2 Stroke(RubCucmberController cucumber, Node tool, float x)
    {
        // From the cucumber's middle down to its worn end, in canvas units.
        float end = (cucumber.Fill - 0.5f) * cucumber.Node.Height;
        var toBlade = (Vector2)(tool.Position - cucumber.Node.Position) * Screen.UnitsPerWorldUnit;
        return Pointer + toBlade + new Vector2(x, end - 10);
    }
}
