/*
 * Turns hand-made SDL events into game input and checks what the game's own queries answer. Send
 * passes an event to a reader that writes into the input of the running game, then takes one step.
 * The assertions read static state such as Controls, so they must come after Send.
 */
using Brackenvole.Desktop.Input;
using SDL;
using static SDL.SDL3;

namespace Brackenvole.Tests.Desktop;

/// <summary>Keys and game pads need no window, so these events go to a reader without one.</summary>
public sealed class InputReaderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no key or stick position carries over.
    /// </summary>
    readonly TestGame _game = TestGame.StartEmpty();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SDLK_U, true), InlineData(SDLK_7, true), InlineData(SDLK_F2, true), InlineData(SDLK_LALT, false)]
    public void Every_key_but_a_modifier_counts_as_any_key(uint key, bool counts)
    {
        Send(new SDL_Event { key = { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = (SDL_Keycode)key } });

        Assert.Equal(counts, Controls.IsAnyKeyDown);
    }

    /// <summary>
    /// Negative is up. The value 15000 lies between the two limits: too far for rest, too little to
    /// steer. The lowest short has no positive counterpart, so negating it within a short would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(short.MinValue, "up"), InlineData(26000, "down"), InlineData(15000, ""), InlineData(-3000, "rest")]
    public void A_stick_steers_when_it_is_pushed_far_and_rests_in_spite_of_drift(short tilt, string expected)
    {
        Send(new SDL_Event
        {
            gaxis =
            {
                type = SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION,
                axis = (byte)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY,
                value = tilt,
            },
        });

        Assert.Equal(expected, NBUtils.upSelected() ? "up" : NBUtils.downSelected() ? "down" : NBUtils.axisCenter() ? "rest" : "");
    }

    void Send(SDL_Event e)
    {
        new InputReader(null!, _game.Runtime.Input).Read(e);
        _game.Step();
    }
}
