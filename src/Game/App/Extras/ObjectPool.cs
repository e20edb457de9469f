namespace Brackenvole.App.Extras;

/// <summary>Keeps plain objects for reuse, oldest first, by their own type. They are not reset.</summary>
static class ObjectPool
{
    static Dictionary<Type, Queue<object>> pools = [];

    public static Queue<object> GetPool(Type type) => pools.TryGetValue(type, out var queue) ? queue : pools[type] = new();

    /// <param name="p_list">The constructor's arguments, used only when none is waiting.</param>
    public static T GetObject<T>(params object?[] p_list) where T : class =>
        (T)(GetPool(typeof(T)).TryDequeue(out var waiting) ? waiting : Activator.CreateInstance(typeof(T), p_list)!);

    public static void DisposeObject(object? p_obj)
    {
        if (p_obj is not null) GetPool(p_obj.GetType()).Enqueue(p_obj);
    }

    public static int GetObjectCount<T>() => GetPool(typeof(T)).Count;

    public static void ClearObjects<T>() => pools.Remove(typeof(T));
}
