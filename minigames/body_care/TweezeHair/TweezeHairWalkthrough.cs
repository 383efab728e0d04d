namespace Plinkaroo.Levels.TweezeHair;

sealed class TweezeHairWalkthrough : Walkthrough<TweezeHairPage>
{
    protected override void Play()
    {
        var tweezers = page.Tweezers;
        while (page._hairList.Count > 0)
        {
            // Bring the tweezers' tips to a hair's tip, and pull it away from where it grows until it comes out.
            var hair = page._hairList[^1];
            var away = (hair.HairPoint.Position - hair.Node.Position).XY.Normalized;
            // A hair on the crown is drawn out low and slantwise across the top of the head, so that the tweezers stay clear of
            // the top of the screen, of its sides and of his eyes.
            if (!hair.Node.Name.StartsWith("noseHair", StringComparison.Ordinal))
            {
                float fromMiddle = (hair.Node.Position - page.Node.Position).x * Screen.UnitsPerWorldUnit;
                away = new Vector2(fromMiddle > 100 ? -1 : 1, 0.2f).Normalized;
            }
            Press(tweezers.Node["pinch"]);
            Wait(0.15f);
            // Up past his ear on the dish's side to beside his crown, clear of the tuft and of the hairs' tips on the way.
            if (!hair.Node.Name.StartsWith("noseHair", StringComparison.Ordinal))
                MoveTo((-580, 480), tip: tweezers.TouchPoint, speed: 1400);
            MoveTo(hair.HairPoint, tip: tweezers.TouchPoint, speed: 1400);
            Repeat(() => MoveBy(away * 30, speed: 500), () => !page._hairList.Contains(hair), seconds: 10);
            // Back down to above the dish before letting go, from the crown past his ear.
            if (!hair.Node.Name.StartsWith("noseHair", StringComparison.Ordinal))
                MoveTo((-560, 500), speed: 1600);
            MoveTo((TweezeHairScene.DishX, -900), speed: 1600);
            Release();
            // Let the tweezers drop back into their dish before taking them up again.
            Wait(0.8f);
        }
    }
}
