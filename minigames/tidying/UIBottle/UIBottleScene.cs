namespace Plinkaroo.Levels.UIBottle;

[Template("UIBottlePage")]
sealed class UIBottleScene : LevelScene<UIBottlePage>
{
    /// <summary>The tops of the two shelves, and where the bottles stand along them.</summary>
    static readonly float[] ShelfTops = [330, -420];
    static readonly float[] Columns = [-390, 0, 390];

    /// <summary>The bottle's face, that the label turns across.</summary>
    const float FaceWidth = 260, FaceHeight = 340;

    /// <summary>Where each label starts, from the middle of its face: turned off to one side, a part of it still showing.</summary>
    static readonly float[] Starts = [130, -140, 150, -120, 160, -150];

    /// <summary>Where the cat sits on the rug, and where its raised paw rests: the paw's home.</summary>
    static readonly Vector2 CatAt = (360, -900), PawAt = (202, -738);

    protected override void Build(Node page)
    {
        page.Backdrop();
        foreach (var top in ShelfTops)
            page.Image("shelf").Pivoted(0.5f, 1).At(0, top + 14).NoHit();

        int i = 0;
        foreach (var top in ShelfTops)
        {
            foreach (var x in Columns)
            {
                var stand = page.Child($"bottle{i + 1}").At(x, top + FaceHeight / 2 - 6).Sized(FaceWidth, FaceHeight);
                stand.Image($"neck{i + 1}").Pivoted(0.5f, 0).At(0, FaceHeight / 2 - 24).NoHit();
                var bottle = stand.Image($"body{i + 1}").Named("bottle").Clipping().With<BottleController>();
                bottle.Image($"label{i + 1}").Named("label").At(Starts[i], 0).NoHit().KeepsCheerOff(70);
                bottle.Image("gloss").NoHit();
                // The gold seal the cat presses onto the neck of a bottle that faces the front.
                stand.Image("seal").Named("label").At(0, FaceHeight / 2 + 50).NoHit();
                i++;
            }
        }

        // The cat watches from its rug; once it has a seal to stick on it hops up with its paw raised and back.
        var cat = page.Image("cat").At(CatAt).Depth(30).NoHit().SmilesOnWin("catJoy");
        cat.IsAFace(260);
        var paw = page.Image("hand").At(PawAt).Depth(40).NoHit();
        cat.Add(new FollowsPaw { paw = paw });
        page.Child("shelves").Sized(1300, 1450).At(0, 230).CelebratesOnWin();
        page.FirstMoveHint([page["bottle1/bottle"]], by: (-220, 0));
    }
}

/// <summary>
/// Carries the cat along with its paw, the raised front foot of its reaching pose: it leaps while the paw flies and stands
/// reaching where the paw slows, on the shelf by the seal or back on its rug.
/// </summary>
sealed class FollowsPaw : Component
{
    /// <summary>Paw speed, in canvas units a second, above which the cat is drawn in mid-leap.</summary>
    const float LeapSpeed = 900;

    public Node paw = null!;
    UIBottlePage page = null!;
    Vector3 offset, last;
    string pose = "";

    protected override void OnStart()
    {
        page = Node.InParents<UIBottlePage>()!;
        offset = paw.LocalPosition - Node.LocalPosition;
        last = paw.LocalPosition;
    }

    protected override void OnLateFrame()
    {
        if (!paw.ActiveInTree)
            return;
        var now = paw.LocalPosition;
        float speed = Time.Delta > 0 ? Vector3.Distance(now, last) / Time.Delta : 0;
        if (!page.IsWin)
            Pose(speed > LeapSpeed ? "catLeap" : "catReach");
        if (now == last)
            return;
        last = now;
        Node.LocalPosition = now - offset;
    }

    void Pose(string name)
    {
        if (pose == name)
            return;
        pose = name;
        Node.Sprite = Art[name];
    }
}
