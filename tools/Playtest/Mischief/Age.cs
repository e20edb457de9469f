using Brackenvole.Data.Records;
using Brackenvole.Playtest.Fixtures;

namespace Brackenvole.Playtest.Mischief;

/// <summary>How far the profile has come that the monkey starts from.</summary>
enum Age { New, Early, Middle, Late }

/// <summary>The saves that the monkey starts from.</summary>
static class Ages
{
    /// <summary>Null for a new player.</summary>
    public static Save? Profile(this Age age) => age switch
    {
        Age.Early => Save.AtLevel(3).WithHero(1, level: 4),
        Age.Middle => Enumerable.Range(1, 10).Aggregate(
            Save.WithStars(chapter: 3, stars: 14) with { Gems = 150, Coins = 20_000 },
            (save, hero) => save.WithHero(hero, level: 30, stars: 1, skill: 3)),
        Age.Late => Save.WithStars(chapter: 7, stars: 27).WithAllHeroes(level: 99, stars: 2, skill: 9).WithProp(NBResourceType.Zhaocai, 995)
            with
        { Gems = 5_000, Coins = 900_000 },
        _ => null,
    };
}
