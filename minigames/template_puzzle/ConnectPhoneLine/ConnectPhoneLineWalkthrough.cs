namespace Plinkaroo.Levels.ConnectPhoneLine;

sealed class ConnectPhoneLineWalkthrough : PuzzleWalkthrough;
