namespace Plinkaroo.LevelPlay;

/// <summary>The page of a level that is about finding the code of a symbol lock.</summary>
public abstract class SymbolMatchLockPageTemplate : UILevel;
