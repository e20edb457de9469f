using Brackenvole.App;
using Brackenvole.Data.Profile;

namespace Brackenvole.Playtest.Mischief;

/// <summary>What a player must still have after quitting and starting again.</summary>
sealed record Belongings(int Gems, int Coins, int Potions, int Heroes, int LevelsWon, int Stars)
{
    public static Belongings Now() => new(
        PlayerData.Gem, PlayerData.Coin, PlayerData.Resurgence, NBGameMain.unlockedCharacterList.Count, PlayerData.ProgressRoomLevel,
        PlayerData.dictPassStar.Values.Sum());

    /// <summary>There may be more, since a start credits the rewards that were left unclaimed.</summary>
    public bool Cover(Belongings before) =>
        Gems >= before.Gems && Coins >= before.Coins && Potions >= before.Potions && Heroes >= before.Heroes
        && (LevelsWon, Stars) == (before.LevelsWon, before.Stars);
}
