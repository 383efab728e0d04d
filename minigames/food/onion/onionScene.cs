namespace Plinkaroo.Levels.onion;

[Template("onionPage")]
sealed class onionScene : LevelScene<onionPage>
{
    /// <summary>Where every layer rests on the board; each layer's seam lies its lower half's depth above.</summary>
    const float BoardTop = -660;
    /// <summary>A layer's lower and upper halves, as shares of its width.</summary>
    const float LowerDepth = 0.52f, UpperHeight = 0.72f;
    /// <summary>The outer layer's width, and how much narrower each next one is.</summary>
    const float OuterWidth = 1200, Narrower = 110;
    /// <summary>Teeth, alternately upper and lower, this far apart along the seam.</summary>
    const float ToothStep = 56;
    /// <summary>The tooth groups are laid out in world units, so that their heights read the same locally and in the world.</summary>
    /// <summary>The onion's heart, sized to sit inside the innermost layer.</summary>
    public const float CoreScale = 1.15f;
    static readonly float Units = Screen.UnitsPerWorldUnit;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(0, -840).NoHit();

        var core = page.Image("babyCalm").Named("overmod").Pivoted(0.5f, 0.06f).At(0, BoardTop + 6).Scaled(CoreScale).NoHit().Hide();
        core.SmilesOnWin("babyJoy");
        core.CelebratesOnWin(delay: 0.2f);

        var tear = page.Image("tear").NoHit().Hide().Body(BodyType.Dynamic, gravity: 10);

        int n = onionPage.Layers;
        var ups = new Node[n];
        var downs = new Node[n];
        var pulls = new Node[n];
        var ends = new Node[n];
        var zips = new clothController[n];
        for (int i = n - 1; i >= 0; i--)
        {
            float w = OuterWidth - Narrower * i, half = w / 2 - 90, seam = Seam(i);
            string look = i == 0 ? "Skin" : i % 2 == 1 ? "Deep" : "Pale";
            var layer = page.Child("layer" + i).At(0, seam);
            downs[i] = layer.Image("onionDown" + look).Named("down" + i).Pivoted(0.5f, 1).Sized(w, w * LowerDepth).NoHit();
            ups[i] = layer.Image("onionUp" + look).Named("up" + i).Pivoted(0.5f, 0).Sized(w, w * UpperHeight).NoHit();
            var zip = new clothController { currentGroup = ["teethUp" + i, "teethDown" + i, "end" + i] };
            // Each half carries its teeth away when the layer opens; the groups' origins lie on the page's.
            var upper = ups[i].Child(zip.currentGroup[0]).At(0, -seam - w * UpperHeight / 2).Scaled(Units);
            var lower = downs[i].Child(zip.currentGroup[1]).At(0, -seam + w * LowerDepth / 2).Scaled(Units);
            int k = 0;
            for (float x = -half + 20; x <= half - 40; x += ToothStep, k++)
            {
                bool up = k % 2 == 0;
                var group = up ? upper : lower;
                var tooth = group.Child("tooth" + k).At(x / Units, (seam + (up ? 18 : -30)) / Units);
                tooth.Image(up ? "toothUp" : "toothDown").Scaled(1 / Units).NoHit();
                tooth.Child("c").Tagged(up ? "paper" : "book").BoxCollider(0.25f, 5);
                (up ? zip.UpBone : zip.DownBone).Add(tooth);
            }
            ends[i] = layer.Image("zipEnd").Named(zip.currentGroup[2]).At(half + 10, 0).NoHit()
                .Tagged("crayon").BoxCollider(50, 200);
            (zip.Uprt, zip.Downrt, zip.water) = (ups[i], downs[i], tear);
            zips[i] = zip;
        }
        for (int i = 0; i < n; i++)
        {
            float half = (OuterWidth - Narrower * i) / 2 - 90;
            pulls[i] = page.Image("pull").Named("pull" + i).Pivoted(0.5f, 0.78f).At(-half - 30, Seam(i)).Scaled(1.2f).BoxCollider(190, 260, at: (0, -60));
            pulls[i].Add(zips[i]);
            if (i > 0)
            {
                zips[i].Enabled = false;
                pulls[i].Hide();
                ends[i].Hide();
            }
            if (i > 1)
            {
                ups[i].Hide();
                downs[i].Hide();
            }
        }
        (Page.onionsUp, Page.oniongDown, Page.clothcontrollerGroup, Page.clothEndGroup) = (ups, downs, pulls, ends);

        page.FirstMoveHint(pulls[0], ends[0]);
    }

    static float Seam(int layer) => BoardTop + (OuterWidth - Narrower * layer) * LowerDepth;
}
