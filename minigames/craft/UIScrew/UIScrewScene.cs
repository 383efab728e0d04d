namespace Plinkaroo.Levels.UIScrew;

/// <summary>
/// Grandma's fishing dock on the lake: one plank of the deck still waits for its screw over the middle post. The drill stands
/// on the spot with the screw's point just in the wood, grandma watching from the far end with her bait bucket.
/// </summary>
[Template("UIScrewPage")]
sealed class UIScrewScene : LevelScene<UIScrewPage>
{
    /// <summary>The plank's top face, where the screw goes in, and the spot along it.</summary>
    const float DeckTop = -560, SpotX = -180;

    /// <summary>The screw's length from the head's top to its point, and from the frame's middle to the chuck's end, in canvas units.</summary>
    const float ScrewLength = 230, ChuckBelow = 210;

    /// <summary>The drill's holder is placed so that the home height of the rules leaves the chuck on the deck.</summary>
    static readonly float HolderY = DeckTop + ChuckBelow - UIScrewPage.HomeY;

    /// <summary>At the start the screw's point is just at the top face.</summary>
    static readonly float StartY = DeckTop + ChuckBelow + ScrewLength - HolderY;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var holder = page.Child("holder").At(SpotX, HolderY);
        var drill = holder.Child("skel_screw").Sized(460, 1100).At(0, StartY);
        drill.Image("screw1").Named("screw").NoHit();
        drill.Image("chuck1").Named("chuck").NoHit();
        drill.Image("drill").NoHit();
        drill.Clip("animation", 0.12f).Linear().Sprites("screw", "screw1", "screw2", "screw3").Sprites("chuck", "chuck1", "chuck2");
        drill.Body(BodyType.Dynamic, gravity: 0, freezeRotation: true);
        drill.Child("grip").At(0, 110).Sized(460, 640).BoxCollider().AsTrigger();
        drill.Child("tip").At(0, 10 - ChuckBelow - ScrewLength).BoxCollider(40, 20);
        // Once the screw is home the drill is lifted off it and stood on its nose on the deck beside.
        drill.PutsAwayOnWin(rest: (-300, UIScrewPage.HomeY));

        // The posts and the plank lie over the screw, so that it goes into the wood as it sinks.
        foreach (float x in new[] { -500f, SpotX, 450 })
            page.Image("post").At(x, -920).NoHit();
        var plank = page.Image("plank").At(0, DeckTop - 62).NoHit();
        plank.Image("screwHead").Named("screwHead").At(SpotX, 62).NoHit().Hide();
        plank.CelebratesOnWin(0.3f);

        // The wood below the plank that the screw's point reaches when it is home.
        page.Body(BodyType.Static).BoxCollider(160, 60, at: (SpotX, DeckTop - ScrewLength - 30));

        page.Image("bucket").At(140, DeckTop + 86).NoHit();
        page.Person("grandmaCalm", (440, DeckTop)).Scaled(0.6f).NoHit().SmilesOnWin();

        var grip = drill["grip"];
        page.FirstMoveHint(grip, to: page.Child("swipeTo").At(SpotX + 620, HolderY + StartY + 110));
    }
}
