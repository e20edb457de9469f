/*
 * Advances loot, bullets and skill effects by one frame and drops those that are finished. Each
 * pass walks a container by index while children leave it, so it steps the index back after a
 * removal; otherwise the next child would miss its update.
 */
namespace Brackenvole.Battle.Maps;

// One frame of the pickups, bullets and skill effects on the map.
sealed partial class NBMap
{
    public void UpdateLoot()
    {
        for (var i = 0; i < lootContainer.ChildCount; i++)
        {
            // A false result has to mean that the loot has already left the container, or the same
            // child would be updated again.
            if (!((NBLoot)lootContainer[i]).Update()) i--;
        }
    }

    public void UpdateBullets(List<NBCharacter> heroes, List<NBCharacter> enemies)
    {
        var bullets = floorLayer.bulletCont;
        for (int i = 0, count = bullets.ChildCount; i < count; i++)
        {
            var bullet = (NBBullet)bullets[i];
            bullet.Update();
            // The wall test runs only when no character was hit.
            if (bullet.TestEnemyHit(heroes, enemies) is null && !bullet.TestWallHit(collisionList)) continue;
            // With three bullets, removing index 1 sets i to 0 and count to 2, and the loop then
            // goes on with the former third bullet at index 1.
            bullet.Detach();
            (i, count) = (i - 1, count - 1);
        }
    }

    public void UpdateAircrafts(List<NBCharacter> heroes, List<NBCharacter> enemies)
    {
        UpdateAircrafts(floorLayer.aircraftCont, heroes, enemies);
        UpdateAircrafts(floorLayer.aircraftContBottom, heroes, enemies);
    }

    public void RemoveAllAircraft() => floorLayer.aircraftCont.RemoveAll();

    public void RemoveAllAircraftBottom() => floorLayer.aircraftContBottom.RemoveAll();

    void UpdateAircrafts(Container layer, List<NBCharacter> heroes, List<NBCharacter> enemies)
    {
        for (int i = 0, count = layer.ChildCount; i < count; i++)
        {
            var aircraft = (SkillAircraft)layer[i];
            if (UpdateOneAircraft(aircraft, heroes, enemies)) continue;
            aircraft.Detach();
            (i, count) = (i - 1, count - 1);
        }
    }

    /// <returns>Whether it stays on the map.</returns>
    bool UpdateOneAircraft(SkillAircraft aircraft, List<NBCharacter> heroes, List<NBCharacter> enemies)
    {
        aircraft.Update();
        if (aircraft.CheckDurationEnd()) return false;
        // On a test frame the walls are not looked at: the effect stays if it hit nobody, or
        // despite a hit when disappearMode is set.
        if (aircraft.CheckTestInterval()) return !aircraft.TestEnemyHit(heroes, enemies) || aircraft.config.disappearMode;
        if (!aircraft.TestWallHit(collisionList)) return true;
        // A wall removes the effect unless isMuiltStep1st is set; then it is forced into its
        // second step and stays.
        if (!aircraft.isMuiltStep1st) return false;
        aircraft.ForceToStep2nd();
        return true;
    }
}
