namespace Plinkaroo.Core;

/// <summary>Who a tutorial belongs to: the menu has the first two, and five levels have one each.</summary>
public enum TutorialKey
{
    AdsTutorial,
    LevelTutorial,
    longTouchTutorial,
    ButterflySealTutorial,
    CollectCardTutorial,
    SpellLegoTutorial,
    FoilTutorial,
}
