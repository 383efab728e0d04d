namespace Plinkaroo.Levels.CompressionSuitcase;

/// <summary>
/// Mia's bedroom on the morning of the trip, the taxi already at the window: her suitcase lies open on the bed, the lid up
/// and the clothes heaped far out of it, and she stands worried beside the bed. Everywhere on the screen takes the finger;
/// the shut suitcase waits hidden where the open one lies.
/// </summary>
[Template("CompressionSuitcasePage")]
sealed class CompressionSuitcaseScene : LevelScene<CompressionSuitcasePage>
{
    static readonly Vector2 CaseAt = (-205, 130);

    /// <summary>Where Mia stands, on the boards in front of the bed.</summary>
    static readonly Vector2 MiaFeet = (455, -1170);

    /// <summary>Her size beside the case: a child a little taller than the open lid.</summary>
    const float MiaScale = 0.82f;

    /// <summary>The lid's hinge, in the lid's view box, as a share of its height from the bottom.</summary>
    const float Hinge = 14f / 548;

    protected override void Build(Node page)
    {
        page.With<UIItemPointerLocker>();
        page.Backdrop();
        // The case's parts in the order they lie from the back: the lid on its hinge, the lining of the base, the clothes, and
        // the front wall, which hides the clothes as they sink into the case.
        var suitcase = page.Child("suitcase").At(CaseAt).Sized(900, 1100);
        var lid = suitcase.Image("lid").Named("top").Pivoted(0.5f, Hinge).At(0, -262).NoHit();
        lid.Image("lidShade").NoHit().With(new ShadesAsItTips { lid = lid, darkest = 0.75f });
        var inside = suitcase.Image("caseInside").At(0, -340).NoHit();
        inside.Image("insideShade").NoHit().With(new ShadesAsItTips { lid = lid, darkest = 0.6f });
        var heap = suitcase.Image("heap").Named("handler").Pivoted(0.5f, 0).At(0, -480).NoHit();
        suitcase.Image("caseFront").At(0, -562.5f).NoHit();
        // Shut, the case lies on the same base as the open one.
        var shut = page.Image("caseShut").Named("compelteSuitcase").At(CaseAt.x, CaseAt.y - 450).NoHit().Hide();
        shut.CelebratesOnWin(0.1f);

        // She starts up as the heap goes down, and smiles once it is half way in.
        var mia = page.Person("travellerCalm", MiaFeet).Scaled(MiaScale).SmilesOnWin("travellerJoy").KeepsCheerOff(620);
        mia.With(new RejoicesAsItGrows { count = () => (int)(Pressed(heap) * 3), joy = "travellerWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "travellerGlad", gladNow = () => Pressed(heap) >= 0.5f });

        // The hint presses the top of the heap and rides down with it.
        var top = heap.Child("pressHere").At(320, -365);
        page.FirstMoveHint(top, page.Child("pressedDown").At(CaseAt.x + 320, CaseAt.y - 480), holds: 1.5f);
    }

    /// <summary>How far down, 0 to 1, the heap is pressed.</summary>
    float Pressed(Node heap) => Maths.Clamp01((-480 - heap.Y) / (-480 - Page.minY));
}

/// <summary>A shade that deepens as the lid tips forward over the clothes: on its lining, turning away from the light, and
/// in the case under it.</summary>
sealed class ShadesAsItTips : Component
{
    /// <summary>The lid's turn, in degrees, when it is as far shut as the heap lets it go.</summary>
    const float Shut = -60;

    public Node lid = null!;

    /// <summary>How dark the shade is then.</summary>
    public float darkest;

    protected override void OnCreate() => Node.Alpha = 0;

    protected override void OnLateFrame()
    {
        float tipped = Maths.Clamp01(Maths.Wrap180(lid.LocalEuler.x) / Shut);
        Node.Alpha = tipped * darkest;
    }
}
