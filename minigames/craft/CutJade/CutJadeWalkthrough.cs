namespace Plinkaroo.Levels.CutJade;

sealed class CutJadeWalkthrough : Walkthrough<CutJadePage>
{
    /// <summary>Half the rock's width and height on the screen, a little over, and the gap between the passes of the disc.</summary>
    const float HalfWidth = 470, HalfHeight = 360, PassGap = 58;

    /// <summary>The highest pass, so that the grinder's grip stays below the buttons' band.</summary>
    const float TopPass = 270;

    /// <summary>How far ahead of the disc the finger keeps while it bites, since the grinder is held back then.</summary>
    const float Lead = 300;

    protected override void Play()
    {
        var tool = One<CutJadeToolController>();
        Spot tip = tool.checkPos;
        var middle = Root["root"].ScreenPosition - Screen.Center;
        // The grinder is taken by its rubber grip on top, and its disc run to and fro across the whole rock, row under row,
        // so that what is left of it always sits on the stone below the cut.
        Press(((Spot)tool).Offset((0, 200)));
        bool rightwards = true;
        for (float y = MathF.Min(TopPass, HalfHeight - PassGap / 2); y > -HalfHeight && !tool.isok; y -= PassGap)
        {
            float half = HalfWidth;
            var (from, to) = rightwards ? (middle + (-half, y), middle + (half, y)) : (middle + (half, y), middle + (-half, y));
            rightwards = !rightwards;
            MoveTo(from, tip);
            var ahead = (to - from).Normalized * Lead;
            Repeat(() => Steer(to + ahead, tip, speed: 600), () => tool.isok || Vector2.Dot(Canvas(tip) - to, ahead) > 0, seconds: 30);
        }
        // Then whatever skin is left, wherever it is.
        Clean(tool.rawImage_mask, () => tool.isok, tip, speed: 400);
        Release();
    }

    static Vector2 Canvas(Spot spot) => spot.OnScreen - Screen.Center;
}
