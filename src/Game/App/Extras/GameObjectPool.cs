namespace Brackenvole.App.Extras;

/// <summary>Keeps copies of entities for reuse, oldest first, by the template they were copied from.</summary>
static class GameObjectPool
{
    static Dictionary<Entity, Queue<Entity>> pools = [];
    static Dictionary<Entity, Entity> cloneref_pools = [];

    public static Queue<Entity> GetPool(Entity goOrigin) => pools.TryGetValue(goOrigin, out var queue) ? queue : pools[goOrigin] = new();

    /// <summary>A copy without a parent. One that has waited is inactive.</summary>
    public static Entity GetObject(Entity goOrigin)
    {
        if (GetPool(goOrigin).TryDequeue(out var waiting)) return waiting;
        var copy = goOrigin.Copy(parent: null);
        cloneref_pools[copy] = goOrigin;
        return copy;
    }

    /// <summary>Takes a copy back; anything that the pool did not make is destroyed.</summary>
    public static void RecycleObject(Entity? goClone)
    {
        if (goClone is not { IsDestroyed: false }) return;
        if (!cloneref_pools.TryGetValue(goClone, out var template))
        {
            goClone.Destroy();
            return;
        }
        goClone.SetActive(false);
        goClone.SetParent(null);
        GetPool(template).Enqueue(goClone);
    }

    public static int GetObjectCount(Entity goOrigin) => GetPool(goOrigin).Count;

    /// <summary>Forgets the template's copies, waiting or in use, without destroying them.</summary>
    public static void ClearObjects(Entity goOrigin)
    {
        pools.Remove(goOrigin);
        foreach (var (copy, template) in cloneref_pools)
        {
            if (template == goOrigin) cloneref_pools.Remove(copy);
        }
    }
}
