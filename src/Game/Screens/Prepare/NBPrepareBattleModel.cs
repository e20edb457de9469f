namespace Brackenvole.Screens.Prepare;

/// <summary>What the prepare-battle screen remembers between openings.</summary>
static class NBPrepareBattleModel
{
    /// <summary>The mode whose party is in memory.</summary>
    public static NBPrepareMode prevMode;
}
