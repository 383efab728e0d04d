namespace Plinkaroo.Levels.CupCover;

/// <summary>
/// The juice bar: four glasses of strawberry, orange, lime and grape juice in a row on the counter, each with a fruit on its
/// front, and on them four lids whose knobs are those fruits, every one on the wrong glass. Grandpa waits for his drink.
/// </summary>
[Template("CupCoverPage")]
sealed class CupCoverScene : LevelScene<CupCoverPage>
{
    /// <summary>Where each glass's picture lies from its glass's anchored position, so that the lid's rest sits on its rim.</summary>
    static readonly Vector2 GlassOffset = (-30, -60);

    const float GlassY = 0, Spacing = 350;

    /// <summary>The glass each lid starts on: none is on its own.</summary>
    static readonly int[] StartsOn = [3, 1, 4, 2];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cups = new Node[4];
        foreach (var i in Enumerable.Range(0, 4))
        {
            float x = (i - 1.5f) * Spacing - GlassOffset.x;
            cups[i] = page.Child($"Cup{i + 1:00}").At(x, GlassY).Sized(300, 520).NoHit();
            cups[i].Image($"glass{i + 1:00}").At(GlassOffset).NoHit();
        }
        var row = page.Child("row").At(0, GlassY - 20).Sized(1400, 740);
        row.CelebratesOnWin(0.3f);
        foreach (var i in Enumerable.Range(0, 4))
        {
            page.Image($"lid{i + 1:00}").Named($"Cover{i + 1:00}").Depth(10)
                .Add(new CupCoverController { currentCup = cups[StartsOn[i] - 1] });
        }
        page.Person("grandpaCalm", (330, -1200)).Scaled(0.56f).NoHit().SmilesOnWin();
        // The orange lid sits on the strawberry glass; dropping it on the orange glass's lid shows the trade.
        page.FirstMoveHint(page["Cover02"], page["Cover04"]);
    }
}
