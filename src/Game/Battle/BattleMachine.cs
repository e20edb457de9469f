/*
 * Steps every hero, then the enemies still alive, with each character's buffs before its skills.
 * Counting by index lets a list grow or shrink during a step, where foreach would throw.
 */
namespace Brackenvole.Battle;

/// <summary>Advances the buffs and skills of the running battle's characters.</summary>
static class BattleMachine
{
    public static void Refresh(float seconds)
    {
        var page = NBGamePage.Running;
        for (var i = 0; i < page.heroList.Count; i++) Refresh(page.heroList[i], seconds);
        for (var i = 0; i < page.enemyList.Count; i++)
        {
            if (page.enemyList[i].IsAlive()) Refresh(page.enemyList[i], seconds);
        }
    }

    public static void Refresh(NBCharacter character, float seconds)
    {
        character.buffContainer.Refresh(seconds);
        character.skillManager?.Refresh(seconds);
    }
}
