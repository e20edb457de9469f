/*
 * Fills the argument dictionary for a battle from the level that roomLevel selects. Mob counts and
 * the spawn period come from the level's record, or from formulas where it holds a negative
 * number. Guild mode, the tutorial or an ordinary level then decides which of these are used, and
 * the level's music replaces the current one.
 */
namespace Brackenvole.App;

// Turning the chosen level into the parameters of its battle.
partial class NBGameMain
{
    // They stand in for a negative number in a level's record, but for the cap and the least period, which always hold.
    const float _mobStartRate = 0.4f, _totalMobCountRate = 5, _mobBaseSpawnValue = 5, _mobSpawnRate = 0.5f, _mobSpawnMin = 1;
    const int _mobStartCap = 5;

    public void ResetGamePageArgs(Dictionary<string, object?> args)
    {
        NBGamePage.ClearPowerupTimers();
        NBGamePage.colletZhaocaiquan = 0;
        // The record is needed even for the arena and the tutorial, because the music is taken
        // from it.
        var level = PassConfig.getChapterList(GetStageNumber())?.ElementAtOrDefault(GetRoomId())
            ?? throw new BattleSetupException(FormattableString.Invariant($"Level {roomLevel} has no record."));

        var section = GetRoomId() + 1;
        // In the first chapter's section 3 the formula gives 1 * (10 + 5 * 3) = 25 mobs.
        var total = level.TotalMobs >= 0
            ? level.TotalMobs
            : (int)Math.Ceiling((GetStageNumber() + 1) * (10.0 + _totalMobCountRate * section));
        var wanted = level.StartMobs >= 0 ? level.StartMobs : (int)MathF.Ceiling(_mobStartRate * section);
        // Section 3 wants ceil(0.4 * 3) = 2 by formula. Capping by the total keeps total - start
        // from going negative.
        var start = Math.Min(wanted, Math.Min(total, _mobStartCap));
        // By formula section 9 gives 5 - 4.5 = 0.5, which is raised to 1; a shorter period in the
        // record is raised too.
        var period = MathF.Max(level.MobSpawnRate >= 0 ? level.MobSpawnRate : _mobBaseSpawnValue - _mobSpawnRate * section, _mobSpawnMin);

        // The order matters: guild mode wins over the tutorial, and a map that failed to load
        // stops only an ordinary level.
        if (args.ContainsKey(BattleArgs.GuildMode)) Fill(null, "arena", "arena", startMobs: 3, mobsToSpawn: 0, _mobBaseSpawnValue);
        else if (tutorial) Fill(null, NBMapData.TutorialMap, "0_0", startMobs: 1, mobsToSpawn: 0, period);
        else if (level.mapData.Failure is { } failure) throw failure;
        else Fill(level, level.MapName, level.MapImage, start, total - start, period);

        Logger.Log(FormattableString.Invariant($"roomlvl: {roomLevel}"));
        foreach (var key in (string[])[BattleArgs.StartMobs, BattleArgs.MobsToSpawn, BattleArgs.MobSpawnRate])
        {
            Logger.Log(FormattableString.Invariant($"{key}: {args[key]}"));
        }
        NBSoundManager.StopSounds();
        NBSoundManager.PlayMusic(level.MapMusic, NBSoundManager.MusicVolume);

        void Fill(PassConfig? record, string map, string picture, int startMobs, int mobsToSpawn, float spawnPeriod)
        {
            (args[BattleArgs.Level], args[BattleArgs.Map], args[BattleArgs.MapImage]) = (record, map, picture);
            (args[BattleArgs.StartMobs], args[BattleArgs.MobsToSpawn], args[BattleArgs.MobSpawnRate]) =
                (startMobs, mobsToSpawn, spawnPeriod);
        }
    }
}
