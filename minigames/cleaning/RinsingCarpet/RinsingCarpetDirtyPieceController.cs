namespace Plinkaroo.Levels.RinsingCarpet;

/// <summary>A clump of mud, which breaks after half a second under the jet.</summary>
sealed class RinsingCarpetDirtyPieceController(Node clump) : PressedLump(clump);
