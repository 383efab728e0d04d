namespace Plinkaroo.Levels.ChopForsoup;

sealed class ChopForsoupWalkthrough : Walkthrough<ChopForsoupPage>
{
    /// <summary>How far above and below its middle a stroke starts and ends: clear of the tallest ingredient.</summary>
    const float Reach = 340;

    protected override void Play()
    {
        // Chop down across each ingredient, a slice at a time from left to right, until it falls apart.
        foreach (var food in page.foods)
        {
            Until(() => food.Node.Active && food.Node.Scale.x >= 1 && !food.Node.IsTweening());
            var marks = food.Node["02/marks"];
            int stroke = 0;
            Repeat(() =>
            {
                Spot line = stroke < marks.ChildCount ? marks[stroke] : food.Node;
                stroke++;
                Press(line.Offset((0, Reach)));
                MoveBy((0, -2 * Reach), speed: 900);
                Release();
            }, () => food.isok);
        }
    }
}
