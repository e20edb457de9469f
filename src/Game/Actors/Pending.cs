// TODO actors: stand-ins; delete each when the real class lands.
namespace Brackenvole.Actors
{
    enum CharacterDirection { None, Up, Right, Down, Left }

    sealed record NBCharacter(int typeId, bool isHero, CharacterConfig config)
    {
        /// <summary>
        /// Ids up to 10000 lie four keys apart, with the star level added on top: hero 3 at star
        /// level 2 gives 3 * 4 - 3 + 2 = 11. A larger id already is a key and comes back unchanged.
        /// </summary>
        public static int GetConfigKeyByTypeId(int hero) => hero > 10000 ? hero : hero * 4 - 3 + PlayerData.GetHeroStarLevel(hero);
    }

    static class NBBuffManager
    {
        public static float attackSpeedTime, coinMagnetTime, enemySlowTime;
    }
}

namespace Brackenvole.Actors.Behaviour
{
    static class NBAIManager
    {
        public static void Init() { }
    }
}

namespace Brackenvole.Actors.Vibrate
{
    sealed class ToMove : Component;

    sealed class VibrateControl
    {
        public static VibrateControl instance { get; private set; } = new();

        public void AddVibrateByCFGID(int owner, ToMove target, int id, int delayMs) { }
    }
}
