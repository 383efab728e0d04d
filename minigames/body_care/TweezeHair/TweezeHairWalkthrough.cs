namespace Plinkaroo.Levels.TweezeHair;

sealed class TweezeHairWalkthrough : Walkthrough<TweezeHairPage>
{
    protected override void Play()
    {
        var tweezers = page.Tweezers;

        // The hairs in his nose first, one after the other without putting the tweezers down.
        Press(tweezers.Node["pinch"]);
        Wait(0.15f);
        while (Nearest(nose: true) is { } hair)
            Pull(hair);
        DropIntoDish(-700);

        // Then up past his ear to the crown, and from hair to hair over the top of his head.
        Press(tweezers.Node["pinch"]);
        Wait(0.15f);
        MoveTo((-610, -500), tip: tweezers.TouchPoint, speed: 2600);
        MoveTo((-610, 640), tip: tweezers.TouchPoint, speed: 2600);
        while (Nearest(nose: false) is { } hair)
            Pull(hair);
        DropIntoDish(600);
    }

    /// <summary>
    /// The hair of the nose or of the head still in, whose tip is nearest the tweezers' tips: going to it, they pass no other.
    /// </summary>
    TweezeHairLineController? Nearest(bool nose) => page._hairList.Where(hair => IsNoseHair(hair) == nose)
        .MinBy(hair => Vector3.Distance(hair.HairPoint.Position, page.Tweezers.TouchPoint.Position));

    static bool IsNoseHair(TweezeHairLineController hair) => hair.Node.Name.StartsWith("noseHair", StringComparison.Ordinal);

    /// <summary>Brings the tweezers' tips to the hair's tip and pulls it away from where it grows until it comes out.</summary>
    void Pull(TweezeHairLineController hair)
    {
        var away = (hair.HairPoint.Position - hair.Node.Position).XY.Normalized;
        // A hair on the crown is drawn out of his scalp outwards and a little up, away from the middle of his head, so
        // that it stands taut off the skin from its root while the tweezers stay below the top of the screen.
        if (!IsNoseHair(hair))
        {
            float fromMiddle = (hair.Node.Position - page.Node.Position).x * Screen.UnitsPerWorldUnit;
            away = new Vector2(fromMiddle < -100 ? -0.85f : 0.85f, 0.53f);
        }
        MoveTo(hair.HairPoint, tip: page.Tweezers.TouchPoint, speed: 1400);
        Repeat(() => MoveBy(away * 30, speed: 500), () => !page._hairList.Contains(hair), seconds: 10);
    }

    /// <summary>Lets go straight above the dish, so that the tweezers drop back into it.</summary>
    void DropIntoDish(float height)
    {
        MoveTo((TweezeHairScene.DishX, height), speed: 2000);
        Release();
        Wait(0.8f);
    }
}
