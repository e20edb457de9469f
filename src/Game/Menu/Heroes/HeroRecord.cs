namespace Brackenvole.Menu.Heroes;

/// <summary>Finds a hero's design record by its number.</summary>
static class HeroRecord
{
    /// <summary>The record of the hero's present rank, with the values of its present level.</summary>
    public static CharacterConfig? Of(int hero) => CharacterConfig.GetCharacterConfig(NBCharacter.GetConfigKeyByTypeId(hero));
}
