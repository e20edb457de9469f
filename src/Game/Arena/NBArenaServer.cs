namespace Brackenvole.Arena;

/// <summary>Makes the arena's events on the device: three a day, each with a leader and monsters drawn by chance.</summary>
sealed class NBArenaServer
{
    const int LocalEventId = 1, FirstHero = 1, Healer = 18, MaxDraws = 1000;

    /// <summary>The bounds of an event's number of monster types; the upper one is exclusive.</summary>
    public static readonly int[] MONSTER_COUNT = [2, 3];

    // Traps and logs, which cannot be fought.
    public static readonly int[] BarredMonsters = [0, 913, 921, 931];

    static NBArenaServer? s_instance;

    readonly NBEventClient _eventClient = InitEventClient();

    public static NBArenaServer instance => s_instance ??= new NBArenaServer();

    public static NBEventClient InitEventClient() => Stage.Entity.GetOrAdd<NBEventClient>();

    public static DateTime GetArenaEventEndTime(DateTime now) => now.Date + now.Hour switch
    {
        < 12 => new TimeSpan(12, 0, 0),
        < 18 => new TimeSpan(18, 0, 0),
        _ => new TimeSpan(23, 59, 59),
    };

    /// <summary>Whether an event may bring the monster.</summary>
    public static bool MayDraw(CharacterConfig monster) => !monster.isBoss && !BarredMonsters.Contains(monster.cid);

    public static int RandomTeamLeader()
    {
        var heroes = NBGameMain.unlockedCharacterList;
        if (heroes.Count == 0) return FirstHero;
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            if (Draw(heroes) is var hero and not Healer) return hero;
        }
        return Healer;
    }

    /// <summary>At least one of the types walks, where the table has such a one, since only those can follow in a chain.</summary>
    public static List<int> GetRandomMonster()
    {
        var candidates = NBGameConfig.instance.allMonster.FindAll(MayDraw);
        var count = Dice.Range(MONSTER_COUNT[0], MONSTER_COUNT[1]);
        if (count >= candidates.Count) return candidates.ConvertAll(monster => monster.cid);

        List<CharacterConfig> taken = [];
        bool MayTake(CharacterConfig monster) => !IsRestricted(monster) || taken.Count(IsRestricted) < count - 1;
        for (var draw = 0; taken.Count < count; draw++)
        {
            var monster = draw < MaxDraws ? Draw(candidates) : candidates.Find(MayTake);
            if (monster is null) break;
            if (!MayTake(monster)) continue;
            candidates.Remove(monster);
            taken.Add(monster);
        }
        return taken.ConvertAll(monster => monster.cid);
    }

    /// <summary>Gives the client an event when it has none that still runs.</summary>
    public void CurrentAction()
    {
        if (GetArenaEvent() is not { } next) return;
        _eventClient.currentEvent = next;
        _eventClient.eventPageReady();
    }

    public void WriteArenaEvent()
    {
        if (_eventClient.currentEvent is { } current) NBCryptoPrefs.SetString(ArenaKey.ArenaEvent, current.ToStored());
    }

    static NBEvent? ReadArenaEvent() =>
        NBEvent.Parse(NBCryptoPrefs.GetString(ArenaKey.ArenaEvent)) is { } stored && PlayerData.IsHero(stored.heroID)
        && stored.enemyIds.TrueForAll(type => NBGameConfig.instance.allMonster.Exists(monster => monster.cid == type))
            ? stored
            : null;

    static NBEvent CreateArenaEvent() =>
        new(LocalEventId, WallClock.Now, GetArenaEventEndTime(WallClock.Now), stage: 0, RandomTeamLeader(), GetRandomMonster());

    static bool HasEnded(NBEvent arenaEvent) => arenaEvent.endTime < WallClock.Now;

    static bool IsRestricted(CharacterConfig monster) => monster.movetype is NBMovementType.None or NBMovementType.Rotate;

    // The last of several is never drawn.
    static T Draw<T>(List<T> choices) => choices[Dice.Range(0, choices.Count - 1)];

    NBEvent? GetArenaEvent()
    {
        if (_eventClient.currentEvent is { } current) return HasEnded(current) ? CreateArenaEvent() : null;
        return ReadArenaEvent() is { } stored && !HasEnded(stored) ? stored : CreateArenaEvent();
    }
}
