/*
 * Checks two static pools inside an empty game: one keeps returned objects by type, the other
 * keeps copies of a template entity for its next request.
 */
using Brackenvole.App.Extras;

namespace Brackenvole.Tests.App.Extras;

/// <summary>Reuse of objects and entities.</summary>
public sealed class PoolTests
{
    [Fact]
    public void Objects_come_back_oldest_first_under_their_own_type()
    {
        using var game = TestGame.StartEmpty();
        var (a, b) = (ObjectPool.GetObject<Exception>("a"), ObjectPool.GetObject<Exception>("b"));
        // The null is passed over and the IOException is stored under its own type, so the third
        // request below finds no Exception left and builds "c".
        foreach (var returned in new[] { a, null, new IOException(), b }) ObjectPool.DisposeObject(returned);
        Assert.Equal(["a", "b", "c"], Enumerable.Range(0, 3).Select(_ => ObjectPool.GetObject<Exception>("c").Message).ToList());
        Assert.Equal(1, ObjectPool.GetObjectCount<IOException>());
    }

    [Fact]
    public void Copies_are_reused_while_strangers_and_forgotten_copies_are_destroyed()
    {
        using var game = TestGame.StartEmpty();
        var (template, stranger) = (new Entity("Template"), new Entity("Stranger"));
        var copy = GameObjectPool.GetObject(template);
        copy.SetParent(stranger);
        GameObjectPool.RecycleObject(copy);
        GameObjectPool.RecycleObject(stranger);
        game.Step();
        Assert.Same(copy, GameObjectPool.GetObject(template));
        Assert.True(copy is { IsDestroyed: false, IsActive: false, Parent: null } && stranger.IsDestroyed);

        // Clearing makes the pool forget the copies it made, so recycling this one now destroys it
        // as it did the stranger.
        GameObjectPool.ClearObjects(template);
        GameObjectPool.RecycleObject(copy);
        game.Step();
        Assert.Equal((true, 0), (copy.IsDestroyed, GameObjectPool.GetObjectCount(template)));
    }
}
