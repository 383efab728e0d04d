namespace Plinkaroo.LevelPlay;

/// <summary>The buttons keep to the top 293 units, which levels leave clear.</summary>
[Template("prefabs/ui/page/InGamePanel")]
sealed class InGameScene : Template
{
    protected override void Build(Node root)
    {
        root.Stretch().With<InGamePanel>();
        InTopRow(root.RoundButton("BtnBack", "back"), 150);
        InTopRow(root.RoundButton("BtnLevelAds", "tip"), 1298).At(300, 0);

        // The tip button rests at a scale of -1, so it is turned to stand upright.
        var tips = InTopRow(root.Image("tipBook").Named("BtnTips"), 1058).Scaled(-1).Turned(180).At(InGamePanel.TipButtonAway);
        tips.With<Button>().Add(new CanvasGroup { Alpha = 0, BlocksHits = false });

        var backdrop = root.Child("TipsPanel").Veil(0);
        backdrop.Get<Image>().Enabled = false;
        BuildCard(backdrop.Child("Tips"));
    }

    static Node InTopRow(Node button, float x) => button.AnchoredTo(x / Screen.Width, 1 - 150 / Screen.Height);

    /// <summary>The card hangs from a low anchor, so that it is wholly off the screen when it is put away.</summary>
    static void BuildCard(Node card)
    {
        const float Lift = 230;
        card.AnchoredTo(0.5f, 0.4f);
        card.Image("noTip").Named("Content").Sized(900, 1600).At(0, Lift);
        card.Image("tipFrame").At(0, Lift + 40);
        card.Localized("点击继续", 64, Hue.Cream).Sized(1100, 110).At(0, Lift - 1030);
        card.NoHit().With<UILevelTips>();
    }
}
