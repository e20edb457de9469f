/*
 * Checks who hears an event, in which order, and what its parameters look like on arrival.
 * Listeners append to _heard, which is never cleared within a test, so a later assertion includes
 * what earlier deliveries wrote; xUnit makes a new instance, and so a new bus, for each test.
 */
namespace Brackenvole.Tests.App;

/// <summary>Delivery on the event bus.</summary>
public sealed class EventTests
{
    const string Name = "ping";

    readonly GameDispatcher _bus = new();
    string _heard = "";

    [Fact]
    public void A_delivery_keeps_the_listeners_it_began_with()
    {
        _bus.AddEventListener(Name, e =>
        {
            _bus.RemoveEventListener(Name, B);
            _bus.AddEventListener(Name, C);
        });
        _bus.AddEventListener(Name, B);
        _bus.AddEventListener(Name, B);

        _bus.Publish(new EventObject(null, Name));
        // B was added twice but is heard once, and its removal during the delivery takes effect
        // only from the next one, as does the adding of C.
        Assert.Equal("B", _heard);

        _bus.Publish(new EventObject(null, Name));
        Assert.Equal("BC", _heard);
    }

    [Fact]
    public void An_error_ends_the_delivery_and_reaches_the_publisher()
    {
        _bus.AddEventListener(Name, e => throw new InvalidOperationException());
        _bus.AddEventListener(Name, B);

        // The exception arrives unwrapped, and B, which was added later, is not called.
        Assert.Throws<InvalidOperationException>(() => _bus.Publish(new EventObject(null, Name)));
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_single_null_parameter_is_left_out_and_one_of_several_is_not()
    {
        using var game = TestGame.StartEmpty();
        GameDispatcher.Instance.AddEventListener(Name, e => _heard += e.ParamPairs.Count);

        Util.SendEvent(null, Name, "a", null);
        // Three pairs arrive as two: the pair with null is kept, and the two named b count as one.
        Util.SendEventWithMutiParam(null, Name, [new("a", null), new("b", 1), new("b", 2)]);

        Assert.Equal("02", _heard);
    }

    void B(EventObject e) => _heard += "B";

    void C(EventObject e) => _heard += "C";
}
