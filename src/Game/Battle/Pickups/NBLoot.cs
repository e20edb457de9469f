namespace Brackenvole.Battle.Pickups;

/// <summary>A pickup on the map. It is built once per battle and placed again and again.</summary>
sealed partial class NBLoot : Container
{
    const float Size = 64, FigureY = -16, MarkerY = 16, FlashSeconds = 0.1f;

    /// <summary>The game time of the last ghost drop.</summary>
    public static double lastGhostDrop;

    /// <summary>The ghost placed last, and its hero while it lies on the map (else 0).</summary>
    public static NBLoot? lastDeadthHero;
    public static int heroTypeId;

    static int s_built;

    readonly LootKind _kind;
    readonly NBAnim _sprite;
    readonly NBAnim? _heroArrow;
    float _lifespan, _timeAlive, _nextFlashTime;

    /// <param name="amt">For a ghost, its hero.</param>
    public NBLoot(NBLootType lootType, int amt)
    {
        (type, amount, _kind) = (lootType, amt, LootKind.Of(lootType));
        _lifespan = _kind.Lifespan;
        _sprite = Add(new NBAnim(IsGhost ? GhostFigure(amt) : _kind.Figure, _kind.FrameTime) { loop = true, AnchorY = 0, Y = FigureY });

        // Coins that are spilled together would otherwise spin in step.
        _sprite.Skip(s_built++);
        if (!IsGhost) return;
        _sprite.Alpha = 0.5f;
        _heroArrow = Add(new NBAnim("ghostindicator_") { loop = true, Y = MarkerY, Scale = 0.7f });
    }

    public NBLootType type { get; }
    public int amount { get; }
    public bool collected { get; private set; }

    public Box collRect => Box.Around(Position, Size, Size);

    bool IsGhost => type == NBLootType.PupGhost;

    /// <summary>Makes it as good as new, ready to be placed.</summary>
    public void Reset()
    {
        if (collected) Tween.StopAll(_sprite);
        _sprite.Alpha = IsGhost ? 0.5f : 1;
        _sprite.Scale = IsGhost ? CharacterConfig.GetSpecForNewChar($"{amount}-0")[2] : 0.5f;
        (_sprite.AnchorY, _sprite.Y) = (0, FigureY);
        Visible = _sprite.Visible = true;
        (_nextFlashTime, _timeAlive, _lifespan, collected) = (0, 0, _kind.Lifespan, false);
        if (_heroArrow is null) return;
        (_heroArrow.Visible, _heroArrow.Alpha) = (true, 1);
        (heroTypeId, lastDeadthHero) = (amount, this);
    }

    /// <returns>False when it has taken itself off the map.</returns>
    public bool Update()
    {
        _timeAlive += GameTime.Delta;
        if (_timeAlive > _lifespan || IsOutOfPlace())
        {
            Detach();
            if (IsGhost) heroTypeId = 0;
            return false;
        }
        if (!collected && _timeAlive >= _lifespan / 2 && GameTime.Now >= _nextFlashTime) Blink();
        return true;
    }

    bool IsOutOfPlace() =>
        !_kind.OutlastsFight && NBGamePage.instance is { } page && (!page.mainCharacter.IsAlive() || (page.IsAllMobsDead() && !IsGhost));

    void Blink()
    {
        _sprite.Alpha = _sprite.Alpha > 0 ? 0 : 1;
        _heroArrow?.Alpha = _sprite.Alpha;
        _nextFlashTime = GameTime.Now + (_timeAlive > _lifespan * 0.75f ? FlashSeconds / 2 : FlashSeconds);
    }

    static string GhostFigure(int hero) => PlayerData.GetHeroStarLevel(hero) is > 0 and var star ? $"hero{hero}-{star}_d" : $"hero{hero}_d";
}
