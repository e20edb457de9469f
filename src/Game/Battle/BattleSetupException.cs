namespace Brackenvole.Battle;

/// <summary>A level's record or map is missing or damaged. The message names it and is fit to show to the player.</summary>
sealed class BattleSetupException(string message, Exception? cause = null) : Exception(message, cause);
