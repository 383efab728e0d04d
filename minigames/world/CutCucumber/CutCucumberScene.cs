namespace Plinkaroo.Levels.CutCucumber;

/// <summary>The cucumber lies along z on a long board, with its first slice at z = 0.</summary>
[Template("CutCucumberPage")]
sealed class CutCucumberScene : LevelScene<CutCucumberPage>
{
    const float Radius = 0.3f;
    const int Cuts = CutCucumberController.Cuts;
    const float Thickness = CutCucumberController.SliceThickness;
    const float Half = Thickness / 2;
    const float BoardTop = CutCucumberController.LowestY;

    /// <summary>The height of the slices' pivots, which puts each "check" just above the board.</summary>
    const float PivotY = 0.45f;

    /// <summary>How far the camera looks above the board, in world units, so that the board lies on the lower half of the counter with
    /// grandma behind it.</summary>
    const float ViewRaise = 2.25f;

    /// <summary>How far the camera looks right of the board, so that the knife, lifted off to its magnet strip on the wall at the end, lies whole on the screen.</summary>
    const float ViewRight = 0.4f;

    static readonly Vector3 CheckCenter = (0, -0.45f, 0.07f);

    /// <summary>
    /// Where the cucumber's own origin lies from its first slice's pivot. The slices hang from it, so that when they are tipped into the
    /// bowl they gather there: once the cucumber has moved on for every slice but the last, it lies under the served salad.
    /// </summary>
    static readonly Vector3 Gather = (0.16f, -0.35f, 1.478f);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<SolidGroup>();
        // Seen from the front of the counter, far enough off that the board lies on the worktop rather than standing up as a ramp, and near
        // enough that board, knife and cucumber fill the lower half; the knife lifted off at the end comes to the magnet strip on the wall.
        var turn = Quaternion.Euler(24, -30, 0);
        var eye = new Vector3(0.12f, -0.92f, -0.2f) + turn * Vector3.Up * ViewRaise + turn * Vector3.Right * ViewRight - turn * Vector3.Forward * 10;
        page.Child("Camera").At(eye.x, eye.y, eye.z).Turned(24, -30, 0).LevelCamera(orthoSize: 3.9f);
        var ground = page.Model("Ground", Solid.Box(1.5f, 0.14f, 22), Hue.Wood).At(0, BoardTop - 0.07f, 4).Picture("grain", SolidSide.Top)
            .BoxCollider3D((4, 2, 22), (0, -0.93f, 0));
        // The long plank only carries the slices along: what shows is a board of its own size that stays put on the worktop.
        ground.Get<SolidRenderer>().Enabled = false;
        page.Model("board", Solid.Slab(1.6f, 4.05f, 0.14f, 0.22f).Turned(90, 0, 0), Hue.Wood).At(0, BoardTop - 0.07f, 0.12f).Picture("grain", SolidSide.Top).Inked(8);
        Solid[] remainders = [.. Enumerable.Range(0, Cuts + 1).Select(cuts => FromOrigin(Heel(Cuts - cuts).Moved((0, 0, Cuts * Thickness))))];
        var cucumber = page.Model("cucumber", remainders[0], Hue.Green).At(Gather.x, PivotY + Gather.y, Gather.z).Picture("flesh").Picture("peel", SolidSide.Top);
        BuildSlices(cucumber);
        // Grandma stands behind her counter, seen from the chest up, with the board lying on the worktop in front of her; the counter is
        // drawn over her, under the board.
        var kitchen = page.ScreenCanvas("kitchen", SortingLayer.Default, order: -500);
        var grandma = kitchen.Person("grandmaCalm", (-330, -520)).Scaled(0.95f).NoHit().SmilesOnWin().With(new BackToCalm { seconds = 0.6f });
        kitchen.Image("counter").At(0, -610).NoHit();
        var table = page.ScreenCanvas("CanvasUI");
        // The bowl waits at the front of the worktop on the salad servers, as big as it is served; at the end it slides back onto the
        // middle of the board, where the slices go into it, and leaves the servers lying ready.
        var bowlSpot = table.Child("bowlSpot").At(95, -861).Scaled(0.62f);
        Page.bowl = bowlSpot.Image("bowl").Scaled(1.6f).NoHit();
        Page.cucumber = cucumber;
        Page.knife = BuildKnife(page.Child("knife").At(0, 1.2f, Half));
        // The opening shows the chop: a hand takes the handle and brings the blade down.
        table.FirstMoveHint(Page.knife["handle"], table.Child("chopTo").At(170, -400), again: 2);
        Page.salad = bowlSpot.Image("salad").At(0, 50).NoHit().Hide();
        page.With(new GrandmaWatches { cucumber = cucumber, grandma = grandma });
        // Stars glint round the served bowl, clear of grandma's face.
        var stars = table.StarRoot((-310, -230), (430, -260), (-350, -630), (450, -650), (70, -150), (-140, -780), (290, -790));
        page.With(new GlintsOnceServed { stars = stars });
        Page.knife.Add(new CutCucumberController { cucumber = cucumber, ground = ground, remainders = remainders });
    }

    static Solid Piece(params Vector2[] profile) => Solid.Lathe(profile, sides: 24).Turned(90, 0, 0).Moved((0, BoardTop + Radius - PivotY, 0));

    /// <summary>A piece as the cucumber itself draws it, from its own origin.</summary>
    static Solid FromOrigin(Solid piece) => piece.Moved(-Gather);

    /// <summary>The rounded end, with some slices still on it.</summary>
    static Solid Heel(int slices) => Piece((Radius, -Half - slices * Thickness), (Radius, 0.05f), (0.27f, 0.17f), (0.19f, 0.27f), (0.06f, 0.33f));

    static void BuildSlices(Node cucumber)
    {
        var disc = Piece((Radius, -Half), (Radius, Half));
        for (int index = 0; index <= Cuts; index++)
        {
            var slice = cucumber.Model($"cuke{index + 1}", index < Cuts ? disc : Heel(0), Hue.Green)
                .At(-Gather.x, -Gather.y, index * Thickness - Gather.z).Picture("flesh").Inked(7).MeshCollider3D();
            slice.Get<SolidRenderer>().Enabled = false;
            if (index < Cuts)
                slice.Picture("flesh", SolidSide.Back);
            slice.Child("check").BoxCollider3D((1f / 10, 1f / 10, 1f / 30), CheckCenter);
        }
    }

    /// <summary>
    /// Its pivot is on its edge. A vegetable knife: a straight edge along the bottom, a spine that drops to the tip, so that it reads as
    /// chopping down. The body is locked, and only there to report what the blade meets.
    /// </summary>
    static Node BuildKnife(Node knife)
    {
        Vector2[] blade = [(0.45f, 0), (0.45f, 0.42f), (-0.3f, 0.42f), (-0.55f, 0.37f), (-0.72f, 0.25f), (-0.8f, 0.11f), (-0.82f, 0.02f), (-0.78f, 0)];
        knife.Model("blade", Solid.Extrude(0.008f, blade), Hue.Steel).Picture("blade").Inked(8)
            .BoxCollider3D((1.23f, 0.5f, 0.02f), (-0.165f, 0.25f, 0.012f));
        knife.Model("handle", Solid.Slab(0.72f, 0.4f, 0.15f, 0.14f), Hue.Red).At(0.8f, 0.24f, 0).Picture("rivets").BoxCollider3D((0.76f, 0.62f, 0.24f));
        // Drawn over the slices that tip off in front of it, so that the blade always reads as the thing that cuts.
        knife.Add<SolidGroup>().SortingOrder = 1;
        return knife.Body3D(gravity: false, locks: Locks3D.All);
    }
}

/// <summary>Grandma looks up, pleased, as each slice comes off.</summary>
sealed class GrandmaWatches : Component
{
    public Node cucumber = null!;
    public Node grandma = null!;

    int slices;

    protected override void OnFrame()
    {
        int cut = cucumber.Children.Count(slice => slice.Get<SolidRenderer>().Enabled);
        if (cut > slices && !Node.InParents<CutCucumberPage>().IsWin)
            grandma.Rejoice("grandmaWow");
        slices = cut;
    }
}

/// <summary>The stars round the salad's place in the middle of the board, glinting as it is brought there.</summary>
sealed class GlintsOnceServed : Component
{
    const float Served = 0.2f;

    public Node stars = null!;

    float wonFor;
    bool shown;

    protected override void OnFrame()
    {
        if (shown || !Node.InParents<CutCucumberPage>().IsWin)
            return;
        wonFor += Time.Delta;
        if (wonFor > Served)
        {
            shown = true;
            stars.StarAnim();
        }
    }
}
